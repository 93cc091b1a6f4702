namespace LaneRush.Tests.Looks;

/// <summary>What a look along a ray sees first in a set of meshes: the colour of the nearest face it crosses.</summary>
internal static class MeshRay
{
    /// <summary>The colour of the first face hit from <paramref name="origin"/> along <paramref name="direction"/>, or null when the ray misses.</summary>
    public static Color? FirstColour(Vector3 origin, Vector3 direction, params Mesh[] meshes)
    {
        var best = float.MaxValue;
        Color? seen = null;
        foreach (var mesh in meshes)
            for (var i = 0; i < mesh.triangles.Length; i += 3)
            {
                var (a, b, c) = (mesh.vertices[mesh.triangles[i]], mesh.vertices[mesh.triangles[i + 1]], mesh.vertices[mesh.triangles[i + 2]]);
                if (Hit(origin, direction, a, b, c) is { } t && t < best)
                    (best, seen) = (t, mesh.colors[mesh.triangles[i]]);
            }
        return seen;
    }

    /// <summary>The distance along the ray to triangle a-b-c (either side), or null.</summary>
    private static float? Hit(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c)
    {
        var (e1, e2) = (b - a, c - a);
        var p = Vector3.Cross(d, e2);
        var det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-9f)
            return null;
        var s = o - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(d, q) / det;
        var t = Vector3.Dot(e2, q) / det;
        // A little slack, so a ray along the edge two triangles share does not slip between them.
        const float slack = 1e-5f;
        return u < -slack || v < -slack || u + v > 1 + slack || t <= 0 ? null : t;
    }
}
