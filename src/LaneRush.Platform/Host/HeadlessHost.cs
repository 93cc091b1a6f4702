namespace LaneRush.Platform;

/// <summary>Runs the engine without a window at a fixed frame time (1/60 s unless told otherwise).</summary>
public sealed class HeadlessHost
{
    public HeadlessHost(Engine engine, float frameTime = 1f / 60f)
    {
        Engine = engine;
        FrameTime = frameTime;
    }

    public Engine Engine { get; }
    public float FrameTime { get; set; }

    public ScriptedInput Input => (ScriptedInput)Engine.Backends.Input;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Frame(FrameTime);
    }

    /// <summary>Runs frames until <paramref name="gameSeconds"/> of unscaled time have passed or the game quits.</summary>
    public void RunFor(float seconds)
    {
        var until = Engine.Clock.UnscaledTime + seconds - FrameTime * 0.5;
        while (Engine.Clock.UnscaledTime < until && !Engine.QuitRequested)
            Engine.Frame(FrameTime);
    }
}
