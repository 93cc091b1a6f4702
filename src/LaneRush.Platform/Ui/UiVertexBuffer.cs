using System.Numerics;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Triangles of one UI element in its local space: positions in canvas units, texture coordinates 0..1
/// with v = 0 at the bottom of the texture. Reused from element to element, so drawing allocates nothing.
/// </summary>
public sealed class UiVertexBuffer
{
    private Vector2[] positions = new Vector2[96];
    private Vector2[] uvs = new Vector2[96];

    /// <summary>Vertices, three per triangle.</summary>
    public int Count { get; private set; }

    /// <summary>Vertex positions in canvas units, three per triangle; valid until the buffer is next changed.</summary>
    public ReadOnlySpan<Vector2> Positions => positions.AsSpan(0, Count);

    /// <summary>Texture coordinates, one per position, 0 to 1 with v = 0 at the texture's bottom.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs.AsSpan(0, Count);

    /// <summary>Empties the buffer and keeps its room.</summary>
    public void Clear() => Count = 0;

    /// <summary>Adds one triangle from three positions and their texture coordinates; the buffer grows when full.</summary>
    public void AddTriangle(Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc)
    {
        if (Count + 3 > positions.Length)
        {
            Array.Resize(ref positions, positions.Length * 2);
            Array.Resize(ref uvs, uvs.Length * 2);
        }
        positions[Count] = a; uvs[Count++] = ua;
        positions[Count] = b; uvs[Count++] = ub;
        positions[Count] = c; uvs[Count++] = uc;
    }

    /// <summary>An axis-aligned quad from <paramref name="min"/> to <paramref name="max"/> with matching texture corners.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        var tl = new Vector2(min.X, max.Y);
        var br = new Vector2(max.X, min.Y);
        AddTriangle(min, uvMin, tl, new Vector2(uvMin.X, uvMax.Y), max, uvMax);
        AddTriangle(min, uvMin, max, uvMax, br, new Vector2(uvMax.X, uvMin.Y));
    }

    /// <summary>The covered area, for checks of fills.</summary>
    public float Area()
    {
        var sum = 0f;
        for (var i = 0; i + 2 < Count; i += 3)
        {
            var a = positions[i];
            var b = positions[i + 1];
            var c = positions[i + 2];
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }
        return sum;
    }
}
