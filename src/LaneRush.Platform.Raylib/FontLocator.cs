using System.Diagnostics;

namespace LaneRush.Platform.Raylib;

/// <summary>Finds a TrueType font: the one asked for, then fontconfig's choice, then the usual font folders.</summary>
internal static class FontLocator
{
    private static readonly string[] Candidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans{0}.ttf",
        "/usr/share/fonts/TTF/DejaVuSans{0}.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans{0}.ttf",
        "/Library/Fonts/Arial{1}.ttf",
        "/System/Library/Fonts/Supplemental/Arial{1}.ttf",
        "C:\\Windows\\Fonts\\segoeui{2}.ttf",
        "C:\\Windows\\Fonts\\arial{2}.ttf",
    };

    /// <summary>The regular and bold faces; the bold one may be the regular one again.</summary>
    public static (string Regular, string Bold)? Find(string? requested)
    {
        if (!string.IsNullOrEmpty(requested))
        {
            if (File.Exists(requested))
                return (requested, requested);
            Log.Warning($"Font {requested} not found; looking for a system font");
        }
        var regular = FcMatch("sans-serif") ?? Folder(false);
        if (regular == null)
            return null;
        var bold = FcMatch("sans-serif:bold") ?? Folder(true) ?? regular;
        return (regular, bold);
    }

    private static string? Folder(bool bold)
    {
        foreach (var c in Candidates)
        {
            var p = string.Format(c, bold ? "-Bold" : "", bold ? " Bold" : "", bold ? "b" : "");
            if (File.Exists(p))
                return p;
        }
        return null;
    }

    private static string? FcMatch(string pattern)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            using var p = Process.Start(new ProcessStartInfo("fc-match", $"-f %{{file}} \"{pattern}\"")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (p == null)
                return null;
            var path = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            return path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(path) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
