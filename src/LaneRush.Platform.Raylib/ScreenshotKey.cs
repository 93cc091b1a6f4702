namespace LaneRush.Platform.Raylib;

/// <summary>
/// F12 saves the frame just shown into the screenshot folder under its date and time. The library answers F12 by
/// itself too, writing "screenshot000.png" into the working folder of the window's start and overwriting the last
/// run's: that start is made in a private temporary folder, so its copy lands there and goes when the window closes.
/// </summary>
internal sealed class ScreenshotKey : IDisposable
{
    private readonly string? folder;
    private readonly string libraryFolder = Directory.CreateTempSubdirectory("lanerush-f12-").FullName;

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

    /// <summary>The file for a shot taken now.</summary>
    public string NextPath() => ScreenshotName.In(folder!, DateTime.Now, File.Exists);

    public void Dispose()
    {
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
