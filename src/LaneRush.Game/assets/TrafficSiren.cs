namespace LaneRush.Assets;

/// <summary>The police siren, made in code: a two-tone wail that loops without a click.</summary>
internal static class TrafficSiren
{
    private const int Rate = 22050;

    public static AudioClip Build() => new("Siren", AudioClips.Synthesise("traffic/siren", Samples), Rate);

    private static float[] Samples()
    {
        const float seconds = 1.6f;
        var samples = new float[(int)(Rate * seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (double)Rate;
            // Half the loop on each tone, glided so the loop joins smoothly
            var s = Math.Sin(Math.PI * 2 * t / seconds);
            var freq = 760 + 200 * Math.Tanh(4 * s);
            phase += 2 * Math.PI * freq / Rate;
            samples[i] = (float)(0.35 * (Math.Sin(phase) + 0.3 * Math.Sin(2 * phase)));
        }
        return samples;
    }
}
