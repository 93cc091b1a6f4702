namespace LaneRush.Platform;

internal sealed class StderrLogSink : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Trace)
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
