using LaneRush.App;

namespace LaneRush.Tests;

/// <summary>A fresh headless engine with a scene of its own, stepped frame by frame.</summary>
public sealed class TestWorld
{
    public TestWorld(string sceneName = "TestScene", Action? build = null, IPreferenceStore? prefs = null, int seed = 1)
    {
        Engine = NewEngine(prefs);
        Engine.Random.Seed(seed);
        Engine.Scenes.Register(sceneName, build ?? (() => { }));
        Engine.Scenes.LoadNow(sceneName);
        Host = new HeadlessHost(Engine);
    }

    public Engine Engine { get; }
    public HeadlessHost Host { get; }
    public ScriptedInput Input => Host.Input;

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>The engine of a new run, made as the program makes it (nothing of an earlier run survives), that rethrows behaviour faults.</summary>
    public static Engine NewEngine(IPreferenceStore? prefs = null) => NewEngine(EngineBackends.Headless(prefs));

    /// <summary>The engine of a new run over backends of the test's own.</summary>
    public static Engine NewEngine(EngineBackends backends)
    {
        Log.SetConsole(false);
        var engine = GameSetup.NewEngine(backends);
        engine.StrictErrors = true;
        return engine;
    }

    /// <summary>A new run wired by the game's setup as the program does it, with its first scene loaded; silent unless <paramref name="audio"/> listens.</summary>
    internal static HeadlessHost Game(GameOptions options, IPreferenceStore? prefs = null, IAudioBackend? audio = null)
    {
        var engine = audio == null ? NewEngine(prefs) : NewEngine(new EngineBackends(new NullRenderer(), audio, new ScriptedInput(), prefs ?? new MemoryPreferenceStore())
        {
            Calendar = new SettableCalendarClock(EngineBackends.HeadlessDate),
        });
        Assert.Null(GameSetup.Configure(engine, options));
        return new HeadlessHost(engine);
    }
}
