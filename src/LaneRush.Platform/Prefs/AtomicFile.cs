using System.Runtime.InteropServices;

namespace LaneRush.Platform.Prefs;

/// <summary>
/// Replaces a file so that at every moment the path holds either the old or the new complete content:
/// the bytes go to a temporary file of a name no other writer uses, are flushed to disk, and the temporary
/// file is renamed over the old one, which is kept as the backup when one is asked for. Every file the game
/// writes in its data folder goes through here. Nothing here follows a symbolic link:
/// the temporary file is made new (a link in its place makes the write fail), and renames replace a link
/// at the target instead of writing through it.
/// </summary>
public sealed class AtomicFile
{
    /// <summary>What every temporary file name holds after the name of the file it replaces.</summary>
    public const string TempMark = ".tmp-";

    private readonly Func<string, Stream> openTemp;

    /// <summary>Writes through <paramref name="openTemp"/>, which makes the temporary file (tests make it fail); the disk by default.</summary>
    public AtomicFile(Func<string, Stream>? openTemp = null) =>
        this.openTemp = openTemp ?? (p => new FileStream(p, FileMode.CreateNew, FileAccess.Write, FileShare.None));

    /// <summary>The files of the disk, as the game writes them.</summary>
    public static AtomicFile Disk { get; } = new();

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>; the file it replaces becomes <paramref name="backupPath"/>, if given.
    /// On a failure the file at <paramref name="path"/> is as it was and no temporary file is left.</summary>
    /// <exception cref="IOException">The folder cannot be written (full, read-only, something in the way).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or a file in it is not ours to write.</exception>
    public void Write(string path, byte[] bytes, string? backupPath = null)
    {
        var temp = TempName(path);
        try
        {
            using (var fs = openTemp(temp))
            {
                fs.Write(bytes);
                if (fs is FileStream file)
                    file.Flush(flushToDisk: true);
                else
                    fs.Flush();
            }
            if (backupPath != null && File.Exists(path))
                KeepBackup(path, backupPath);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>A temporary name beside <paramref name="path"/> that no other process or thread picks.</summary>
    public static string TempName(string path) => $"{path}{TempMark}{Environment.ProcessId}-{Guid.NewGuid():N}";

    /// <summary>Deletes the temporary files left in <paramref name="folder"/> by a writer that was killed; call it only while no other writer runs there.</summary>
    public static void RemoveLeftovers(string folder)
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*" + TempMark + "*"))
                TryDelete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leftovers only take room; they are never read.
        }
    }

    // The old file becomes the backup with no moment when neither name holds it: a second name (hard link)
    // is made first and then renamed over the backup, so a kill at any point leaves both complete.
    private static void KeepBackup(string path, string backupPath)
    {
        var second = TempName(backupPath);
        if (!OperatingSystem.IsWindows() && link(path, second) == 0)
        {
            File.Move(second, backupPath, overwrite: true);
            return;
        }
        File.Copy(path, second);
        File.Move(second, backupPath, overwrite: true);
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temporary file that cannot be removed is harmless: nothing reads it.
        }
    }

    /// <summary>Makes the rename itself durable; best effort, as only some systems need it.</summary>
    private static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        try
        {
            var fd = open(folder, 0);
            if (fd < 0)
                return;
            fsync(fd);
            close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: the rename is still atomic, only less sure to outlive a power cut.
        }
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int fd);

    [DllImport("libc")]
    private static extern int close(int fd);

    [DllImport("libc", CharSet = CharSet.Ansi, SetLastError = true)]
    private static extern int link(string existing, string created);
}
