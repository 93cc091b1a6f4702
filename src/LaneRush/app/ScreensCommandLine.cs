using System.CommandLine;
using LaneRush.Ui;

namespace LaneRush.App;

/// <summary>The --show option: a race opens one of its screens by itself, for demos and screenshots.</summary>
public static class ScreensCommandLine
{
    /// <summary>Adds the option and its check to <paramref name="root"/>; the returned step records the choice after parsing.</summary>
    public static Action<ParseResult> Add(RootCommand root)
    {
        var show = new Option<string?>("--show")
        {
            Description = "Open a race screen 1.5 s after the start: " + string.Join(", ", ScreenShowcase.Screens),
            HelpName = "SCREEN",
        };
        root.Options.Add(show);
        root.Validators.Add(r =>
        {
            if (r.GetValue(show) is { } s && Array.IndexOf(ScreenShowcase.Screens, s) < 0)
                r.AddError("--show must be one of " + string.Join(", ", ScreenShowcase.Screens) + ", not " + s);
        });
        return r => ScreenShowcase.Requested = r.GetValue(show);
    }
}
