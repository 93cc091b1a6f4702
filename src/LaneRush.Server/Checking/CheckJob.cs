namespace LaneRush.Server.Checking;

/// <summary>One replay waiting in the checking pool's queue, and the check its sender awaits.</summary>
internal sealed class CheckJob(byte[] replay)
{
    public byte[] Replay { get; } = replay;

    public TaskCompletionSource<RunCheck> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
