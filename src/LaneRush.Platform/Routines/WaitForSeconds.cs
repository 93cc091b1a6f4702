using LaneRush.Platform.Core;

namespace LaneRush.Platform.Routines;

/// <summary>Waits the given seconds of scaled game time; frozen while the game speed is 0.</summary>
public sealed class WaitForSeconds : IYieldInstruction, ITimedWait
{
    private readonly float seconds;
    private double until;

    /// <summary>A wait of <paramref name="seconds"/>; one instance can be yielded again and again.</summary>
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    /// <summary>True until the game time has reached the end of the wait.</summary>
    public bool KeepWaiting => Time.timeAsDouble < until;

    void ITimedWait.Begin() => until = Time.timeAsDouble + seconds;
}
