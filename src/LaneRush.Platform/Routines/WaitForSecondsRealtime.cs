namespace LaneRush.Platform;

/// <summary>Waits the given seconds of unscaled time: runs on while the game is paused.</summary>
public sealed class WaitForSecondsRealtime : IYieldInstruction
{
    private readonly double until;

    public WaitForSecondsRealtime(float seconds) => until = Time.unscaledTimeAsDouble + seconds;

    public bool KeepWaiting => Time.unscaledTimeAsDouble < until;
}
