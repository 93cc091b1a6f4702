namespace LaneRush.Platform;

/// <summary>The engine log: plain, warning, error and trace lines, each the bare text.</summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = new() { new StderrLogSink() };

    /// <summary>Writes a plain line, kept in the log file but not shown on the console.</summary>
    public static void Info(string text) => Write(LogLevel.Info, text);
    /// <summary>Writes a warning line.</summary>
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    /// <summary>Writes an error line.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);
    /// <summary>Writes a trace line, kept in the log file but not shown on the console.</summary>
    public static void Trace(string text) => Write(LogLevel.Trace, text);

    /// <summary>Sends later lines to <paramref name="sink"/> too.</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (Sinks)
            Sinks.Add(sink);
    }

    /// <summary>Stops sending lines to <paramref name="sink"/>.</summary>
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

    // Logging never throws: a sink that fails (a full disk, a closed console) must not stop its caller.
    private static void Write(LogLevel level, string text)
    {
        lock (Sinks)
            foreach (var s in Sinks)
            {
                try
                {
                    s.Write(level, text);
                }
                catch (Exception)
                {
                    // The sink has its own way of telling; the other sinks still get the line.
                }
            }
    }
}
