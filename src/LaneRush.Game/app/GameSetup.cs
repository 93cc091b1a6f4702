using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Scenes;
using LaneRush.Services;
using LaneRush.Util;

namespace LaneRush.App;

/// <summary>The one place that wires the game into an engine, for the program and the tests alike.</summary>
internal static class GameSetup
{
    public const string DefaultScene = GarageScene.Name;

    /// <summary>Every scene a run can start in, for the command line's help.</summary>
    public static string SceneList =>
        $"{GarageScene.Name} (the menu), {RaceScene.Name(0, 0)} to {RaceScene.Name(3, 2)} (a race: scene 0 to 3, then time of day 0 to 2), "
        + $"{DemoScene.Name}, {DemoScene.Name}Dusk, {DemoScene.Name}Night, {DemoTone.Name}, {DemoMix.Name}, {DemoBench.Name}, {TestScene.Name}";

    /// <summary>
    /// Makes the engine of a new run over <paramref name="backends"/>; it is the running engine of the calling thread
    /// or async flow from then on. The game's named singletons live on the engine's run, so nothing of an earlier run
    /// (or of another engine running beside it) is seen.
    /// </summary>
    public static Engine NewEngine(EngineBackends backends) => new(backends);

    /// <summary>
    /// Creates the managers that are missing, in the bootstrap's order: car catalogue (of
    /// <paramref name="catalogueSize"/> cars), profile, settings, maps, race controller, asset cache.
    /// </summary>
    public static void CreateManagers(int catalogueSize)
    {
        if (CarManager.Instance == null)
            _ = new CarManager(catalogueSize);
        if (PlayerManager.Instance == null)
            _ = new PlayerManager();
        if (SetManager.Instance == null)
            _ = new SetManager();
        if (MapManager.Instance == null)
            _ = new MapManager();
        if (GameMgr.Instance == null)
            _ = new GameMgr();
        if (ResManager.Instance == null)
            _ = new ResManager();
    }

    /// <summary>
    /// Wires the game in and loads the first scene; the ad layer keeps its files in <paramref name="dataFolder"/>
    /// (none: in memory). Returns null, or one line saying which option names nothing the game has.
    /// </summary>
    public static string? Configure(Engine engine, GameOptions options, string? dataFolder = null)
    {
        engine.Random.Seed(options.Seed);
        var run = GameRun.Current;
        run.Autopilot = options.Autopilot;
        run.AutopilotCruise = options.CruiseKmh;
        run.Showcase = options.Show;
        run.ShowcaseDelay = options.ShowAfter;
        run.BoardUrl = options.BoardUrl;
        LaneRush.Assets.PropTemplates.Register();
        LaneRush.Assets.AudioClips.Register();
        // A run without a window has no browser or clipboard to use: the bridge only logs there.
        var host = engine.Backends.Renderer is NullRenderer ? (IDesktopHost)new LogOnlyHost() : new SystemDesktopHost();
        var services = new ServiceOptions
        {
            DataDir = dataFolder,
            AdConfigEndpoint = options.AdConfigEndpoint,
            Host = host,
            Demonstration = options.Demonstration || options.Show != null
        };
        engine.Scenes.Register(GarageScene.Name, () => GarageScene.Build(services));
        engine.Scenes.Register(TestScene.Name, TestScene.Build);
        DemoScene.RegisterAll(engine);
        RaceScene.RegisterAll(engine);
        var tape = ReplaySession.Current;
        tape.RunSeed = options.Seed;
        tape.Playing = options.Replay;
        // A played replay is not recorded again, and a run in memory keeps no files.
        if (dataFolder != null && options.Replay == null)
            tape.Shelf = new ReplayShelf(dataFolder);
        run.RaceEnded += (outcome, record) => tape.EndRace(RaceResult.Claim(outcome, record));
        RaceStart.Configure(options.Race);
        var first = options.Scene ?? DefaultScene;
        if (!engine.Scenes.Has(first))
            return $"--scene: there is no scene named {first}";
        // Every run wakes the menu's bootstrap first, so the managers exist whatever scene is asked for.
        engine.Scenes.LoadNow(GarageScene.Name);
        if (first != GarageScene.Name)
            engine.Scenes.LoadNow(first);
        return null;
    }
}
