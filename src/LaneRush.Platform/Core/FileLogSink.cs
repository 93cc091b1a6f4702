namespace LaneRush.Platform;

/// <summary>Appends log lines to a file; a file that cannot be opened is reported once and skipped.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? writer;

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file {path} cannot be written: {e.Message}");
        }
    }

    public void Write(LogLevel level, string text) => writer?.WriteLine(text);

    public void Dispose() => writer?.Dispose();
}
