using System.CommandLine;

namespace LaneRush.App;

/// <summary>The program's options and their checks.</summary>
public static class CommandLine
{
    /// <summary>Parses <paramref name="args"/>; on an error or --help writes to the console and returns the exit code instead.</summary>
    public static (GameOptions? Options, int ExitCode) Parse(string[] args)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window, sound or display (fixed 1/60 s frames)" };
        var scene = new Option<string?>("--scene") { Description = "Start in this scene instead of the menu" };
        var frames = new Option<int?>("--frames") { Description = "Stop after N frames" };
        var seconds = new Option<float?>("--seconds") { Description = "Stop after S seconds of game time" };
        var seed = new Option<int?>("--seed") { Description = "Seed of the random numbers, for a repeatable run" };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder of the profile and the log" };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen" };
        var windowed = new Option<bool>("--windowed") { Description = "Start in a window (the default)" };

        var root = new RootCommand("LaneRush: an endless highway racing game")
        {
            headless, scene, frames, seconds, seed, dataDir, fullscreen, windowed,
        };
        var race = RaceCommandLine.Add(root);
        var autopilot = AutopilotCommandLine.Add(root);
        root.Validators.Add(r =>
        {
            if (r.GetValue(frames) is < 0)
                r.AddError("--frames must be 0 or more");
            if (r.GetValue(seconds) is < 0)
                r.AddError("--seconds must be 0 or more");
            if (r.GetValue(fullscreen) && r.GetValue(windowed))
                r.AddError("--fullscreen and --windowed cannot both be given");
        });

        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            foreach (var e in result.Errors)
                Console.Error.WriteLine(e.Message);
            return (null, 2);
        }
        if (result.Action != null && result.CommandResult.Command == root && result.Tokens.Any(t => t.Value is "--help" or "-h" or "-?" or "--version"))
            return (null, result.Invoke());

        autopilot(result);
        return (new GameOptions
        {
            Headless = result.GetValue(headless),
            Scene = result.GetValue(scene),
            Frames = result.GetValue(frames),
            Seconds = result.GetValue(seconds),
            Seed = result.GetValue(seed) ?? Environment.TickCount,
            DataDir = result.GetValue(dataDir) ?? DataDirectory.Default(),
            Fullscreen = result.GetValue(fullscreen),
            Race = race(result),
        }, 0);
    }
}
