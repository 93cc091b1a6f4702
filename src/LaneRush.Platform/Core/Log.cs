namespace LaneRush.Platform.Core;

/// <summary>The engine log: plain, warning, error and trace lines, each the bare text.</summary>
public static class Log
{
    // The sinks belong to a thread or async flow (and what it starts), as the engines do: a run or a test hears its own lines only.
    private static readonly AsyncLocal<ILogSink[]?> FlowSinks = new();
    private static readonly ILogSink[] ConsoleOnly = { new StderrLogSink() };
    // Sinks need not be thread-safe: one line is written at a time.
    private static readonly object WriteGate = new();

    private static ILogSink[] Sinks => FlowSinks.Value ?? ConsoleOnly;

    /// <summary>Writes a plain line, kept in the log file but not shown on the console.</summary>
    public static void Info(string text) => Write(LogLevel.Info, text);
    /// <summary>Writes a warning line.</summary>
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    /// <summary>Writes an error line.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);
    /// <summary>Writes a trace line, kept in the log file but not shown on the console.</summary>
    public static void Trace(string text) => Write(LogLevel.Trace, text);

    /// <summary>Sends later lines of this flow, and of the threads and tasks it starts from now on, to <paramref name="sink"/> too.</summary>
    public static void AddSink(ILogSink sink) => FlowSinks.Value = [.. Sinks, sink];

    /// <summary>Stops sending this flow's lines to <paramref name="sink"/>.</summary>
    public static void RemoveSink(ILogSink sink) => FlowSinks.Value = Array.FindAll(Sinks, s => s != sink);

    /// <summary>Drops every later line of this flow: a run made only for what it computes keeps out of the player's log.</summary>
    public static void Mute() => FlowSinks.Value = [];

    /// <summary>Stops writing this flow's lines to standard error (tests keep the console quiet).</summary>
    public static void SetConsole(bool on)
    {
        var others = Array.FindAll(Sinks, s => s is not StderrLogSink);
        FlowSinks.Value = on ? [ConsoleOnly[0], .. others] : others;
    }

    // Logging never throws: a sink that fails (a full disk, a closed console) must not stop its caller.
    private static void Write(LogLevel level, string text)
    {
        var sinks = Sinks;
        lock (WriteGate)
            foreach (var s in sinks)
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
