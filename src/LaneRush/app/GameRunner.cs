namespace LaneRush.App;

/// <summary>Makes the engine for the options, wires the game into it and runs frames until told to stop.</summary>
public static class GameRunner
{
    public static int Run(GameOptions options)
    {
        Directory.CreateDirectory(options.DataDir);
        using var logFile = new FileLogSink(Path.Combine(options.DataDir, "LaneRush.log"));
        Log.AddSink(logFile);
        try
        {
            if (!options.Headless)
            {
                Console.Error.WriteLine("No window backend is built in yet; run with --headless");
                return 2;
            }
            using var prefs = new JsonPreferenceStore(options.DataDir);
            var engine = new Engine(EngineBackends.Headless(prefs));
            using var stop = new QuitSignals(engine, prefs);
            GameSetup.Configure(engine, options);
            var host = new HeadlessHost(engine);
            using var report = ReportWriter.Open(options.Race.Report, engine);
            Action step = () => host.Step();
            RunLoop(engine, options, report?.Wrap(step) ?? step);
            return 0;
        }
        finally
        {
            Log.RemoveSink(logFile);
        }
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
