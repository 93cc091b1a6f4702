namespace LaneRush.Platform;

/// <summary>Mono 16-bit-range samples in [-1, 1] at a sample rate; made in code.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int frequency)
    {
        this.name = name;
        Samples = samples;
        this.frequency = frequency;
    }

    public string name { get; }
    public float[] Samples { get; }
    public int frequency { get; }
    public int samples => Samples.Length;
    public float length => Samples.Length / (float)frequency;

    /// <summary>Backend handle (a loaded sound), set by the audio backend on first use.</summary>
    internal object? BackendData { get; set; }
}
