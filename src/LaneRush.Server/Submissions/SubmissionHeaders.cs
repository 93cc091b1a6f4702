namespace LaneRush.Server.Submissions;

/// <summary>The request headers that carry a submission's signature; the body is the replay file itself.</summary>
public static class SubmissionHeaders
{
    public const string Name = "LaneRush-Name";
    public const string Key = "LaneRush-Key";
    public const string Time = "LaneRush-Time";
    public const string Nonce = "LaneRush-Nonce";
    public const string Signature = "LaneRush-Signature";
}
