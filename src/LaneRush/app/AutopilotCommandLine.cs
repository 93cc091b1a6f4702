using System.CommandLine;
using System.Globalization;

namespace LaneRush.App;

/// <summary>The --autopilot option: a bot drives every race, one career map after the other; --cruise caps its speed.</summary>
internal static class AutopilotCommandLine
{
    /// <summary>Adds the options to <paramref name="root"/>; the returned step reads whether the driver is wanted, and its speed cap.</summary>
    public static Func<ParseResult, (bool On, float? CruiseKmh)> Add(RootCommand root)
    {
        var autopilot = new Option<bool>("--autopilot") { Description = "Let a bot drive: it keeps to the freest lane, brakes for traffic, boosts on a clear road and goes on to the next map" };
        var cruise = new Option<string>("--cruise") { Description = "With --autopilot: the bot holds the car at no more than N km/h and never boosts", HelpName = "N" };
        root.Options.Add(autopilot);
        root.Options.Add(cruise);
        root.Validators.Add(r =>
        {
            if (r.GetValue(cruise) is not { } text)
                return;
            if (Kmh(text) is not > 0f)
                r.AddError($"--cruise must be a speed in km/h above 0, not {text}");
            else if (!r.GetValue(autopilot))
                r.AddError("--cruise goes with --autopilot");
        });
        return r => (r.GetValue(autopilot), r.GetValue(cruise) is { } text ? Kmh(text) : null);
    }

    private static float? Kmh(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : null;
}
