namespace LaneRush.Platform;

/// <summary>Image effect on a camera: bright parts glow. Switched by enabling the behaviour.</summary>
public sealed class Bloom : Behaviour
{
    public float threshold { get; set; } = 0.75f;
    public float intensity { get; set; } = 0.6f;
}
