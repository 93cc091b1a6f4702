using System.Globalization;
using System.Runtime.InteropServices;

namespace LaneRush.Platform.Prefs;

/// <summary>
/// Reads the game's own files in its data folder the one safe way: only a regular file within a size cap is
/// opened, since a pipe or a device in its place would block the start or never end, and a link could point
/// anywhere. A file that is no good is set aside under a timestamped name, never deleted.
/// </summary>
public static class DataFile
{
    /// <summary>What is at <paramref name="path"/>; a link is <see cref="FileKind.Link"/> unless <paramref name="followLinks"/> asks what it leads to.</summary>
    public static FileKind Kind(string path, bool followLinks = false)
    {
        if (OperatingSystem.IsLinux() && LinuxKind(path, followLinks) is { } kind)
            return kind;
        // Elsewhere the runtime tells links and folders apart, and files and devices not at all.
        var info = new FileInfo(path);
        if (info.LinkTarget != null && !followLinks)
            return FileKind.Link;
        if (Directory.Exists(path))
            return FileKind.Folder;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>Null when <paramref name="path"/> is a regular file of 1 to <paramref name="maxBytes"/> bytes, else why it is not read.</summary>
    public static string? Problem(string path, long maxBytes)
    {
        switch (Kind(path))
        {
            case FileKind.Missing:
                return "missing";
            case FileKind.Folder:
                return "a folder, not a file";
            case FileKind.Link:
                return "a link, not a file";
            case FileKind.Pipe:
                return "a pipe, not a file";
            case FileKind.Device:
                return "a device, not a file";
        }
        var length = new FileInfo(path).Length;
        return length == 0 ? "empty, or not a regular file"
            : length > maxBytes ? $"larger than {maxBytes.ToString(CultureInfo.InvariantCulture)} bytes" : null;
    }

    /// <summary>
    /// The bytes of the file at <paramref name="path"/>, or null: when nothing is there (no <paramref name="problem"/>),
    /// or when what is there cannot be used; it is then moved aside and <paramref name="problem"/> says why and where.
    /// </summary>
    public static byte[]? Read(string path, long maxBytes, out string? problem)
    {
        problem = null;
        try
        {
            if (Kind(path) == FileKind.Missing)
                return null;
            if (Problem(path, maxBytes) is { } why)
            {
                problem = SetAside(path, why);
                return null;
            }
            return File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the file is kept for a look and the game starts.
            problem = SetAside(path, e.Message);
            return null;
        }
    }

    /// <summary>Renames <paramref name="path"/> to <c>path.corrupt-&lt;time&gt;</c>; returns "cannot be read (why), kept as ..." for the log line.</summary>
    public static string SetAside(string path, string why)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 1; Path.Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            if (Kind(path) == FileKind.Folder)
                Directory.Move(path, target);
            else
                File.Move(path, target);
            return $"cannot be read ({why}), kept as {target}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"cannot be read ({why}) nor moved aside ({e.Message})";
        }
    }

    private const int AtFdCwd = -100, AtSymlinkNoFollow = 0x100, StatxType = 0x1;
    private const int ModeOffset = 28;

    // statx's record has one layout on every Linux machine, unlike stat's.
    private static FileKind? LinuxKind(string path, bool followLinks)
    {
        try
        {
            var record = new byte[256];
            if (statx(AtFdCwd, path, followLinks ? 0 : AtSymlinkNoFollow, StatxType, record) != 0)
                return Marshal.GetLastPInvokeError() is 2 or 20 ? FileKind.Missing : null;
            return (BitConverter.ToUInt16(record, ModeOffset) & 0xF000) switch
            {
                0x8000 => FileKind.Regular,
                0x4000 => FileKind.Folder,
                0xA000 => FileKind.Link,
                0x1000 or 0xC000 => FileKind.Pipe,
                _ => FileKind.Device,
            };
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library older than statx: the runtime's own answer has to do.
            return null;
        }
    }

    [DllImport("libc", CharSet = CharSet.Ansi, SetLastError = true)]
    private static extern int statx(int dirfd, string path, int flags, uint mask, byte[] record);
}
