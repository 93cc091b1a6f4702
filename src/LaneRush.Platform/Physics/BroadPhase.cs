namespace LaneRush.Platform;

/// <summary>
/// Sweep and prune along x: the colliders stay sorted by the left edge of their box, re-sorted each step by
/// insertion (almost nothing changes order between steps), and only pairs whose boxes overlap on all three
/// axes go on to the exact test. Allocates nothing once its lists have grown.
/// </summary>
internal sealed class BroadPhase
{
    private readonly List<Collider> order = new();
    private Bounds[] boxes = new Bounds[64];

    public void Add(Collider c) => order.Add(c);

    public void Remove(Collider c) => order.Remove(c);

    /// <summary>Fills <paramref name="pairs"/> with the colliders whose world boxes, grown by <paramref name="margin"/>, overlap.</summary>
    public void FindPairs(List<(Collider, Collider)> pairs, float margin)
    {
        pairs.Clear();
        var n = order.Count;
        if (boxes.Length < n)
            boxes = new Bounds[Math.Max(n, boxes.Length * 2)];
        var grow = new System.Numerics.Vector3(margin);
        for (var i = 0; i < n; i++)
        {
            var b = order[i].bounds;
            boxes[i] = new Bounds(b.min - grow, b.max + grow);
        }
        SortByMinX(n);
        for (var i = 0; i < n; i++)
        {
            var a = boxes[i];
            for (var j = i + 1; j < n && boxes[j].min.X <= a.max.X; j++)
            {
                var b = boxes[j];
                if (a.min.Y <= b.max.Y && a.max.Y >= b.min.Y && a.min.Z <= b.max.Z && a.max.Z >= b.min.Z)
                    pairs.Add((order[i], order[j]));
            }
        }
    }

    private void SortByMinX(int n)
    {
        for (var i = 1; i < n; i++)
        {
            var box = boxes[i];
            var c = order[i];
            var j = i - 1;
            while (j >= 0 && boxes[j].min.X > box.min.X)
            {
                boxes[j + 1] = boxes[j];
                order[j + 1] = order[j];
                j--;
            }
            boxes[j + 1] = box;
            order[j + 1] = c;
        }
    }
}
