namespace LaneRush.Platform;

public interface ILogSink
{
    void Write(LogLevel level, string text);
}
