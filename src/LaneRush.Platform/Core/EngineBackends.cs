namespace LaneRush.Platform;

/// <summary>The outside world the engine talks to: drawing, sound, input and the preference store.</summary>
public sealed class EngineBackends
{
    public EngineBackends(IRenderer renderer, IAudioBackend audio, IInputSource input, IPreferenceStore prefs)
    {
        Renderer = renderer;
        Audio = audio;
        Input = input;
        Prefs = prefs;
    }

    public IRenderer Renderer { get; }
    public IAudioBackend Audio { get; }
    public IInputSource Input { get; }
    public IPreferenceStore Prefs { get; }

    /// <summary>No window, no sound card, scripted input and an in-memory store unless one is given.</summary>
    public static EngineBackends Headless(IPreferenceStore? prefs = null) =>
        new(new NullRenderer(), new NullAudio(), new ScriptedInput(), prefs ?? new MemoryPreferenceStore());
}
