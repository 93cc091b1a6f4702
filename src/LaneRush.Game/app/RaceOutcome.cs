namespace LaneRush.App;

/// <summary>How a headless race ended.</summary>
public enum RaceOutcome
{
    /// <summary>The objective was met.</summary>
    Complete,

    /// <summary>The clock ran out.</summary>
    Timeout,

    /// <summary>The car crashed into traffic or, on a motorbike, into the wall.</summary>
    Crash,

    /// <summary>The race was still going when the request's time ran out.</summary>
    Unfinished,

    /// <summary>The request named something the game does not have; <see cref="RaceResult.Problem"/> says what.</summary>
    Rejected,
}
