namespace LaneRush.Assets;

/// <summary>The ambient loop of the graphics options: wind and far traffic, a soft bed under the engine.</summary>
internal static class AudioClipsAmbient
{
    public const float Seconds = 8f;

    /// <summary>Low wind that swells twice per loop; the swell and the hum fit the loop exactly, so it repeats without a seam.</summary>
    public static float[] Wind()
    {
        var s = new AudioClipsSynth(Seconds);
        var b = s.Buffer;
        float low = 0f, lower = 0f;
        var swell = MathF.Tau * 2f / b.Length;
        var hum = MathF.Tau * 55f / AudioClipsSynth.Rate;
        for (var i = 0; i < b.Length; i++)
        {
            var n = s.Noise();
            low += (n - low) * 0.05f;
            lower += (low - lower) * 0.02f;
            var gust = 0.65f + 0.35f * MathF.Sin(swell * i);
            b[i] = (low * 0.6f + lower * 2.2f) * gust + 0.04f * MathF.Sin(hum * i);
        }
        return s.Finish(0.35f);
    }
}
