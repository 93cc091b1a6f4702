namespace LaneRush.Platform.Core;

/// <summary>The terminal: warnings and errors only; the plain lines and traces stay in the log file.</summary>
internal sealed class StderrLogSink : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level is not (LogLevel.Warning or LogLevel.Error))
            return;
        try
        {
            Console.Error.WriteLine(text);
        }
        catch (IOException)
        {
            // A closed or full standard error loses the line; the log file still has it.
        }
    }
}
