using System.Numerics;

namespace LaneRush.Platform.Physics;

/// <summary>Separating-axis test of two oriented boxes, with the axis of least penetration.</summary>
internal static class ObbOverlap
{
    /// <summary>
    /// True when the boxes overlap, or are closer than <paramref name="margin"/> on every axis.
    /// <paramref name="normal"/> points from a to b; <paramref name="depth"/> is how far b must move along it
    /// to stop touching (negative while they are apart but within the margin).
    /// </summary>
    public static bool Test(in Obb a, in Obb b, float margin, out Vector3 normal, out float depth)
    {
        normal = Vector3.Zero;
        depth = float.MaxValue;
        var d = b.Center - a.Center;
        if (!TryAxis(a, b, d, a.AxisX, margin, ref normal, ref depth) ||
            !TryAxis(a, b, d, a.AxisY, margin, ref normal, ref depth) ||
            !TryAxis(a, b, d, a.AxisZ, margin, ref normal, ref depth))
            return false;
        // Boxes turned alike (most of a road) share their axes: the three tested are all there are.
        if (a.Rotation == b.Rotation)
            return true;
        if (!TryAxis(a, b, d, b.AxisX, margin, ref normal, ref depth) ||
            !TryAxis(a, b, d, b.AxisY, margin, ref normal, ref depth) ||
            !TryAxis(a, b, d, b.AxisZ, margin, ref normal, ref depth))
            return false;
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var c = Vector3.Cross(Axis(a, i), Axis(b, j));
                var len = c.LengthSquared();
                // Parallel edges give no axis of their own; the face axes already cover them.
                if (len < 1e-6f)
                    continue;
                // Edge axes only separate; pushing along them would send boxes sideways.
                var none = Vector3.Zero;
                var unused = float.MaxValue;
                if (!TryAxis(a, b, d, c / MathF.Sqrt(len), margin, ref none, ref unused))
                    return false;
            }
        return true;
    }

    private static Vector3 Axis(in Obb box, int i) => i == 0 ? box.AxisX : i == 1 ? box.AxisY : box.AxisZ;

    private static bool TryAxis(in Obb a, in Obb b, Vector3 d, Vector3 axis, float margin, ref Vector3 normal, ref float depth)
    {
        var dist = Vector3.Dot(d, axis);
        var overlap = Project(a, axis) + Project(b, axis) - MathF.Abs(dist);
        if (overlap <= -margin || (margin == 0 && overlap <= 0))
            return false;
        if (overlap < depth)
        {
            depth = overlap;
            normal = dist < 0 ? -axis : axis;
        }
        return true;
    }

    private static float Project(in Obb box, Vector3 axis) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
