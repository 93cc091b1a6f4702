namespace LaneRush.Platform.Audio;

/// <summary>
/// A peak limiter for the final mix, so overlapping sounds never clip: a frame louder than <see cref="Ceiling"/>
/// pulls the gain down at once (no frame ever leaves above the ceiling), and the gain then recovers toward 1 with a
/// time constant of <see cref="ReleaseSeconds"/>. Quiet mixes pass untouched. The audio thread owns one instance.
/// </summary>
public sealed class MixLimiter
{
    /// <summary>About -2 dBFS, leaving room for the resampling and rounding after the mix.</summary>
    public const float Ceiling = 0.79f;

    /// <summary>How fast the gain comes back after a peak.</summary>
    public const float ReleaseSeconds = 0.25f;

    private readonly float release;
    private float gain = 1f;

    /// <summary>A limiter for a mix of <paramref name="channels"/> interleaved channels at <paramref name="sampleRate"/> frames a second.</summary>
    public MixLimiter(int sampleRate, int channels)
    {
        Channels = Math.Max(1, channels);
        release = 1f - MathF.Exp(-1f / (ReleaseSeconds * Math.Max(1, sampleRate)));
    }

    /// <summary>Interleaved channels per frame.</summary>
    public int Channels { get; }

    /// <summary>The gain applied to the last frame, 0 to 1.</summary>
    public float Gain => gain;

    /// <summary>Limits <paramref name="samples"/> (interleaved frames) in place.</summary>
    public void Process(Span<float> samples)
    {
        var channels = Channels;
        for (var i = 0; i + channels <= samples.Length; i += channels)
        {
            var peak = 0f;
            for (var c = 0; c < channels; c++)
                peak = MathF.Max(peak, MathF.Abs(samples[i + c]));
            gain += (1f - gain) * release;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            if (gain >= 1f)
            {
                gain = 1f;
                continue;
            }
            for (var c = 0; c < channels; c++)
                samples[i + c] *= gain;
        }
    }
}
