using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Rendering;

/// <summary>Image effect on a camera: light shafts from the sun. Switched by enabling the behaviour.</summary>
public sealed class SunShafts : Behaviour
{
    /// <summary>Strength of the shafts added over the picture; 0 adds none.</summary>
    public float intensity { get; set; } = 0.5f;
}
