namespace LaneRush.Platform;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>A trace.</summary>
    Info,
    /// <summary>Something skipped or degraded; the game goes on.</summary>
    Warning,
    /// <summary>Something failed; the game goes on without it.</summary>
    Error,
    /// <summary>A step that tests and bug reports follow (a focus move): the log file keeps it, the console does not.</summary>
    Trace,
}
