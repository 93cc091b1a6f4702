namespace LaneRush.Platform;

/// <summary>Keeps log lines in memory, for tests and on-screen consoles.</summary>
public sealed class MemoryLogSink : ILogSink
{
    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public void Write(LogLevel level, string text) => Lines.Add((level, text));

    public bool Contains(string text) => Lines.Exists(l => l.Text.Contains(text, StringComparison.Ordinal));
}
