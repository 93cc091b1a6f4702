namespace LaneRush.Platform;

/// <summary>Waits the given seconds of scaled game time; frozen while the game speed is 0.</summary>
public sealed class WaitForSeconds : IYieldInstruction
{
    private readonly float seconds;
    private double until;

    public WaitForSeconds(float seconds) => this.seconds = seconds;

    public bool KeepWaiting => Time.timeAsDouble < until;

    internal void Begin() => until = Time.timeAsDouble + seconds;
}
