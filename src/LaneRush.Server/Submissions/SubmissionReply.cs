namespace LaneRush.Server.Submissions;

/// <summary>
/// The reply to a submission: accepted with the board, the player's rank there and whether the run is their best;
/// or refused with a reason word (malformed, too-large, wrong-version, result-mismatch, wrong-day, bad-signature,
/// signature-reused, name-taken, too-many-submissions, busy; unavailable when the server itself failed) and a line for people.
/// </summary>
public sealed record SubmissionReply(
    bool Accepted,
    string? Reason = null,
    string? Message = null,
    string? Board = null,
    long? Rank = null,
    bool? Best = null,
    double? Score = null)
{
    public static SubmissionReply Refused(Refusal refusal) => new(false, refusal.Reason, refusal.Message);
}
