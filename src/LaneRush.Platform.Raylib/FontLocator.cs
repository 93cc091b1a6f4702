using System.Diagnostics;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Rendering;

/// <summary>
/// Finds a TrueType font: the one asked for, then the one shipped beside the game (a release carries DejaVu Sans),
/// then fontconfig's choice, then the system's font folders.
/// </summary>
internal static class FontLocator
{
    /// <summary>
    /// The files to try, in order, with {0}, {1} and {2} standing for the bold face's suffix of each family. The
    /// Windows font folder is the system's own, read from the environment, wherever Windows is installed.
    /// </summary>
    public static string[] Candidates(DesktopOs os, string appFolder, Func<string, string?> environment, string? systemFonts)
    {
        var shipped = Path.Join(appFolder, "fonts", "DejaVuSans{0}.ttf");
        return os switch
        {
            DesktopOs.Windows when Fonts(environment, systemFonts) is { } folder =>
                new[] { shipped, Path.Join(folder, "segoeui{2}.ttf"), Path.Join(folder, "arial{2}.ttf") },
            DesktopOs.Windows => new[] { shipped },
            DesktopOs.MacOs => new[] { shipped, "/Library/Fonts/Arial{1}.ttf", "/System/Library/Fonts/Supplemental/Arial{1}.ttf" },
            _ => new[]
            {
                shipped,
                "/usr/share/fonts/truetype/dejavu/DejaVuSans{0}.ttf",
                "/usr/share/fonts/TTF/DejaVuSans{0}.ttf",
                "/usr/share/fonts/dejavu/DejaVuSans{0}.ttf",
            },
        };
    }

    private static string? Fonts(Func<string, string?> environment, string? systemFonts) =>
        !string.IsNullOrEmpty(systemFonts) ? systemFonts
        : (environment("WINDIR") ?? environment("SystemRoot")) is { Length: > 0 } windows ? Path.Join(windows, "Fonts")
        : null;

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
        var candidates = Candidates(RunningOs.Current, AppContext.BaseDirectory, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts));
        // The shipped font comes before fontconfig's choice, so a release looks the same everywhere.
        if (Folder(candidates[..1], false) is { } shipped)
            return (shipped, Folder(candidates[..1], true) ?? shipped);
        var regular = Usable(FcMatch("sans-serif")) ?? Folder(candidates, false);
        if (regular == null)
            return null;
        var bold = Usable(FcMatch("sans-serif:bold")) ?? Folder(candidates, true) ?? regular;
        return (regular, bold);
    }

    private static string? Folder(string[] candidates, bool bold)
    {
        foreach (var c in candidates)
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
