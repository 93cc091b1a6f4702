using System.Numerics;
using LaneRush.Platform.Physics;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// A ball that holds every point a point or spot lamp visibly lights, so a renderer hands the lamp only to
/// meshes whose box meets the ball. A spot's ball wraps its cone, not its whole range: a headlight reaches
/// nothing behind or beside the car.
/// </summary>
public readonly record struct LampReach(Vector3 centre, float radius)
{
    /// <summary>
    /// Share of the range past which a lamp adds less than half a step of 8-bit colour: the falloff is the
    /// square of one minus a smoothstep over the range, 0.0008 there.
    /// </summary>
    public const float VisibleShare = 0.9f;

    /// <summary>
    /// The reach of a lamp at <paramref name="position"/>; a spot (with its <paramref name="direction"/> and full cone
    /// <paramref name="spotAngle"/> in degrees) gets the smallest ball through its apex and its cap's rim when that is
    /// smaller than the lamp's own ball.
    /// </summary>
    public static LampReach Of(Vector3 position, float range, Vector3? direction, float spotAngle)
    {
        var r = range * VisibleShare;
        if (direction is not { } d || d == Vector3.Zero)
            return new LampReach(position, r);
        var cos = MathF.Cos(Math.Clamp(spotAngle, 0f, 180f) * 0.5f * MathF.PI / 180f);
        // A ball of radius h centred h along the axis passes through the apex and the rim when h = r / (2 cos);
        // every point of the cone within r of the apex lies inside it.
        if (cos <= 0.5f)
            return new LampReach(position, r);
        var h = r / (2f * cos);
        return new LampReach(position + Vector3.Normalize(d) * h, h);
    }

    /// <summary>True when the ball meets the box (or touches it).</summary>
    public bool Reaches(Bounds box)
    {
        var nearest = Vector3.Clamp(centre, box.min, box.max);
        return Vector3.DistanceSquared(nearest, centre) <= radius * radius;
    }
}
