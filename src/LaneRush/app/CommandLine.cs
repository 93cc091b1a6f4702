/*
 * Turns the argument array into a GameOptions, or into an exit code when the program should end at
 * once. Each group of options adds itself to the root command and hands back a reader, which is
 * called only after parsing has succeeded. Parse first checks the raw words, then parses with the
 * validators, then deals with help and version, and last builds the options. The validators and
 * the final build use the same number helpers, so a text that passed the check converts to the
 * same value later.
 */
using System.CommandLine;
using System.Globalization;

namespace LaneRush.App;

/// <summary>The program's options and their checks. A bad value is one line naming the option, and exit code 2.</summary>
internal static class CommandLine
{
    /// <summary>Parses <paramref name="args"/>; on an error or --help writes to the console and returns the exit code instead.</summary>
    public static (GameOptions? Options, int ExitCode) Parse(string[] args)
    {
        // A null Options in the result means the caller should exit with the code beside it;
        // otherwise the code is 0.
        var headless = new Option<bool>("--headless") { Description = "Run without a window, sound or display (fixed 1/60 s frames)" };
        var scene = new Option<string?>("--scene") { Description = "Start in the scene NAME instead of the menu: " + GameSetup.SceneList, HelpName = "NAME" };
        // Numbers are read as text and checked here, so a typo gives a plain message, not a type name.
        var frames = new Option<string?>("--frames") { Description = "Stop after N frames", HelpName = "N" };
        var seconds = new Option<string?>("--seconds") { Description = "Stop after S seconds of game time", HelpName = "S" };
        var seed = new Option<string?>("--seed") { Description = "Seed of the random numbers, for a repeatable run", HelpName = "N" };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder of the profile, the log and the screenshots", HelpName = "DIR" };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen" };
        var windowed = new Option<bool>("--windowed") { Description = "Start in a window (the default)" };

        var root = new RootCommand("LaneRush: an endless highway racing game")
        {
            headless, scene, frames, seconds, seed, dataDir, fullscreen, windowed,
        };
        var race = RaceCommandLine.Add(root);
        var autopilot = AutopilotCommandLine.Add(root);
        var desktop = DesktopCommandLine.Add(root);
        var services = ServicesCommandLine.Add(root);
        var screens = ScreensCommandLine.Add(root);
        // Must come after the groups above: RaceOption finds these options among those already on
        // the root and throws if one has not been added.
        var replay = ReplayCommandLine.Add(root, headless, [frames, seconds], scene, seed, RaceOption(root, "--map"), RaceOption(root, "--mode"), RaceOption(root, "--car"), RaceOption(root, "--autopilot"));
        HelpAndVersion.Add(root);
        root.Validators.Add(r =>
        {
            // The pattern also matches null, so text that is no number is refused along with
            // negatives: "abc" and "-1" fail, "0" passes.
            if (r.GetValue(frames) is { } f && WholeNumber(f) is not >= 0)
                r.AddError($"--frames must be a whole number, 0 or more, not {f}");
            if (r.GetValue(seconds) is { } s && Seconds(s) is not >= 0)
                r.AddError($"--seconds must be a number of seconds, 0 or more, not {s}");
            // Negative seeds are allowed, so only text that does not parse is refused.
            if (r.GetValue(seed) is { } n && WholeNumber(n) == null)
                r.AddError($"--seed must be a whole number, not {n}");
            if (r.GetValue(dataDir) is "")
                r.AddError("--data-dir must name a folder");
            if (r.GetValue(fullscreen) && r.GetValue(windowed))
                r.AddError("--fullscreen and --windowed cannot both be given");
        });

        // Has to see the raw words, before the parser gives "--" or a repeated option a meaning of
        // its own.
        if (CommandLineTokens.Problem(args, root) is { } problem)
            return Refuse(problem);
        // A word starting with @ is a value like any other, never a file of more options.
        var result = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The first error is the one the player fixes first; the others often follow from it.
        if (result.Errors.Count > 0)
            return Refuse(result.Errors[0].Message);
        // Invoke prints the help or version text and gives the exit code. The token test keeps any
        // other action on the result from being run here.
        if (result.Action != null && result.CommandResult.Command == root && result.Tokens.Any(t => t.Value is "--help" or "-h" or "-?" or "--version"))
            return (null, result.Invoke());

        // The validators have passed, so a null number now means the option was not given. Without
        // a seed the tick count is used, which makes runs differ. The screens reader gets the
        // finished options last and returns the ones to use.
        return (screens(result, new GameOptions
        {
            Headless = result.GetValue(headless),
            Scene = result.GetValue(scene),
            Frames = WholeNumber(result.GetValue(frames)),
            Seconds = Seconds(result.GetValue(seconds)),
            Seed = WholeNumber(result.GetValue(seed)) ?? Environment.TickCount,
            DataDir = result.GetValue(dataDir) ?? DataDirectory.Default(),
            Fullscreen = result.GetValue(fullscreen),
            Windowed = result.GetValue(windowed),
            Race = race(result),
            Desktop = desktop(result),
            AdConfigEndpoint = services(result).AdConfig,
            BoardUrl = services(result).Board,
            Autopilot = autopilot(result).On,
            CruiseKmh = autopilot(result).CruiseKmh,
            ReplayFile = replay(result),
        }), 0);
    }

    private static Option RaceOption(RootCommand root, string name) => root.Options.First(o => o.Name == name);

    private static (GameOptions?, int) Refuse(string problem)
    {
        Console.Error.WriteLine(problem);
        return (null, 2);
    }

    /// <summary>
    /// Takes an optional sign and digits only: "1.5", "1e3", text with spaces and values beyond int
    /// such as 3000000000 all give null.
    /// </summary>
    private static int? WholeNumber(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>
    /// Accepts decimals and exponents, so "2.5" and "1e3" work in any system language; NaN and
    /// infinity give null, as neither would work as a time limit.
    /// </summary>
    private static float? Seconds(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && float.IsFinite(s) ? s : null;
}
