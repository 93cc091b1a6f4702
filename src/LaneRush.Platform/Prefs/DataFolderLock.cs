using LaneRush.Platform.Core;

namespace LaneRush.Platform.Prefs;

/// <summary>
/// Keeps a second copy of the game off a data folder: the first one holds <see cref="FileName"/> open with an
/// exclusive lock of the operating system, which goes with the process however it ends (a kill included), so a
/// restart is never blocked by a stale lock. A folder where no lock file can be made (full, read-only) is used
/// unlocked, with one line saying so.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "LaneRush.lock";

    // The errors a lock held by another process gives: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    private static readonly int[] HeldElsewhere = { 11, 35, unchecked((int)0x80070020) };

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Locks <paramref name="folder"/>; null when another running process holds it.</summary>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // A link in its place is replaced, so the lock never opens a file outside the folder.
            if (new FileInfo(path).LinkTarget != null)
                File.Delete(path);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // Alone in the folder now: temporary files still there are a killed run's leftovers.
            AtomicFile.RemoveLeftovers(folder);
            return new DataFolderLock(file);
        }
        catch (IOException e) when (Array.IndexOf(HeldElsewhere, e.HResult) >= 0)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {folder} cannot be locked ({e.Message}); a second copy of the game could use it too");
            return new DataFolderLock(null);
        }
    }

    /// <summary>Lets the folder go; the lock file stays, as removing it could race a second start.</summary>
    public void Dispose() => file?.Dispose();
}
