using System.Numerics;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// The shoulder every lit colour passes through on its way to the screen: a channel below <see cref="Knee"/>
/// stays as it is, above it the channel bends smoothly towards 1 without reaching it. A white car in full sun
/// keeps its sunlit and its shaded faces apart instead of clipping to one flat white, and dark scenes are untouched.
/// </summary>
public static class ToneCurve
{
    /// <summary>Where the shoulder starts, per channel.</summary>
    public const float Knee = 0.8f;

    /// <summary>One channel through the curve.</summary>
    public static float Apply(float x)
    {
        var over = MathF.Max(x - Knee, 0f);
        return x - over + over / (1f + over / (1f - Knee));
    }

    /// <summary>A colour through the curve, channel by channel.</summary>
    public static Vector3 Apply(Vector3 c) => new(Apply(c.X), Apply(c.Y), Apply(c.Z));
}
