namespace LaneRush.Platform;

/// <summary>Appends log lines to a file; a file that cannot be opened is reported once and skipped.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? writer;

    /// <summary>Starts a fresh log at <paramref name="path"/>: the file holds the last run only.</summary>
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

    /// <summary>Appends one line; safe from any thread.</summary>
    public void Write(LogLevel level, string text)
    {
        if (writer == null)
            return;
        lock (writer)
            writer.WriteLine(text);
    }

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        if (writer == null)
            return;
        lock (writer)
            writer.Dispose();
    }
}
