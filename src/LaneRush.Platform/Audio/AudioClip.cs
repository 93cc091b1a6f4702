using LaneRush.Platform.Core;

namespace LaneRush.Platform.Audio;

/// <summary>Mono 16-bit-range samples in [-1, 1] at a sample rate; made in code.</summary>
public sealed class AudioClip : IBackendResource
{
    /// <summary>Wraps <paramref name="samples"/> without copying them; <paramref name="frequency"/> is in samples per second.</summary>
    public AudioClip(string name, float[] samples, int frequency)
    {
        this.name = name;
        Samples = samples;
        this.frequency = frequency;
    }

    /// <summary>The clip's name, as one-shot logs and error messages show it.</summary>
    public string name { get; }

    /// <summary>The sound itself, one float per sample in [-1, 1]; the clip does not copy it.</summary>
    public float[] Samples { get; }

    /// <summary>Sample rate in samples per second.</summary>
    public int frequency { get; }

    /// <summary>Duration in seconds.</summary>
    public float length => Samples.Length / (float)frequency;

    /// <inheritdoc/>
    object? IBackendResource.BackendHandle { get; set; }
}
