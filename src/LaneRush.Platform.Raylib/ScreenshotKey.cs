using System.Collections.Concurrent;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Rendering;

/// <summary>
/// F12 saves the frame just shown into the screenshot folder under its date and time. The picture is packed as
/// tightly as zlib can, which takes a good part of a second, so that and the writing happen on a worker thread and
/// the game runs on; the window hears of each saved file on its own thread, from <see cref="TakeSaved"/>. The
/// library answers F12 by itself too, writing "screenshot000.png" into the working folder of the window's start and
/// overwriting the last run's: that start is made in a private temporary folder, so its copy lands there and goes
/// when the window closes.
/// </summary>
internal sealed class ScreenshotKey : IDisposable
{
    private readonly string? folder;
    private readonly string libraryFolder = Directory.CreateTempSubdirectory("lanerush-f12-").FullName;
    private readonly ConcurrentQueue<string> saved = new();
    private Task last = Task.CompletedTask;

    public ScreenshotKey(string? folder) => this.folder = folder;

    /// <summary>Runs <paramref name="start"/> (the window's opening) with the library's own screenshot folder set to a private one.</summary>
    public T StartIn<T>(Func<T> start)
    {
        var before = Directory.GetCurrentDirectory();
        Directory.SetCurrentDirectory(libraryFolder);
        try
        {
            return start();
        }
        finally
        {
            Directory.SetCurrentDirectory(before);
        }
    }

    /// <summary>Whether F12 saves anything: only with a folder to save into.</summary>
    public bool Enabled => folder != null;

    /// <summary>Takes the frame just shown and saves it in the background under the date and time it was taken.</summary>
    public void Take()
    {
        var taken = DateTime.Now;
        if (ScreenshotFile.Grab() is not { } frame)
            return;
        // One shot after the other, so each finds the files of the earlier ones when it picks its name.
        last = last.ContinueWith(_ =>
        {
            if (ScreenshotFile.Write(ScreenshotName.In(folder!, taken, File.Exists), frame) is { } full)
                saved.Enqueue(full);
        }, TaskScheduler.Default);
    }

    /// <summary>The full path of a screenshot saved since the last call, or null.</summary>
    public string? TakeSaved() => saved.TryDequeue(out var path) ? path : null;

    /// <summary>Lets the shots still being written finish, then removes the library's folder.</summary>
    public void Dispose()
    {
        last.Wait();
        try
        {
            Directory.Delete(libraryFolder, true);
        }
        catch (IOException)
        {
            // A temporary folder left behind; the system clears those.
        }
    }
}
