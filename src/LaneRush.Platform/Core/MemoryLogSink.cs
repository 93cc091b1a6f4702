namespace LaneRush.Platform.Core;

/// <summary>Keeps log lines in memory, for tests and on-screen consoles.</summary>
public sealed class MemoryLogSink : ILogSink
{
    /// <summary>Every line so far, in order.</summary>
    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    /// <summary>Keeps the line.</summary>
    public void Write(LogLevel level, string text) => Lines.Add((level, text));

    /// <summary>True when some line contains <paramref name="text"/>.</summary>
    public bool Contains(string text) => Lines.Exists(l => l.Text.Contains(text, StringComparison.Ordinal));
}
