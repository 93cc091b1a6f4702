using System.Text;

namespace LaneRush.Platform.Core;

/// <summary>
/// Appends log lines to a file. The previous run's file is kept as <c>.1</c>, so the log of a failed start
/// survives the next one. Nothing here throws: a file that cannot be opened or written (a full disk) is
/// reported once on standard error and the lines go on to the other sinks.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly Stream? stream;
    private readonly string path;
    private bool failed;
    // One line's bytes, kept between lines: the race's trace lines are written while it runs, and a running frame allocates nothing.
    private byte[] line = new byte[256];

    /// <summary>Starts a fresh log at <paramref name="path"/>, after moving the last run's to <paramref name="path"/>.1.</summary>
    public FileLogSink(string path)
    {
        this.path = path;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // Renames never write through a link; the new file is made new, so a link put in its place fails the open.
            if (Path.Exists(path))
                File.Move(path, path + ".1", overwrite: true);
            stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
        catch (Exception e)
        {
            Fail("opened", e);
        }
    }

    /// <summary>Writes to <paramref name="stream"/> instead of a file (tests give one that fails).</summary>
    public FileLogSink(Stream stream, string name)
    {
        this.stream = stream;
        path = name;
    }

    /// <summary>Appends one line; safe from any thread; a failed write is reported once and otherwise ignored.</summary>
    public void Write(LogLevel level, string text)
    {
        if (stream == null)
            return;
        lock (stream)
        {
            try
            {
                var size = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
                if (line.Length < size)
                    line = new byte[Math.Max(size, line.Length * 2)];
                var n = Encoding.UTF8.GetBytes(text, line);
                line[n] = (byte)'\n';
                stream.Write(line, 0, n + 1);
                stream.Flush();
            }
            catch (Exception e)
            {
                Fail("written", e);
            }
        }
    }

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        if (stream == null)
            return;
        lock (stream)
        {
            try
            {
                stream.Dispose();
            }
            catch (Exception e)
            {
                Fail("closed", e);
            }
        }
    }

    private void Fail(string what, Exception e)
    {
        if (failed)
            return;
        failed = true;
        try
        {
            Console.Error.WriteLine($"Log file {path} cannot be {what}: {e.Message}");
        }
        catch (IOException)
        {
            // Standard error is gone too: there is nowhere left to say it.
        }
    }
}
