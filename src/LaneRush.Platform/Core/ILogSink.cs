namespace LaneRush.Platform.Core;

/// <summary>Somewhere log lines go: the console, a file, a test's memory.</summary>
public interface ILogSink
{
    /// <summary>Takes one line, the bare text.</summary>
    void Write(LogLevel level, string text);
}
