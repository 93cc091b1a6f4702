using LaneRush.Scenes;

namespace LaneRush.App;

/// <summary>The one place that wires the game into an engine, for the program and the tests alike.</summary>
public static class GameSetup
{
    public const string DefaultScene = GarageScene.Name;

    /// <summary>
    /// Wires the game in and loads the first scene; the ad layer keeps its files in <paramref name="dataFolder"/>
    /// (none: in memory). Returns null, or one line saying which option names nothing the game has.
    /// </summary>
    public static string? Configure(Engine engine, GameOptions options, string? dataFolder = null)
    {
        engine.Random.Seed(options.Seed);
        var run = GameRun.Current;
        run.Autopilot = options.Autopilot;
        run.Showcase = options.Show;
        run.ShowcaseDelay = options.ShowAfter;
        LaneRush.Assets.PropTemplates.Register();
        LaneRush.Assets.AudioClips.Register();
        GameR.Reset();
        var services = new ServiceOptions { DataDir = dataFolder, AdConfigEndpoint = options.AdConfigEndpoint };
        engine.Scenes.Register(GarageScene.Name, () => GarageScene.Build(services));
        engine.Scenes.Register(TestScene.Name, TestScene.Build);
        DemoScene.RegisterAll(engine);
        RaceScene.RegisterAll(engine);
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
