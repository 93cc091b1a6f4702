/*
 * Registers the options that pick a race, rejects bad or conflicting ones while the command line
 * is parsed, and turns the rest into a RaceOptions. Add does the registering and returns a reader
 * that shares the option objects through its closure, so the reader must be given a ParseResult of
 * the same root. The validator and the reader use the same small parsers, which answer null for
 * text they do not accept. The reader reports nothing itself, so it counts on the validator's
 * errors having stopped the start.
 */
using System.CommandLine;
using LaneRush.Data;
using LaneRush.Platform.Prefs;

namespace LaneRush.App;

/// <summary>The options that start a race straight from the command line and report its results.</summary>
internal static class RaceCommandLine
{
    /// <summary>Adds the options and their checks to <paramref name="root"/>; the returned reader builds the choice.</summary>
    public static Func<ParseResult, RaceOptions> Add(RootCommand root)
    {
        // Numbers are taken as text, so Number and Check decide what is valid and word the error,
        // not the library's own conversion.
        var map = new Option<string?>("--map") { Description = "Play career map N (0 to 69)", HelpName = "N" };
        var mode = new Option<string?>("--mode") { Description = "Play a free-choice race: endless, time or free", HelpName = "MODE" };
        var way = new Option<string?>("--way") { Description = "Road of the free-choice race: one or two (default one)", HelpName = "WAY" };
        var sceneId = new Option<string?>("--scene-id") { Description = "Scene of the free-choice race, 0 to 3 (default 0)", HelpName = "N" };
        var weather = new Option<string?>("--weather") { Description = "Time of day of the free-choice race: 0 day, 1 dusk, 2 night (default 0)", HelpName = "N" };
        var noTraffic = new Option<bool>("--no-traffic") { Description = "Drive the race asked for with --mode or --map on an empty road, without traffic cars" };
        var car = new Option<string?>("--car") { Description = "Drive car N (0 to 10)", HelpName = "N" };
        var daily = new Option<string?>("--daily")
        {
            Description = "Race the daily challenge of a UTC date, today or YYYY-MM-DD: its mode, road, scene, time of day, car and traffic come from the date",
            HelpName = "DATE",
        };
        var report = new Option<string?>("--report") { Description = "Write one JSON line per finished race and the run's figures to PATH, or - for standard output", HelpName = "PATH" };
        foreach (var o in new Option[] { map, mode, way, sceneId, weather, noTraffic, car, daily, report })
            root.Options.Add(o);

        root.Validators.Add(r =>
        {
            Check(r, "--map", r.GetValue(map), 0, MapManager.CareerMapCount - 1);
            Check(r, "--scene-id", r.GetValue(sceneId), 0, 3);
            Check(r, "--weather", r.GetValue(weather), 0, 2);
            // The upper limit follows the length of the price table, while the range in the
            // option's help is fixed text and has to be changed by hand with it.
            Check(r, "--car", r.GetValue(car), 0, GameData.price.Length - 1);
            if (r.GetValue(mode) is { } m && ParseMode(m) == null)
                r.AddError("--mode must be endless, time or free");
            if (r.GetValue(way) is { } w && ParseWay(w) == null)
                r.AddError("--way must be one or two");
            if (r.GetValue(map) != null && r.GetValue(mode) != null)
                r.AddError("--map and --mode cannot both be given");
            // The ?? chain is non-null as soon as one of the three was given. Since --daily
            // refuses --mode, this rule also keeps these three away from --daily, and the next one
            // does the same for --no-traffic.
            if (r.GetValue(mode) == null && (r.GetValue(way) ?? r.GetValue(sceneId) ?? r.GetValue(weather)) != null)
                r.AddError("--way, --scene-id and --weather go with --mode");
            if (r.GetValue(mode) == null && r.GetValue(map) == null && r.GetValue(noTraffic))
                r.AddError("--no-traffic goes with --mode or --map");
            if (r.GetValue(daily) is { } day && Day(day) == null)
                r.AddError($"--daily must be today or a date written YYYY-MM-DD, not {day}");
            if (r.GetValue(daily) != null && (r.GetValue(map) ?? r.GetValue(mode) ?? r.GetValue(car)) != null)
                r.AddError("--daily cannot be given with --map, --mode or --car: the date chooses the race");
            // This check touches the disk: it can create the file or empty an existing one during
            // parsing, even when another rule has already failed.
            if (r.GetValue(report) is { } path && ReportProblem(path) is { } problem)
                r.AddError($"--report must be - or a file that can be written, not {path} ({problem})");
        });

        // Map, Mode, Car, Daily and Report stay null when not given, while road, scene and time of
        // day fall back to one, 0 and 0. Unreadable text would silently take the same values here.
        return r => new RaceOptions
        {
            Map = Number(r.GetValue(map)),
            Mode = r.GetValue(mode) is { } m ? ParseMode(m) : null,
            Way = (r.GetValue(way) is { } w ? ParseWay(w) : null) ?? Map.GameWay.One,
            SceneId = Number(r.GetValue(sceneId)) ?? 0,
            Weather = Number(r.GetValue(weather)) ?? 0,
            NoTraffic = r.GetValue(noTraffic),
            Car = Number(r.GetValue(car)),
            Daily = r.GetValue(daily) is { } day ? Day(day) : null,
            Report = r.GetValue(report),
        };
    }

    /// <summary>
    /// An option not given passes. With limits 0 to 3, "4" fails on the range and "-1" fails
    /// because Number does not read a sign; both get the same message.
    /// </summary>
    private static void Check(System.CommandLine.Parsing.CommandResult r, string name, string? text, int min, int max)
    {
        if (text != null && (Number(text) is not { } n || n < min || n > max))
            r.AddError($"{name} must be a whole number from {min} to {max}");
    }

    // The program reads the machine's clock for "today"; the game itself only ever sees the date.
    private static DateOnly? Day(string text) =>
        text == "today" ? DateOnly.FromDateTime(DateTime.UtcNow)
        : DateOnly.TryParseExact(text, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var d) ? d : null;

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign, a space, a decimal point, a value too big
    /// for an int and a null text all give null; "07" gives 7.
    /// </summary>
    private static int? Number(string? text) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>
    /// The match is exact and case-sensitive, so "Endless" gives null and becomes an error. Career
    /// has no word here because --map selects it.
    /// </summary>
    private static Map.GameMode? ParseMode(string text) => text switch
    {
        "endless" => Map.GameMode.ENDLESS,
        "time" => Map.GameMode.TIME,
        "free" => Map.GameMode.FREE,
        _ => null,
    };

    private static Map.GameWay? ParseWay(string text) => text switch
    {
        "one" => Map.GameWay.One,
        "two" => Map.GameWay.Two,
        _ => null,
    };

    // The file is opened and written once here, so a name that cannot take the report (a folder, /proc, a full
    // device, a name too long) stops the start with one line instead of failing once the game runs. A pipe is
    // left alone: its reader would take the test's close for the end of the report.
    private static string? ReportProblem(string path)
    {
        if (path == "-")
            return null;
        // An empty path shares the folder's message and never reaches the FileStream constructor.
        if (path.Length == 0 || Directory.Exists(path))
            return "a folder";
        var kind = DataFile.Kind(path, followLinks: true);
        if (kind == FileKind.Pipe)
            return null;
        try
        {
            // Create empties a report left by an earlier run, and ReadWrite sharing lets another
            // program keep the file open meanwhile.
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            file.WriteByte((byte)'\n');
            // The byte sits in the stream's buffer until flushed; flushing inside the try makes a
            // full device fail here, where the error becomes a message.
            file.Flush();
            // Only a file keeps the test's byte; a device such as /dev/null cannot be cut back.
            if (kind != FileKind.Device && file.CanSeek)
                file.SetLength(0);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // PathTooLongException derives from IOException, so the filter above already lets it
            // in.
            return e is PathTooLongException ? "the name is too long" : e.Message;
        }
    }
}
