/*
 * Picks font files by trying sources in order, and returns paths rather than loaded fonts. Find
 * settles the regular face first and gives up with null if there is none; only then does it look
 * for a bold one. Both searches ask FcMatch, then Folder, and Usable passes on only paths in which
 * FontFile.Problem finds nothing wrong.
 */
using System.Diagnostics;

namespace LaneRush.Platform.Raylib;

/// <summary>Finds a TrueType font: the one asked for, then fontconfig's choice, then the usual font folders.</summary>
internal static class FontLocator
{
    /// <summary>
    /// The placeholders are three spellings of the bold suffix, empty for the regular face: bold
    /// gives DejaVuSans-Bold.ttf, "Arial Bold.ttf" and segoeuib.ttf.
    /// </summary>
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
        // Every file is checked before the native reader sees it: a bad one would crash it.
        if (!string.IsNullOrEmpty(requested))
        {
            if (FontFile.Problem(requested) is not { } problem)
                return (requested, requested);
            Log.Warning($"Font {requested} cannot be used ({problem}); using the system font");
        }
        var regular = Usable(FcMatch("sans-serif")) ?? Folder(false);
        if (regular == null)
            return null;
        var bold = Usable(FcMatch("sans-serif:bold")) ?? Folder(true) ?? regular;
        return (regular, bold);
    }

    private static string? Folder(bool bold)
    {
        foreach (var c in Candidates)
        {
            var p = string.Format(c, bold ? "-Bold" : "", bold ? " Bold" : "", bold ? "b" : "");
            if (Usable(p) != null)
                return p;
        }
        return null;
    }

    private static string? Usable(string? path) => path != null && FontFile.Problem(path) == null ? path : null;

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
            // Read before waiting: a child blocked on a full output pipe would not exit.
            var path = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            // Fontconfig may answer with another format, such as .otf; that becomes null, so the
            // caller tries Folder.
            return path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(path) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Raised when fc-match cannot be started, for instance because it is not installed.
            return null;
        }
    }
}
