namespace LaneRush.Tests;

/// <summary>A fresh headless engine with a scene of its own, stepped frame by frame.</summary>
public sealed class TestWorld
{
    public TestWorld(string sceneName = "TestScene", Action? build = null)
    {
        Log.SetConsole(false);
        Engine = new Engine(EngineBackends.Headless()) { StrictErrors = true };
        Engine.Scenes.Register(sceneName, build ?? (() => { }));
        Engine.Scenes.LoadNow(sceneName);
        Host = new HeadlessHost(Engine);
    }

    public Engine Engine { get; }
    public HeadlessHost Host { get; }
    public ScriptedInput Input => Host.Input;

    public void Step(int frames = 1) => Host.Step(frames);
}
