/*
 * Maps each way a submission can be turned down to the reason word, HTTP status and sentence the
 * client receives. Cases whose text depends on the request are factory methods, and the handler
 * passes in the explanation; cases with fixed text are single shared instances. SubmissionHandler
 * returns one of them, takes the HTTP status from it, and SubmissionReply.Refused copies only the
 * reason and message into the body.
 */
namespace LaneRush.Server.Submissions;

/// <summary>Why a submission was not ranked: its reason word in the reply, and the HTTP status it comes with.</summary>
public sealed record Refusal(string Reason, int Status, string Message)
{
    public static Refusal Malformed(string why) => new("malformed", StatusCodes.Status400BadRequest, why);

    /// <summary>
    /// Whole kilobytes by integer division: the handler's limit of 524288 bytes reads as 512 KB.
    /// </summary>
    public static Refusal TooLarge(int limit) => new("too-large", StatusCodes.Status413PayloadTooLarge, $"a replay is at most {limit / 1024} KB");

    public static Refusal WrongVersion(string why) => new("wrong-version", StatusCodes.Status400BadRequest, why);

    public static Refusal ResultMismatch(string why) => new("result-mismatch", StatusCodes.Status422UnprocessableEntity, why);

    public static Refusal WrongDay(string why) => new("wrong-day", StatusCodes.Status422UnprocessableEntity, why);

    public static Refusal BadSignature(string why) => new("bad-signature", StatusCodes.Status401Unauthorized, why);

    public static readonly Refusal SignatureReused =
        new("signature-reused", StatusCodes.Status409Conflict, "this signature was used before: sign each submission with a new nonce");

    public static readonly Refusal NameTaken = new("name-taken", StatusCodes.Status409Conflict, "another player's key owns this name");

    public static readonly Refusal TooManySubmissions =
        new("too-many-submissions", StatusCodes.Status429TooManyRequests, "too many submissions from this key or address: try again in a minute");

    public static readonly Refusal Busy = new("busy", StatusCodes.Status429TooManyRequests, "too many replays are waiting to be checked: try again shortly");
}
