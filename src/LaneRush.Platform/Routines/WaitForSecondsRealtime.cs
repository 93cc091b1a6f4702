using LaneRush.Platform.Core;

namespace LaneRush.Platform.Routines;

/// <summary>Waits the given seconds of unscaled time: runs on while the game is paused.</summary>
public sealed class WaitForSecondsRealtime : IYieldInstruction, ITimedWait
{
    private readonly float seconds;
    private double until;

    /// <summary>A wait of <paramref name="seconds"/>, counted from each time it is yielded.</summary>
    public WaitForSecondsRealtime(float seconds)
    {
        this.seconds = seconds;
        until = Time.unscaledTimeAsDouble + seconds;
    }

    /// <summary>True until the wall time has reached the end of the wait.</summary>
    public bool KeepWaiting => Time.unscaledTimeAsDouble < until;

    void ITimedWait.Begin() => until = Time.unscaledTimeAsDouble + seconds;
}
