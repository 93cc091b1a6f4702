namespace LaneRush.Server.Checking;

/// <summary>
/// The checker while the game library reads no replay files: every file is of a version this server cannot race,
/// and the reply says so.
/// </summary>
public sealed class UnreadableReplays : IReplayChecker
{
    public RunCheck Check(byte[] replay) =>
        new(CheckVerdict.WrongVersion, Problem: "this server's game reads no replay version yet");
}
