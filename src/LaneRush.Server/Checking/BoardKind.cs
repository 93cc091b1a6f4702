namespace LaneRush.Server.Checking;

/// <summary>The kinds of board a run can rank on.</summary>
public enum BoardKind
{
    /// <summary>The day's challenge, one board a UTC day.</summary>
    Daily,

    /// <summary>One career level.</summary>
    Career,

    /// <summary>Endless on one road.</summary>
    Endless,

    /// <summary>Time trial on one road.</summary>
    TimeTrial,
}
