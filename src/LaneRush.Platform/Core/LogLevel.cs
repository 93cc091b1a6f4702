namespace LaneRush.Platform.Core;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>A plain line: what the game did (a screen opened, a race ended); kept in the log file only.</summary>
    Info,
    /// <summary>Something skipped or degraded; the game goes on.</summary>
    Warning,
    /// <summary>Something failed; the game goes on without it.</summary>
    Error,
    /// <summary>A step that tests and bug reports follow (a focus move, a game-state report): kept in the log file only.</summary>
    Trace,
}
