using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Prefs;

namespace LaneRush.App;

/// <summary>Makes the engine for the options, wires the game into it and runs frames until told to stop.</summary>
internal static class GameRunner
{
    /// <summary>The log's name in the data folder; the previous run's is kept beside it with ".1" added.</summary>
    public const string LogFileName = "LaneRush.log";

    /// <summary>Runs the game; the exit code is 0 on a normal end, 1 when the game failed, 2 when it could not start.</summary>
    public static int Run(GameOptions options)
    {
        // A check touches no data folder: it may run beside the game, and many at once.
        if (options.Headless && options.ReplayFile is { } file)
            return ReplayCommand.Check(file, options.Race.Report ?? "-");
        // A profile of an earlier build in the system's old place comes along to the default folder, once.
        var moved = options.DataDir == DataDirectory.Default()
            ? DataDirectory.MoveOld(DataDirectory.Old(RunningOs.Current, Environment.GetEnvironmentVariable, RunningOs.Home), options.DataDir)
            : null;
        try
        {
            Directory.CreateDirectory(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {options.DataDir} cannot be made: {e.Message}");
            return 2;
        }
        // Taken before the log is opened, so a second copy touches nothing of the first one's.
        using var folderLock = DataFolderLock.Take(options.DataDir);
        if (folderLock == null)
        {
            Console.Error.WriteLine($"LaneRush is already running with the data folder {options.DataDir}");
            return 2;
        }
        var logPath = Path.GetFullPath(Path.Combine(options.DataDir, LogFileName));
        using var logFile = new FileLogSink(logPath);
        Log.AddSink(logFile);
        LogHeader.Write(LogHeader.Lines(options.DataDir, DateTimeOffset.Now));
        if (moved != null)
            Log.Info(moved);
        using var crashes = new CrashLog(logFile, logPath);
        try
        {
            return options.Headless ? RunHeadless(options) : DesktopRunner.Run(options);
        }
        catch (Exception e)
        {
            // A player sees one line, never a stack trace; the log file keeps the detail.
            crashes.Stopped(e);
            return 1;
        }
        finally
        {
            Log.RemoveSink(logFile);
        }
    }

    private static int RunHeadless(GameOptions options)
    {
        LogHeader.Write(LogHeader.DisplayLines("none (headless)", "none (headless)"));
        if (options.Desktop.Screenshot is { } shot)
            Log.Warning($"--screenshot {shot}: a headless run draws no picture, so none is saved");
        using var prefs = new JsonPreferenceStore(options.DataDir);
        var engine = GameSetup.NewEngine(EngineBackends.Headless(prefs));
        var host = new HeadlessHost(engine);
        return Play(engine, prefs, options, () => host.Step());
    }

    /// <summary>
    /// Wires the game into <paramref name="engine"/> and runs <paramref name="frame"/> until the game quits or a
    /// limit of the options is reached; shared by the headless and the window paths. Returns the exit code.
    /// </summary>
    public static int Play(Engine engine, IPreferenceStore prefs, GameOptions options, Action frame)
    {
        using var stop = new QuitSignals(engine);
        var problem = GameSetup.Configure(engine, options, options.DataDir);
        if (problem != null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }
        using var report = ReportWriter.Open(options.Race.Report, engine, Console.Out);
        RunLoop(engine, options, report?.Wrap(frame) ?? frame);
        Replays.ReplaySession.Current.WaitForFiles();
        prefs.Save();
        return 0;
    }

    /// <summary>Frames until the game quits, or the frame or game-time limit of the options is reached.</summary>
    public static void RunLoop(Engine engine, GameOptions options, Action frame)
    {
        var frames = 0;
        while (!engine.QuitRequested)
        {
            if (options.Frames is { } maxFrames && frames >= maxFrames)
                break;
            if (options.Seconds is { } maxSeconds && engine.Clock.Time >= maxSeconds)
                break;
            frame();
            frames++;
        }
    }
}
