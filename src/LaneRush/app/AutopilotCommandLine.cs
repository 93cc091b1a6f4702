using System.CommandLine;

namespace LaneRush.App;

/// <summary>The --autopilot option: a bot drives every race, one career map after the other.</summary>
public static class AutopilotCommandLine
{
    /// <summary>Adds the option to <paramref name="root"/>; the returned step reads whether the driver is wanted.</summary>
    public static Func<ParseResult, bool> Add(RootCommand root)
    {
        var autopilot = new Option<bool>("--autopilot") { Description = "Let a bot drive: it keeps to the freest lane, brakes for traffic, boosts on a clear road and goes on to the next map" };
        root.Options.Add(autopilot);
        return r => r.GetValue(autopilot);
    }
}
