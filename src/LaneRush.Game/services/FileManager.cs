using System.Security.Cryptography;
using System.Text;

namespace LaneRush.Services;

/// <summary>
/// The files of the ad layer, all inside the game's data folder itself: the cached configuration and the
/// promotion pictures. A name from the server never leaves the folder, only a regular file is read (a pipe in
/// its place would never end), and every file is replaced through the profile's atomic writer.
/// </summary>
internal sealed class FileManager
{
    public const int MaxNameLength = 100;

    public FileManager(string? folder) => Folder = folder;

    /// <summary>The data folder; null when the run keeps nothing on disk.</summary>
    public string? Folder { get; }

    /// <summary>The path of <paramref name="filename"/> in the data folder, or null when there is no folder.</summary>
    public string? PathForFile(string filename) => Folder == null ? null : Path.Combine(Folder, filename);

    /// <summary>The whole file, or null (logged) when it cannot be read or is larger than <paramref name="maxBytes"/>.</summary>
    public byte[]? ReadFile(string? path, int maxBytes)
    {
        Log.Trace("ReadFile");
        if (path == null)
            return null;
        try
        {
            if (DataFile.Kind(path) == FileKind.Missing)
                return null;
            if (DataFile.Problem(path, maxBytes) is { } why)
            {
                Log.Warning(Path.GetFileName(path) + " is not read: " + why);
                return null;
            }
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(Path.GetFileName(path) + " cannot be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Creates or replaces the file; false (logged) when the folder cannot be written.</summary>
    public bool SaveNativeFile(byte[] bytes, string? path)
    {
        if (path == null)
            return false;
        try
        {
            AtomicFile.Disk.Write(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(Path.GetFileName(path) + " cannot be written: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// The server's file name when it is a plain name (no separator, no "..", no drive, no control character,
    /// a stem before the extension); otherwise a name made from the picture's address.
    /// </summary>
    public static string SafeName(string filename, string imgUrl)
    {
        if (IsPlainName(filename))
            return filename;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(imgUrl));
        return "wl-" + Convert.ToHexStringLower(hash, 0, 8) + ".img";
    }

    private static bool IsPlainName(string name)
    {
        if (name.Length == 0 || name.Length > MaxNameLength || name.Contains("..") || name.Contains(':'))
            return false;
        foreach (var c in name)
            if (c == '/' || c == '\\' || char.IsControl(c))
                return false;
        var stem = Path.GetFileNameWithoutExtension(name);
        // Names the folder already uses for its own files are not the server's to overwrite.
        return stem.Trim().Length > 0 && !name.StartsWith('.') && !Reserved(name);
    }

    private static bool Reserved(string name) =>
        name.Equals(AdsWL.CacheFile, StringComparison.OrdinalIgnoreCase) || name.Equals(AdsSettings.FileName, StringComparison.OrdinalIgnoreCase)
        || name.StartsWith("prefs", StringComparison.OrdinalIgnoreCase) || name.StartsWith("LaneRush", StringComparison.OrdinalIgnoreCase)
        || name.StartsWith(SocialAndroid.FilePrefix, StringComparison.OrdinalIgnoreCase);
}
