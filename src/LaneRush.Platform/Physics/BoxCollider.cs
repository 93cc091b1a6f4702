using System.Numerics;

namespace LaneRush.Platform;

/// <summary>An oriented box: <see cref="center"/> and <see cref="size"/> in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }
    public Vector3 size { get; set; } = Vector3.One;

    /// <summary>The box in world space: centre, half extents and axes.</summary>
    public Obb WorldBox
    {
        get
        {
            var t = transform;
            var s = t.lossyScale;
            var half = new Vector3(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y), MathF.Abs(size.Z * s.Z)) * 0.5f;
            return new Obb(t.TransformPoint(center), half, t.rotation);
        }
    }

    public override Bounds bounds => WorldBox.Bounds;

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        WorldBox.Raycast(origin, direction, maxDistance, out distance, out normal);
}
