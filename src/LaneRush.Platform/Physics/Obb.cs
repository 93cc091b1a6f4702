using System.Numerics;

namespace LaneRush.Platform.Physics;

/// <summary>An oriented box in world space.</summary>
public readonly struct Obb
{
    /// <summary>A box at <paramref name="center"/> with half extents <paramref name="half"/>, turned by <paramref name="rotation"/>.</summary>
    public Obb(Vector3 center, Vector3 half, Quaternion rotation)
    {
        Center = center;
        Half = half;
        Rotation = rotation;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    /// <summary>Centre in world space.</summary>
    public Vector3 Center { get; }
    /// <summary>Half extents along the box's own axes.</summary>
    public Vector3 Half { get; }
    /// <summary>Orientation.</summary>
    public Quaternion Rotation { get; }
    /// <summary>The box's own x axis in world space.</summary>
    public Vector3 AxisX { get; }
    /// <summary>The box's own y axis in world space.</summary>
    public Vector3 AxisY { get; }
    /// <summary>The box's own z axis in world space.</summary>
    public Vector3 AxisZ { get; }

    /// <summary>The axis-aligned box around it.</summary>
    public Bounds Bounds
    {
        get
        {
            var e = new Vector3(
                MathF.Abs(AxisX.X) * Half.X + MathF.Abs(AxisY.X) * Half.Y + MathF.Abs(AxisZ.X) * Half.Z,
                MathF.Abs(AxisX.Y) * Half.X + MathF.Abs(AxisY.Y) * Half.Y + MathF.Abs(AxisZ.Y) * Half.Z,
                MathF.Abs(AxisX.Z) * Half.X + MathF.Abs(AxisY.Z) * Half.Y + MathF.Abs(AxisZ.Z) * Half.Z);
            return new Bounds(Center - e, Center + e);
        }
    }

    /// <summary>True when <paramref name="point"/> lies inside or on the box.</summary>
    public bool Contains(Vector3 point)
    {
        var p = Vector3.Transform(point - Center, Quaternion.Inverse(Rotation));
        return MathF.Abs(p.X) <= Half.X && MathF.Abs(p.Y) <= Half.Y && MathF.Abs(p.Z) <= Half.Z;
    }

    /// <summary>
    /// Slab test in the box's own frame. A ray that starts inside the box does not hit it, as engines do:
    /// a car's ray from its own centre sees the cars around it, not itself.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        var inv = Quaternion.Inverse(Rotation);
        var o = Vector3.Transform(origin - Center, inv);
        var d = Vector3.Transform(Vector3.Normalize(direction), inv);
        float tMin = 0, tMax = maxDistance;
        var axis = -1;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            var di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            var hi = i == 0 ? Half.X : i == 1 ? Half.Y : Half.Z;
            if (MathF.Abs(di) < 1e-8f)
            {
                if (oi < -hi || oi > hi)
                    return false;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            var s = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                s = 1f;
            }
            if (t1 > tMin)
            {
                tMin = t1;
                axis = i;
                sign = s;
            }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
                return false;
        }
        // A ray that starts inside the box does not see it, so a car's own body never blocks its rays
        if (axis < 0)
            return false;
        distance = tMin;
        var local = axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
        normal = Vector3.Transform(local * sign, Rotation);
        return true;
    }
}
