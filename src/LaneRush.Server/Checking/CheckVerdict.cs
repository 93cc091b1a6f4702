namespace LaneRush.Server.Checking;

/// <summary>Whether a replay could be driven again.</summary>
public enum CheckVerdict
{
    /// <summary>It was read and raced again: compare its claimed and replayed figures.</summary>
    Replayed,

    /// <summary>It is not a replay, or a damaged one (truncated, wrong sizes, values out of range).</summary>
    Malformed,

    /// <summary>A replay of a version this server's game does not race.</summary>
    WrongVersion,
}
