using LaneRush.Platform.Input;

namespace LaneRush.Platform.Host;

/// <summary>Runs the engine without a window at a fixed frame time (1/60 s unless told otherwise).</summary>
public sealed class HeadlessHost
{
    /// <summary>Drives <paramref name="engine"/> at <paramref name="frameTime"/> seconds a frame.</summary>
    public HeadlessHost(Engine engine, float frameTime = 1f / 60f)
    {
        Engine = engine;
        FrameTime = frameTime;
    }

    /// <summary>The engine it drives.</summary>
    public Engine Engine { get; }
    /// <summary>Seconds of each frame.</summary>
    public float FrameTime { get; set; }

    /// <summary>The scripted input that tests and bots fill.</summary>
    public ScriptedInput Input => (ScriptedInput)Engine.Backends.Input;

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Frame(FrameTime);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed or the game quits.</summary>
    public void RunFor(float seconds)
    {
        var until = Engine.Clock.UnscaledTime + seconds - FrameTime * 0.5;
        while (Engine.Clock.UnscaledTime < until && !Engine.QuitRequested)
            Engine.Frame(FrameTime);
    }
}
