namespace LaneRush.Assets;

/// <summary>The vehicles' own sounds, made in code: a seamless engine loop and the wall scrape.</summary>
internal static class VehicleSounds
{
    private const int Rate = 22050;

    /// <summary>
    /// One second of engine at <paramref name="hz"/>: stacked harmonics with a firing pulse and some
    /// growl. Whole cycles only, so the loop has no click.
    /// </summary>
    public static AudioClip Engine(float hz, float growl)
    {
        var f0 = MathF.Round(hz);
        var key = "engine/" + f0 + "/" + growl;
        return Platform.Host.Engine.Current.Cache.Get(key, () => new AudioClip("Engine" + f0, AudioClips.Synthesise(key, () => EngineSamples(f0, growl)), Rate));
    }

    private static float[] EngineSamples(float f0, float growl)
    {
        var samples = new float[Rate];
        var noise = new Random(17);
        var rough = new float[64];
        for (var i = 0; i < rough.Length; i++)
            rough[i] = (float)(noise.NextDouble() * 2 - 1);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var phase = MathF.Tau * f0 * t;
            var v = 0.55f * MathF.Sin(phase) + 0.3f * MathF.Sin(2 * phase + 0.4f) + 0.18f * MathF.Sin(3 * phase + 1.1f)
                + 0.1f * MathF.Sin(4 * phase + 2f) + 0.06f * MathF.Sin(6 * phase);
            // The firing pulse: every cycle a short burst, roughened by a noise value that repeats each second.
            var cycle = f0 * t;
            var inCycle = cycle - MathF.Floor(cycle);
            var burst = MathF.Exp(-inCycle * 9f) * rough[(int)cycle % rough.Length];
            v = v * (0.75f + 0.25f * MathF.Exp(-inCycle * 5f)) + growl * 0.45f * burst;
            samples[i] = MathF.Tanh(v * 1.2f) * 0.7f;
        }
        return samples;
    }

    /// <summary>A short grinding scrape of metal on concrete.</summary>
    public static AudioClip Scrape() =>
        Platform.Host.Engine.Current.Cache.Get("vehicle/scrape", () => new AudioClip("Scrape", AudioClips.Synthesise("vehicle/scrape", ScrapeSamples), Rate));

    private static float[] ScrapeSamples()
    {
        var samples = new float[Rate * 2 / 5];
        var noise = new Random(5);
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var white = (float)(noise.NextDouble() * 2 - 1);
            low += (white - low) * 0.25f;
            var grind = MathF.Sin(MathF.Tau * 1900f * t + 3f * MathF.Sin(MathF.Tau * 37f * t)) * 0.25f;
            var envelope = MathF.Min(1f, t * 60f) * MathF.Exp(-t * 5f);
            samples[i] = (low * 0.9f + grind) * envelope;
        }
        return samples;
    }
}
