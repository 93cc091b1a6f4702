using System.Numerics;

namespace LaneRush.Platform.Physics;

/// <summary>
/// Sweep and prune: the colliders stay sorted by the low edge of their box along the axis where the boxes
/// spread most (z on a road), re-sorted each step by insertion, since almost nothing changes order between
/// steps; only pairs whose boxes overlap on all three axes go on to the exact test. Allocates nothing once
/// its lists have grown.
/// </summary>
internal sealed class BroadPhase
{
    private readonly List<Collider> order;
    private Bounds[] boxes;
    // Each box's low edge along the axis, beside it, so the sweep reads one float rather than picking a component.
    private float[] lows;
    private int axis = 2;

    /// <summary>Room for <paramref name="room"/> colliders before a list grows.</summary>
    public BroadPhase(int room = 256)
    {
        order = new List<Collider>(room);
        boxes = new Bounds[room];
        lows = new float[room];
    }

    public void Add(Collider c) => order.Add(c);

    public void Remove(Collider c) => order.Remove(c);

    /// <summary>Fills <paramref name="pairs"/> with the colliders whose world boxes, grown by <paramref name="margin"/>, overlap.</summary>
    public void FindPairs(List<(Collider, Collider)> pairs, float margin)
    {
        pairs.Clear();
        var n = order.Count;
        if (boxes.Length < n)
        {
            boxes = new Bounds[Math.Max(n, boxes.Length * 2)];
            lows = new float[boxes.Length];
        }
        var grow = new Vector3(margin);
        var sum = Vector3.Zero;
        var sumSq = Vector3.Zero;
        for (var i = 0; i < n; i++)
        {
            var b = order[i].bounds;
            boxes[i] = new Bounds(b.min - grow, b.max + grow);
            var c = b.center;
            sum += c;
            sumSq += c * c;
        }
        axis = WidestAxis(sum, sumSq, n);
        for (var i = 0; i < n; i++)
            lows[i] = Along(boxes[i].min);
        SortByLowEdge(n);
        for (var i = 0; i < n; i++)
        {
            var a = boxes[i];
            var high = Along(a.max);
            for (var j = i + 1; j < n && lows[j] <= high; j++)
                if (a.Intersects(boxes[j]))
                    pairs.Add((order[i], order[j]));
        }
    }

    private static int WidestAxis(Vector3 sum, Vector3 sumSq, int n)
    {
        if (n == 0)
            return 2;
        var mean = sum / n;
        var spread = sumSq / n - mean * mean;
        return spread.X > spread.Y && spread.X > spread.Z ? 0 : spread.Y > spread.Z ? 1 : 2;
    }

    private float Along(Vector3 v) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private void SortByLowEdge(int n)
    {
        for (var i = 1; i < n; i++)
        {
            var key = lows[i];
            var j = i - 1;
            if (lows[j] <= key)
                continue;
            var box = boxes[i];
            var c = order[i];
            while (j >= 0 && lows[j] > key)
            {
                boxes[j + 1] = boxes[j];
                lows[j + 1] = lows[j];
                order[j + 1] = order[j];
                j--;
            }
            boxes[j + 1] = box;
            lows[j + 1] = key;
            order[j + 1] = c;
        }
    }
}
