using LaneRush.Platform.Core;

namespace LaneRush.App;

/// <summary>
/// An exception on any thread goes into the log file with its stack; the terminal gets one line naming that file.
/// An unhandled one on another thread ends the process after that (the runtime's rule); a faulted task nobody
/// waited for is logged and the game goes on.
/// </summary>
internal sealed class CrashLog : IDisposable
{
    private readonly FileLogSink file;
    private readonly string path;
    // The handlers run on the thread that failed (the finalizer's, for a task): they log to the sinks of the flow that made this.
    private readonly ExecutionContext? flow = ExecutionContext.Capture();

    public CrashLog(FileLogSink file, string path)
    {
        this.file = file;
        this.path = path;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    /// <summary>The game stops on <paramref name="e"/>: its stack into the log file, one line on the terminal.</summary>
    public void Stopped(Exception e)
    {
        file.Write(LogLevel.Error, "LaneRush stopped on " + Thread.CurrentThread.Describe() + ": " + e);
        Terminal($"LaneRush stopped: {e.Message} (the details are in {path})");
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception e)
            Stopped(e);
    }

    private void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs args)
    {
        file.Write(LogLevel.Error, "A background task failed: " + args.Exception);
        args.SetObserved();
        var warning = $"A background task failed: {args.Exception.InnerException?.Message ?? args.Exception.Message} (the details are in {path})";
        if (flow == null)
            Log.Warning(warning);
        else
            ExecutionContext.Run(flow, static line => Log.Warning((string)line!), warning);
    }

    private static void Terminal(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // No terminal left to tell; the log file has it.
        }
    }
}
