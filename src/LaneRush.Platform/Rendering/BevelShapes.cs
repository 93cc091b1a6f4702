using System.Numerics;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// Shapes whose edges are cut at an angle, so that a flat-shaded body catches the light along its edges instead
/// of meeting at right angles: a bevelled box, a bevelled tapered box (a cabin) and a bevelled profile run
/// along z (a car's body with its top edges cut and its underside free to rise over the wheels).
/// </summary>
public static class BevelShapes
{
    // Corner indices of each face of a hexahedron (bottom 0-3, top 4-7, as MeshBuilder orders them).
    private static readonly int[][] Faces =
    {
        new[] { 4, 7, 6, 5 }, new[] { 0, 1, 2, 3 }, new[] { 0, 4, 5, 1 }, new[] { 2, 6, 7, 3 }, new[] { 3, 7, 4, 0 }, new[] { 1, 5, 6, 2 },
    };

    /// <summary>A box with every edge cut by <paramref name="bevel"/> (clamped to under half the shortest side).</summary>
    public static MeshBuilder BevelBox(this MeshBuilder b, Vector3 center, Vector3 size, float bevel, Color color, Quaternion? rotation = null)
    {
        var h = size * 0.5f;
        var m = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center);
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var x = i is 1 or 2 or 5 or 6 ? h.X : -h.X;
            var z = i is 2 or 3 or 6 or 7 ? h.Z : -h.Z;
            c[i] = Vector3.Transform(new Vector3(x, i < 4 ? -h.Y : h.Y, z), m);
        }
        return Bevelled(b, c, MathF.Min(bevel, 0.45f * MathF.Min(size.X, MathF.Min(size.Y, size.Z))), color);
    }

    /// <summary>
    /// <see cref="MeshBuilder.TaperedBox"/> with its edges cut by <paramref name="bevel"/>: a cabin or a roof whose
    /// pillars and roof line show as lit strips.
    /// </summary>
    public static MeshBuilder BevelTaperedBox(this MeshBuilder b, Vector3 center, Vector2 bottomSize, Vector2 topSize, float height, float bevel, Color color,
        float topOffsetZ = 0f)
    {
        var bh = bottomSize * 0.5f;
        var th = topSize * 0.5f;
        var y = height * 0.5f;
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var half = i < 4 ? bh : th;
            var x = i is 1 or 2 or 5 or 6 ? half.X : -half.X;
            var z = (i is 2 or 3 or 6 or 7 ? half.Y : -half.Y) + (i < 4 ? 0f : topOffsetZ);
            c[i] = center + new Vector3(x, i < 4 ? -y : y, z);
        }
        var shortest = MathF.Min(height, MathF.Min(MathF.Min(topSize.X, topSize.Y), MathF.Min(bottomSize.X, bottomSize.Y)));
        return Bevelled(b, c, MathF.Min(bevel, 0.45f * shortest), color);
    }

    /// <summary>
    /// A solid run along z through <paramref name="stations"/> (z, bottom, top, inset; z rising), <paramref name="halfWidth"/>
    /// less the inset to each side of <paramref name="centerX"/>. The two top edges are cut by <paramref name="bevel"/>;
    /// the underside, in <paramref name="under"/>, follows each station's bottom, so it can rise into a wheel arch.
    /// Both ends are closed.
    /// </summary>
    public static MeshBuilder BevelProfile(this MeshBuilder b, ReadOnlySpan<Vector4> stations, float centerX, float halfWidth, float bevel, Color color, Color under)
    {
        Span<Vector3> ring = stackalloc Vector3[6];
        Span<Vector3> last = stackalloc Vector3[6];
        for (var i = 0; i < stations.Length; i++)
        {
            Ring(stations[i], centerX, halfWidth, bevel, ring);
            if (i == 0)
                Cap(b, ring, -Vector3.UnitZ, color);
            else
                for (var k = 0; k < 6; k++)
                {
                    var n = (k + 1) % 6;
                    var mid = (ring[k] + ring[n] + last[k] + last[n]) * 0.25f;
                    // Half way between the drawn underside and top of both stations, not the asked-for bottom, which may lie above the top.
                    var axisY = (ring[0].Y + ring[2].Y + last[0].Y + last[2].Y) * 0.25f;
                    var outward = mid - new Vector3(centerX, axisY, mid.Z);
                    b.QuadFacing(last[k], last[n], ring[n], ring[k], outward, k == 5 ? under : color);
                }
            if (i == stations.Length - 1)
                Cap(b, ring, Vector3.UnitZ, color);
            ring.CopyTo(last);
        }
        return b;
    }

    /// <summary>The cross-section at one station: left foot, left side's top, roof edge, roof edge, right side's top, right foot.</summary>
    private static void Ring(Vector4 s, float cx, float halfWidth, float bevel, Span<Vector3> ring)
    {
        var hw = halfWidth - s.W;
        // A station whose bottom reaches its top keeps a thin skin under a small bevel rather than turning inside out.
        var c = MathF.Min(bevel, MathF.Min(hw * 0.45f, MathF.Max(0.01f, (s.Z - s.Y) * 0.45f)));
        var bottom = MathF.Min(s.Y, s.Z - c - 0.005f);
        ring[0] = new Vector3(cx - hw, bottom, s.X);
        ring[1] = new Vector3(cx - hw, s.Z - c, s.X);
        ring[2] = new Vector3(cx - hw + c, s.Z, s.X);
        ring[3] = new Vector3(cx + hw - c, s.Z, s.X);
        ring[4] = new Vector3(cx + hw, s.Z - c, s.X);
        ring[5] = new Vector3(cx + hw, bottom, s.X);
    }

    private static void Cap(MeshBuilder b, ReadOnlySpan<Vector3> ring, Vector3 outward, Color color)
    {
        for (var k = 1; k + 1 < ring.Length; k++)
            b.QuadFacing(ring[0], ring[k], ring[k + 1], ring[k + 1], outward, color);
    }

    /// <summary>Each face shrunk by the bevel, a strip along every edge and a triangle at every corner.</summary>
    private static MeshBuilder Bevelled(MeshBuilder b, ReadOnlySpan<Vector3> c, float bevel, Color color)
    {
        var centroid = Vector3.Zero;
        foreach (var p in c)
            centroid += p / 8f;
        // inset[f * 8 + k]: corner k drawn in towards face f's middle along its two edges.
        Span<Vector3> inset = stackalloc Vector3[48];
        for (var f = 0; f < 6; f++)
            for (var j = 0; j < 4; j++)
            {
                var k = Faces[f][j];
                var prev = c[Faces[f][(j + 3) % 4]];
                var next = c[Faces[f][(j + 1) % 4]];
                inset[f * 8 + k] = c[k] + bevel * (Unit(prev - c[k]) + Unit(next - c[k]));
            }
        for (var f = 0; f < 6; f++)
        {
            var q = Faces[f];
            var p0 = inset[f * 8 + q[0]];
            var p1 = inset[f * 8 + q[1]];
            var p2 = inset[f * 8 + q[2]];
            var p3 = inset[f * 8 + q[3]];
            b.QuadFacing(p0, p1, p2, p3, (p0 + p2) * 0.5f - centroid, color);
            for (var j = 0; j < 4; j++)
            {
                var k = q[j];
                var l = q[(j + 1) % 4];
                var g = FaceWith(l, k);
                if (g < f)
                    continue;
                var a = inset[f * 8 + k];
                var d = inset[f * 8 + l];
                b.QuadFacing(a, inset[g * 8 + k], inset[g * 8 + l], d, (a + d) * 0.5f - centroid, color);
            }
        }
        Span<Vector3> corner = stackalloc Vector3[3];
        for (var k = 0; k < 8; k++)
        {
            var n = 0;
            for (var f = 0; f < 6 && n < 3; f++)
                if (Array.IndexOf(Faces[f], k) >= 0)
                    corner[n++] = inset[f * 8 + k];
            b.QuadFacing(corner[0], corner[1], corner[2], corner[2], c[k] - centroid, color);
        }
        return b;
    }

    /// <summary>The face that runs along the edge from corner <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static int FaceWith(int from, int to)
    {
        for (var f = 0; f < 6; f++)
            for (var j = 0; j < 4; j++)
                if (Faces[f][j] == from && Faces[f][(j + 1) % 4] == to)
                    return f;
        return -1;
    }

    /// <summary>A quad (or a triangle, with d = c) wound so that its face looks along <paramref name="outward"/>, whatever the order of its corners.</summary>
    public static MeshBuilder QuadFacing(this MeshBuilder b, Vector3 a, Vector3 p, Vector3 c, Vector3 d, Vector3 outward, Color color)
    {
        var n = Vector3.Cross(p - a, c - a) + Vector3.Cross(c - a, d - a);
        if (Vector3.Dot(n, outward) >= 0f)
            return b.Quad(a, p, c, d, color);
        return d == c ? b.Quad(a, c, p, p, color) : b.Quad(a, d, c, p, color);
    }

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;
}
