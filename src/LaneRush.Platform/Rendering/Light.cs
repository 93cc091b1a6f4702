using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Rendering;

/// <summary>A sun, a lamp or a headlight. Spot and point lights fade out over <see cref="range"/>.</summary>
public sealed class Light : Behaviour
{
    /// <summary>Directional, point or spot; a directional light ignores its position and range.</summary>
    public LightType type { get; set; } = LightType.Point;

    /// <summary>The light's colour; multiplied by <see cref="intensity"/>.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Brightness multiplier; 1 is the colour as given.</summary>
    public float intensity { get; set; } = 1f;

    /// <summary>Distance in world units at which a point or spot light has faded to nothing.</summary>
    public float range { get; set; } = 10f;

    /// <summary>Full cone angle in degrees.</summary>
    public float spotAngle { get; set; } = 30f;
}
