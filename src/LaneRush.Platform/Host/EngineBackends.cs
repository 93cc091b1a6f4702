using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Prefs;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Ui;

namespace LaneRush.Platform.Host;

/// <summary>The outside world the engine talks to: drawing, sound, input, the preference store, text metrics and the picture decoder.</summary>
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
    /// <summary>Local date and time; the machine's unless another is given.</summary>
    public ICalendarClock Calendar { get; init; } = new SystemCalendarClock();

    /// <summary>Puts text on the system clipboard; none where there is no clipboard (headless).</summary>
    public Action<string>? Clipboard { get; init; }

    /// <summary>Reads the system clipboard's text for a paste; null (or a null answer) when there is none to read.</summary>
    public Func<string?>? ReadClipboard { get; init; }

    /// <summary>Glyph widths that text layout uses: the real font's in a window, an estimate headless.</summary>
    public ITextMetrics TextMetrics { get; init; } = new ApproximateTextMetrics();

    /// <summary>
    /// Turns picture bytes into (width, height, RGBA top row first), or nothing for bytes that are no picture:
    /// PNG and JPEG through <see cref="PictureReader"/>, the same reader in a window and headless.
    /// </summary>
    public Func<byte[], (int Width, int Height, byte[] Rgba)?> PictureDecoder { get; init; } = PictureReader.Decode;

    /// <summary>
    /// No window, no sound card, scripted input, an in-memory store unless one is given, and a calendar that
    /// stands still at <see cref="HeadlessDate"/> until someone moves it, so a headless run does not depend on the day.
    /// </summary>
    public static EngineBackends Headless(IPreferenceStore? prefs = null)
    {
        var input = new ScriptedInput();
        return new(new NullRenderer(), new NullAudio(), input, prefs ?? new MemoryPreferenceStore())
        {
            Calendar = new SettableCalendarClock(HeadlessDate),
            ReadClipboard = () => input.Clipboard,
        };
    }

    /// <summary>The local date and time a headless calendar starts at.</summary>
    public static readonly DateTime HeadlessDate = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Local);
}
