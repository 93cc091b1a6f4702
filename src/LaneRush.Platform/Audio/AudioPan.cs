using System.Numerics;

namespace LaneRush.Platform.Audio;

/// <summary>
/// Where between the two speakers a positional sound is put, as the device's pan value: 0.5 is the middle, 0 fully
/// right, 1 fully left. The road's sounds are mostly ahead of or behind the listener and only a lane or two aside,
/// so the sideways share of the direction is made larger: a car one lane over, a few car lengths away, is already
/// clearly on its side, and one alongside is nearly all in one speaker.
/// </summary>
public static class AudioPan
{
    /// <summary>How much the sideways share of the direction is widened.</summary>
    public const float Widen = 2.2f;

    /// <summary>The furthest a sound is put from the middle; the far speaker keeps a trace of it.</summary>
    public const float Reach = 0.46f;

    /// <summary>The pan of a sound at <paramref name="offset"/> from the listener whose right is <paramref name="right"/>.</summary>
    public static float Of(Vector3 offset, Vector3 right, float spatialBlend)
    {
        if (offset.LengthSquared() < 1e-4f || spatialBlend <= 0f)
            return 0.5f;
        var side = Math.Clamp(Vector3.Dot(Vector3.Normalize(offset), right) * Widen, -1f, 1f);
        return Math.Clamp(0.5f - side * Reach * Math.Clamp(spatialBlend, 0f, 1f), 0f, 1f);
    }
}
