using System.Numerics;

namespace LaneRush.Platform.Physics;

/// <summary>An oriented box: <see cref="center"/> and <see cref="size"/> in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 centerValue;
    private Vector3 sizeValue = Vector3.One;
    private Obb cached;
    private Bounds cachedBounds;
    private int cachedVersion = -1;

    /// <summary>Centre of the box in the object's local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; cachedVersion = -1; }
    }

    /// <summary>Full size of the box along the object's local axes, before the object's scale.</summary>
    public Vector3 size
    {
        get => sizeValue;
        set { sizeValue = value; cachedVersion = -1; }
    }

    /// <summary>The box in world space: centre, half extents and axes. Recomputed only after its object moved.</summary>
    public Obb WorldBox
    {
        get
        {
            Refresh();
            return cached;
        }
    }

    /// <inheritdoc/>
    public override Bounds bounds
    {
        get
        {
            // Kept with the box: a body's sweep reads the bounds of every wall and car near the road each step.
            Refresh();
            return cachedBounds;
        }
    }

    internal override Obb Box => WorldBox;

    /// <inheritdoc/>
    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        WorldBox.Raycast(origin, direction, maxDistance, out distance, out normal);

    private void Refresh()
    {
        var t = transform;
        if (cachedVersion == t.Version)
            return;
        var s = t.lossyScale;
        var half = new Vector3(MathF.Abs(sizeValue.X * s.X), MathF.Abs(sizeValue.Y * s.Y), MathF.Abs(sizeValue.Z * s.Z)) * 0.5f;
        cached = new Obb(t.TransformPoint(centerValue), half, t.rotation);
        cachedBounds = cached.Bounds;
        cachedVersion = t.Version;
    }

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        cachedVersion = -1;
    }
}
