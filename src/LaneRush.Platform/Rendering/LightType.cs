namespace LaneRush.Platform.Rendering;

/// <summary>The shape of a <see cref="Light"/>.</summary>
public enum LightType
{
    /// <summary>Parallel rays along the object's forward axis, like the sun; position and range do not matter.</summary>
    Directional,

    /// <summary>Shines in every direction from the object's position.</summary>
    Point,

    /// <summary>Shines in a cone of <see cref="Light.spotAngle"/> along the object's forward axis.</summary>
    Spot,
}
