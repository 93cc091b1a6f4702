/*
 * Adds --show and --show-after, checks them during parsing, and returns a step that copies the
 * choice into the game's options. One list of names covers race screens and menu screens, and the
 * delay is parsed by the same helper in the check and in the returned step.
 */
using System.CommandLine;
using LaneRush.Ui;

namespace LaneRush.App;

/// <summary>The --show option: a race opens one of its screens by itself, for demos and screenshots.</summary>
internal static class ScreensCommandLine
{
    /// <summary>Adds the option and its check to <paramref name="root"/>; the returned step adds the choice to the options.</summary>
    public static Func<ParseResult, GameOptions, GameOptions> Add(RootCommand root)
    {
        var show = new Option<string?>("--show")
        {
            Description = "Open a race screen by itself once the race has run a moment (" + string.Join(", ", ScreenShowcase.Screens)
                + "), or a menu screen once the menu is up (" + string.Join(", ", MenuShowcase.Screens) + ")",
            HelpName = "SCREEN",
        };
        var after = new Option<string?>("--show-after") { Description = "Seconds of racing before --show opens its screen (default 1.5)", HelpName = "S" };
        root.Options.Add(show);
        root.Options.Add(after);
        root.Validators.Add(r =>
        {
            // Names must match an entry of either list exactly, including case.
            if (r.GetValue(show) is { } s && Array.IndexOf(ScreenShowcase.Screens, s) < 0 && Array.IndexOf(MenuShowcase.Screens, s) < 0)
                r.AddError("--show must be one of " + string.Join(", ", ScreenShowcase.Screens) + ", " + string.Join(", ", MenuShowcase.Screens) + ", not " + s);
            if (r.GetValue(after) is { } a && Seconds(a) == null)
                r.AddError("--show-after must be a number of seconds, 0 or more, not " + a);
        });
        // The with expression leaves the options passed in unchanged and returns a copy. ShowAfter
        // is filled even without --show.
        return (r, options) => options with
        {
            Show = r.GetValue(show),
            ShowAfter = Seconds(r.GetValue(after)) ?? ScreenShowcase.DefaultDelay,
        };
    }

    /// <summary>
    /// "1.5" and "1e1" are read, whatever the system's language; "1,5" is not. "NaN" parses as a
    /// float, so the finite test is what turns it away.
    /// </summary>
    private static float? Seconds(string? text) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s)
            && float.IsFinite(s) && s >= 0f ? s : null;
}
