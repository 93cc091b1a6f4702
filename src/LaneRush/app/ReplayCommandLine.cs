using System.CommandLine;

namespace LaneRush.App;

/// <summary>The --replay option: play a recorded race in the window, or with --headless check it.</summary>
internal static class ReplayCommandLine
{
    /// <summary>
    /// Adds the option to <paramref name="root"/>: it goes with none of <paramref name="others"/>, and with
    /// <paramref name="headless"/> with none of the run's <paramref name="limits"/> either (a check runs the whole
    /// recording; a window may stop early). The returned step reads the file named, if any.
    /// </summary>
    public static Func<ParseResult, string?> Add(RootCommand root, Option headless, Option[] limits, params Option[] others)
    {
        var replay = new Option<string?>("--replay")
        {
            Description = "Play the replay at PATH in the window (Space pauses, 1 to 5 set the speed 0.25x to 4x); with --headless run it again and print its result line: exit 0 when it is the result the file claims, 3 when not, 2 for a bad file",
            HelpName = "PATH",
        };
        root.Options.Add(replay);
        root.Validators.Add(r =>
        {
            if (r.GetValue(replay) is not { } file)
                return;
            if (file == "")
                r.AddError("--replay must name a file");
            foreach (var other in others)
                if (r.GetResult(other) != null)
                    r.AddError($"--replay sets its race up itself: {other.Name} cannot go with it");
            foreach (var limit in limits)
                if (r.GetResult(headless) != null && r.GetResult(limit) != null)
                    r.AddError($"--replay with --headless runs the whole recording: {limit.Name} cannot go with it");
        });
        return r => r.GetValue(replay);
    }
}
