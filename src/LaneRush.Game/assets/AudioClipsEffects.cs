namespace LaneRush.Assets;

/// <summary>The sound effects, each a few tenths of a second of synthesised sound.</summary>
internal static class AudioClipsEffects
{
    /// <summary>Fundamental of the engine tone: exactly 200 samples a period, so the loop closes on a whole period.</summary>
    public const float EngineHz = AudioClipsSynth.Rate / 200f;

    private static readonly float[] Pure = { 1f };
    private static readonly float[] Bell = { 1f, 0.25f, 0.1f, 0.05f };
    private static readonly float[] Reed = { 1f, 0.7f, 0.5f, 0.35f, 0.2f, 0.12f };

    /// <summary>A looping engine hum: a strong fundamental with a few harmonics and a slow firing throb.</summary>
    public static float[] Engine()
    {
        var s = new AudioClipsSynth(24000f / AudioClipsSynth.Rate);
        var b = s.Buffer;
        var w = MathF.Tau * EngineHz / AudioClipsSynth.Rate;
        for (var i = 0; i < b.Length; i++)
        {
            var throb = 0.85f + 0.15f * MathF.Sin(w * 0.25f * i);
            b[i] = (MathF.Sin(w * i) + 0.3f * MathF.Sin(2 * w * i) + 0.12f * MathF.Sin(3 * w * i) + 0.05f * MathF.Sin(5 * w * i)) * throb * 0.55f;
        }
        return s.Finish(0.7f);
    }

    /// <summary>A two-note car horn; <paramref name="low"/> and <paramref name="high"/> are MIDI notes.</summary>
    public static float[] Horn(int low, int high, float length)
    {
        var s = new AudioClipsSynth(length + 0.1f);
        s.Note(0, length, AudioClipsSynth.Midi(low), 0.35f, 0.015f, 40f, Reed, 0.003f);
        s.Note(0, length, AudioClipsSynth.Midi(high), 0.3f, 0.015f, 40f, Reed, 0.003f);
        return s.Finish(0.75f);
    }

    /// <summary>Metal grinding along a wall.</summary>
    public static float[] Scrape()
    {
        var s = new AudioClipsSynth(0.6f);
        s.Hiss(0, 0.55f, 0.6f, 0.95f, 0.01f, 0.3f);
        s.Hiss(0, 0.55f, 0.5f, 0.25f, 0.01f, 0.25f);
        for (var k = 0; k < 7; k++)
            s.Note(k * 0.07f, 0.05f, 900f + k * 37f, 0.08f, 0.002f, 0.03f, Bell);
        return s.Finish(0.7f);
    }

    /// <summary>A crash: a heavy thud, a burst of noise and the rattle of loose parts.</summary>
    public static float[] Crash()
    {
        var s = new AudioClipsSynth(1.3f);
        s.Thump(0, 0.5f, 140f, 40f, 1.2f);
        s.Hiss(0, 1.2f, 1.0f, 0.4f, 0.002f, 0.35f);
        s.Hiss(0, 0.8f, 0.4f, 0.95f, 0.002f, 0.12f);
        for (var k = 0; k < 6; k++)
            s.Note(0.15f + k * 0.13f, 0.08f, 700f + k * 210f, 0.12f / (k + 1), 0.001f, 0.06f, Bell);
        return s.Finish(0.85f);
    }

    /// <summary>The boost burst: a rising whoosh with a low roar under it.</summary>
    public static float[] Boost()
    {
        var s = new AudioClipsSynth(0.9f);
        var b = s.Buffer;
        var low = 0f;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (float)b.Length;
            var bright = 0.05f + 0.6f * t;
            low += (s.Noise() - low) * bright;
            var env = MathF.Sin(MathF.PI * MathF.Min(1, t * 1.2f));
            b[i] = low * env * 1.4f;
        }
        s.Thump(0, 0.6f, 60f, 90f, 0.5f);
        return s.Finish(0.75f);
    }

    /// <summary>Two bright coin blips.</summary>
    public static float[] Coins()
    {
        var s = new AudioClipsSynth(0.45f);
        s.Note(0, 0.07f, AudioClipsSynth.Midi(83), 0.4f, 0.002f, 0.08f, Bell);
        s.Note(0.075f, 0.25f, AudioClipsSynth.Midi(88), 0.4f, 0.002f, 0.12f, Bell);
        return s.Finish(0.7f);
    }

    /// <summary>The overtake "whoosh-ding".</summary>
    public static float[] Overtake()
    {
        var s = new AudioClipsSynth(0.4f);
        s.Hiss(0, 0.25f, 0.35f, 0.5f, 0.08f, 0.06f);
        s.Note(0.1f, 0.2f, AudioClipsSynth.Midi(86), 0.3f, 0.003f, 0.1f, Bell);
        return s.Finish(0.65f);
    }

    /// <summary>A car rushing past close by: a swell of wind noise that brightens as it comes level, then falls away.</summary>
    public static float[] PassBy()
    {
        var s = new AudioClipsSynth(0.55f);
        var b = s.Buffer;
        float low = 0f, lower = 0f;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (float)b.Length;
            // Rises over the first third, falls over the rest: the car closes in fast and drops behind.
            var env = t < 0.35f ? t / 0.35f : MathF.Pow(1f - (t - 0.35f) / 0.65f, 1.6f);
            var bright = 0.08f + 0.35f * env;
            low += (s.Noise() - low) * bright;
            lower += (low - lower) * 0.3f;
            b[i] = (low - lower * 0.5f) * env * env;
        }
        return s.Finish(0.6f);
    }

    /// <summary>A short soft tick for buttons.</summary>
    public static float[] Click()
    {
        var s = new AudioClipsSynth(0.06f);
        s.Note(0, 0.02f, 1800f, 0.4f, 0.0008f, 0.012f, Pure);
        s.Hiss(0, 0.01f, 0.2f, 0.95f, 0.0005f, 0.004f);
        return s.Finish(0.5f);
    }

    /// <summary>A bright rising jingle: C, E, G, then the octave held.</summary>
    public static float[] Success()
    {
        var s = new AudioClipsSynth(1.6f);
        int[] notes = { 72, 76, 79 };
        for (var k = 0; k < notes.Length; k++)
            s.Note(k * 0.12f, 0.12f, AudioClipsSynth.Midi(notes[k]), 0.3f, 0.004f, 0.25f, Bell);
        foreach (var n in new[] { 72, 76, 79, 84 })
            s.Note(0.38f, 0.8f, AudioClipsSynth.Midi(n), 0.18f, 0.01f, 0.6f, Bell);
        return s.Finish(0.75f);
    }

    /// <summary>A falling minor phrase, ending low and soft.</summary>
    public static float[] Failure()
    {
        var s = new AudioClipsSynth(1.6f);
        int[] notes = { 67, 63, 60, 55 };
        for (var k = 0; k < notes.Length; k++)
            s.Note(k * 0.22f, 0.2f, AudioClipsSynth.Midi(notes[k]), 0.3f, 0.01f, 0.3f, Reed);
        s.Note(0.88f, 0.6f, AudioClipsSynth.Midi(48), 0.25f, 0.02f, 0.5f, Reed);
        return s.Finish(0.7f);
    }

    /// <summary>A looping tick-tock, one second long.</summary>
    public static float[] Clock()
    {
        var s = new AudioClipsSynth(1f);
        s.Note(0, 0.02f, 2400f, 0.5f, 0.0005f, 0.015f, Bell);
        s.Hiss(0, 0.02f, 0.3f, 0.95f, 0.0005f, 0.006f);
        s.Note(0.5f, 0.02f, 1900f, 0.4f, 0.0005f, 0.015f, Bell);
        s.Hiss(0.5f, 0.02f, 0.25f, 0.95f, 0.0005f, 0.006f);
        return s.Finish(0.6f);
    }

    /// <summary>A looping patter of coin ticks while a total counts up.</summary>
    public static float[] Counter()
    {
        var s = new AudioClipsSynth(0.48f);
        for (var k = 0; k < 8; k++)
            s.Note(k * 0.06f, 0.03f, AudioClipsSynth.Midi(k % 2 == 0 ? 93 : 96), 0.3f, 0.001f, 0.025f, Bell);
        return s.Finish(0.55f);
    }
}
