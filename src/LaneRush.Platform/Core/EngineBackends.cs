namespace LaneRush.Platform;

/// <summary>The outside world the engine talks to: drawing, sound, input and the preference store.</summary>
public sealed class EngineBackends
{
    /// <summary>Bundles the four backends.</summary>
    public EngineBackends(IRenderer renderer, IAudioBackend audio, IInputSource input, IPreferenceStore prefs)
    {
        Renderer = renderer;
        Audio = audio;
        Input = input;
        Prefs = prefs;
    }

    /// <summary>Draws each frame.</summary>
    public IRenderer Renderer { get; }
    /// <summary>Plays the sounds.</summary>
    public IAudioBackend Audio { get; }
    /// <summary>Fills each frame's input.</summary>
    public IInputSource Input { get; }
    /// <summary>Keeps the preferences.</summary>
    public IPreferenceStore Prefs { get; }

    /// <summary>No window, no sound card, scripted input and an in-memory store unless one is given.</summary>
    public static EngineBackends Headless(IPreferenceStore? prefs = null) =>
        new(new NullRenderer(), new NullAudio(), new ScriptedInput(), prefs ?? new MemoryPreferenceStore());
}
