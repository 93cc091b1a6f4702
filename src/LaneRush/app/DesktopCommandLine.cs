using System.CommandLine;

namespace LaneRush.App;

/// <summary>The options of the desktop window: a screenshot at the end and the UI font.</summary>
public static class DesktopCommandLine
{
    /// <summary>Adds the options and their checks to <paramref name="root"/>; the returned reader builds the choice.</summary>
    public static Func<ParseResult, DesktopOptions> Add(RootCommand root)
    {
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame drawn to PATH (PNG) when the program stops" };
        var font = new Option<string?>("--font") { Description = "Use the TrueType font at PATH for the UI" };
        root.Options.Add(screenshot);
        root.Options.Add(font);
        root.Validators.Add(r =>
        {
            if (r.GetValue(screenshot) is { } path && (path.Length == 0 || Directory.Exists(path) || !path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)))
                r.AddError($"--screenshot must name a .png file, not {path}");
            if (r.GetValue(font) is { } f && !File.Exists(f))
                r.AddError($"--font: no file {f}");
        });
        return r => new DesktopOptions { Screenshot = r.GetValue(screenshot), Font = r.GetValue(font) };
    }
}
