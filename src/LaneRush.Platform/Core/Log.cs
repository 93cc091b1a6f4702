namespace LaneRush.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine log: plain, warning and error lines, each the bare text.</summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = new() { new StderrLogSink() };

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void AddSink(ILogSink sink)
    {
        lock (Sinks)
            Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Sinks)
            Sinks.Remove(sink);
    }

    /// <summary>Stops writing to standard error (tests keep the console quiet).</summary>
    public static void SetConsole(bool on)
    {
        lock (Sinks)
        {
            Sinks.RemoveAll(s => s is StderrLogSink);
            if (on)
                Sinks.Insert(0, new StderrLogSink());
        }
    }

    private static void Write(LogLevel level, string text)
    {
        lock (Sinks)
            foreach (var s in Sinks)
                s.Write(level, text);
    }
}
