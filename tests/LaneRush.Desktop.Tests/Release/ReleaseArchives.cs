using System.Formats.Tar;
using System.IO.Compression;
using LaneRush.App;

namespace LaneRush.Desktop.Tests.Release;

/// <summary>The release archives packaging/release.sh built into the folder named by LANERUSH_RELEASE_DIR.</summary>
internal static class ReleaseArchives
{
    public const string Variable = "LANERUSH_RELEASE_DIR";

    public static string? Folder => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } d && Directory.Exists(d) ? d : null;

    /// <summary>The archive of <paramref name="rid"/> named with the game's version.</summary>
    public static string Path(string rid) =>
        System.IO.Path.Combine(Folder!, $"LaneRush-{GameVersion.Text}-{rid}" + (rid.StartsWith("linux", StringComparison.Ordinal) ? ".tar.gz" : ".zip"));

    /// <summary>Every file of the archive (no folders), by its path inside it, with its Unix mode.</summary>
    public static Dictionary<string, UnixFileMode> Files(string archive)
    {
        var files = new Dictionary<string, UnixFileMode>(StringComparer.Ordinal);
        if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
        {
            using var gz = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
            using var tar = new TarReader(gz);
            while (tar.GetNextEntry() is { } e)
                if (e.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                    files[e.Name] = e.Mode;
        }
        else
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var e in zip.Entries)
                if (!e.FullName.EndsWith('/'))
                    files[e.FullName] = (UnixFileMode)((e.ExternalAttributes >> 16) & 0xFFF);
        }
        return files;
    }

    /// <summary>The bytes of one file of a zip archive.</summary>
    public static byte[] Read(string archive, string name)
    {
        using var zip = ZipFile.OpenRead(archive);
        using var s = zip.GetEntry(name)!.Open();
        var m = new MemoryStream();
        s.CopyTo(m);
        return m.ToArray();
    }
}
