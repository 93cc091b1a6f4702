namespace LaneRush.App;

/// <summary>What checking a replay found.</summary>
public enum ReplayVerdict
{
    /// <summary>The race run again from the file reached the result the file claims.</summary>
    Matches,

    /// <summary>The race run again reached another result than the file claims.</summary>
    Differs,

    /// <summary>The file is not a replay this game can run: <see cref="ReplayCheck.Reason"/> says why.</summary>
    Bad,
}
