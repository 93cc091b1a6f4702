namespace LaneRush.Assets;

/// <summary>
/// The two background loops, 32 seconds each (16 bars at 120 beats a minute): warm pads, a plucked bass, an
/// echoing arpeggio and light drums. Every note wraps around the end, so the loops join without a seam.
/// </summary>
internal static class AudioClipsMusic
{
    private const float Bar = 2f;
    private const float Beat = 0.5f;
    private const float Length = 16 * Bar;

    private static readonly float[] Pad = { 1f, 0.45f, 0.2f, 0.08f };
    private static readonly float[] Bass = { 1f, 0.35f, 0.1f };
    private static readonly float[] Pluck = { 1f, 0.12f, 0.06f };

    /// <summary>A bright drive in C major: C, G, Am, F.</summary>
    public static float[] Drive() => Loop(
        new[] { new[] { 60, 64, 67 }, new[] { 59, 62, 67 }, new[] { 57, 60, 64 }, new[] { 57, 60, 65 } },
        new[] { 36, 43, 45, 41 },
        new[] { 0, 1, 2, 1, 3, 1, 2, 1 },
        halfTime: false);

    /// <summary>A calmer night cruise in D minor: Dm, Bb, F, C.</summary>
    public static float[] Cruise() => Loop(
        new[] { new[] { 62, 65, 69 }, new[] { 58, 62, 65 }, new[] { 57, 60, 65 }, new[] { 55, 60, 64 } },
        new[] { 38, 46, 41, 36 },
        new[] { 0, 2, 1, 2, 3, 2, 1, 2 },
        halfTime: true);

    private static float[] Loop(int[][] chords, int[] roots, int[] pattern, bool halfTime)
    {
        var mix = new AudioClipsSynth(Length);
        var arp = new AudioClipsSynth(Length);
        for (var bar = 0; bar < 16; bar++)
        {
            var chord = chords[bar / 2 % chords.Length];
            var root = roots[bar / 2 % roots.Length];
            var t0 = bar * Bar;
            if (bar % 2 == 0)
                foreach (var n in chord)
                    mix.Note(t0, 2 * Bar - 0.1f, AudioClipsSynth.Midi(n), 0.09f, 0.6f, 6f, Pad, 0.004f, 0.6f);
            for (var e = 0; e < 8; e++)
            {
                var t = t0 + e * Beat / 2;
                var note = e % 4 == 3 ? root + 12 : root;
                mix.Note(t, Beat / 2 - 0.02f, AudioClipsSynth.Midi(note), 0.28f, 0.005f, 0.18f, Bass);
                mix.Hiss(t, 0.05f, e % 2 == 0 ? 0.07f : 0.04f, 0.95f, 0.001f, 0.015f);
            }
            for (var s = 0; s < 16; s++)
            {
                if (halfTime && s % 2 == 1)
                    continue;
                var step = pattern[s % pattern.Length];
                var note = step < 3 ? chord[step] + 12 : chord[0] + 24;
                arp.Note(t0 + s * Beat / 4, 0.08f, AudioClipsSynth.Midi(note), 0.1f, 0.003f, 0.12f, Pluck);
            }
            for (var b = 0; b < 4; b++)
            {
                var t = t0 + b * Beat;
                if (b == 0 || (!halfTime && b == 2))
                    mix.Thump(t, 0.22f, 130f, 45f, 0.55f);
                if ((!halfTime && b % 2 == 1) || (halfTime && b == 2))
                {
                    mix.Hiss(t, 0.18f, 0.16f, 0.5f, 0.001f, 0.06f);
                    mix.Note(t, 0.05f, 190f, 0.1f, 0.001f, 0.04f, Bass);
                }
            }
        }
        Echo(arp.Buffer, 0.375f, 0.38f);
        for (var i = 0; i < mix.Buffer.Length; i++)
            mix.Buffer[i] += arp.Buffer[i];
        return mix.Finish(0.6f);
    }

    /// <summary>A feedback echo around the loop (twice round, so the tail at the end returns at the start).</summary>
    private static void Echo(float[] b, float delay, float feedback)
    {
        var d = (int)(delay * AudioClipsSynth.Rate);
        var n = b.Length;
        for (var i = 0; i < 2 * n; i++)
            b[(i + d) % n] += b[i % n] * feedback * (i < n ? 1f : 0.5f);
    }
}
