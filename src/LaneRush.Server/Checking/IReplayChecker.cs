namespace LaneRush.Server.Checking;

/// <summary>
/// Drives a replay again with the game library. Called on the checking pool's own threads, several at once: an
/// implementation keeps nothing shared between calls.
/// </summary>
public interface IReplayChecker
{
    RunCheck Check(byte[] replay);
}
