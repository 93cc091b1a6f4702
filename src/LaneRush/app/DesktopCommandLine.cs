/*
 * Declares the screenshot, font and window size options and checks their values while the command
 * line is parsed, so a bad path or size is reported before a window is opened. The reader returned
 * by Add turns the parsed values into DesktopOptions, using the same Size helper as the check.
 */
using System.CommandLine;

namespace LaneRush.App;

/// <summary>The options of the desktop window: a screenshot at the end and the UI font.</summary>
internal static class DesktopCommandLine
{
    /// <summary>Adds the options and their checks to <paramref name="root"/>; the returned reader builds the choice.</summary>
    public static Func<ParseResult, DesktopOptions> Add(RootCommand root)
    {
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame drawn to PATH (PNG) when the program stops", HelpName = "PATH" };
        var font = new Option<string?>("--font") { Description = "Use the TrueType font at PATH for the UI", HelpName = "PATH" };
        var size = new Option<string?>("--size") { Description = "Window size in pixels, WIDTHxHEIGHT (default 1280x720)", HelpName = "WxH" };
        root.Options.Add(screenshot);
        root.Options.Add(font);
        root.Options.Add(size);
        root.Validators.Add(r =>
        {
            // An existing folder is refused even if its name ends in .png, since a file could not
            // be written there.
            if (r.GetValue(screenshot) is { } path && (path.Length == 0 || Directory.Exists(path) || !path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)))
                r.AddError($"--screenshot must name a .png file, not {path}");
            if (r.GetValue(font) is { } f && !File.Exists(f))
                r.AddError($"--font: no file {f}");
            if (r.GetValue(size) is { } wh && Size(wh) == null)
                r.AddError($"--size must be WIDTHxHEIGHT, each 200 to 8192, not {wh}");
        });
        // Size stays null when the option is absent, and DesktopLauncher then leaves the window's
        // default size alone.
        return r => new DesktopOptions
        {
            Screenshot = r.GetValue(screenshot),
            Font = r.GetValue(font),
            Size = r.GetValue(size) is { } wh ? Size(wh) : null,
        };
    }

    /// <summary>
    /// Needs a lower-case x between exactly two sides: "1280x720" gives (1280, 720), while
    /// "1280X720" and "1280x720x2" give null.
    /// </summary>
    private static (int Width, int Height)? Size(string text)
    {
        var parts = text.Split('x');
        if (parts.Length != 2)
            return null;
        return Side(parts[0]) is { } w && Side(parts[1]) is { } h ? (w, h) : null;
    }

    /// <summary>
    /// Digits only, without sign or spaces; 200 and 8192 themselves are accepted.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            && n is >= 200 and <= 8192 ? n : null;
}
