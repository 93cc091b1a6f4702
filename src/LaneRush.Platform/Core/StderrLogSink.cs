namespace LaneRush.Platform;

internal sealed class StderrLogSink : ILogSink
{
    public void Write(LogLevel level, string text) => Console.Error.WriteLine(text);
}
