using System.Numerics;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// Builds a <see cref="Mesh"/> in code from parts, each with its own colour (the vertex colour, multiplied by
/// the material colour when drawn): boxes, tapered boxes and wedges for bodies and ramps, cylinders for wheels
/// and posts, spheres for lamps, loose quads, and whole meshes merged in at a transform. Faces get flat normals
/// (cylinder sides smooth), triangles wind clockwise seen from outside. Keep one mesh under 65,535 vertices.
/// <code>
/// var car = new MeshBuilder()
///     .Box(new(0, 0.5f, 0), new(1.8f, 0.6f, 4.2f), red)
///     .TaperedBox(new(0, 1.05f, -0.2f), new(1.6f, 2.2f), new(1.3f, 1.4f), 0.5f, glass)
///     .Cylinder(new(0.85f, 0.35f, 1.3f), 0.35f, 0.3f, Axis.X, 16, tyre)
///     .Build("car");
/// </code>
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>The axis a cylinder runs along.</summary>
    public enum Axis
    {
        /// <summary>Along the x (right) axis, as a wheel's axle.</summary>
        X,

        /// <summary>Along the y (up) axis, as a post.</summary>
        Y,

        /// <summary>Along the z (forward) axis.</summary>
        Z,
    }

    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> triangles = new();

    /// <summary>Applied to every part added after it is set; identity to start with.</summary>
    public Matrix4x4 transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Empties the builder, keeping its room, so the next mesh built with it grows no lists.</summary>
    public void Clear()
    {
        vertices.Clear();
        normals.Clear();
        colors.Clear();
        triangles.Clear();
        transform = Matrix4x4.Identity;
    }

    /// <summary>An axis-aligned box, optionally turned about its centre.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var h = size * 0.5f;
        return Hexahedron(center, rotation, color,
            new Vector3(-h.X, -h.Y, -h.Z), new Vector3(h.X, -h.Y, -h.Z), new Vector3(h.X, -h.Y, h.Z), new Vector3(-h.X, -h.Y, h.Z),
            new Vector3(-h.X, h.Y, -h.Z), new Vector3(h.X, h.Y, -h.Z), new Vector3(h.X, h.Y, h.Z), new Vector3(-h.X, h.Y, h.Z));
    }

    /// <summary>
    /// A box whose top (width, depth) differs from its bottom: a car cabin, a roof, a lamp base. <paramref name="topOffsetZ"/>
    /// slides the top forward (+) or back (-). <paramref name="center"/> is the middle of the bottom and top.
    /// </summary>
    public MeshBuilder TaperedBox(Vector3 center, Vector2 bottomSize, Vector2 topSize, float height, Color color, float topOffsetZ = 0f)
    {
        var b = bottomSize * 0.5f;
        var t = topSize * 0.5f;
        var y = height * 0.5f;
        var o = topOffsetZ;
        return Hexahedron(center, null, color,
            new Vector3(-b.X, -y, -b.Y), new Vector3(b.X, -y, -b.Y), new Vector3(b.X, -y, b.Y), new Vector3(-b.X, -y, b.Y),
            new Vector3(-t.X, y, -t.Y + o), new Vector3(t.X, y, -t.Y + o), new Vector3(t.X, y, t.Y + o), new Vector3(-t.X, y, t.Y + o));
    }

    /// <summary>A ramp: full height at the back (-z), falling to nothing at the front (+z).</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var h = size * 0.5f;
        return Hexahedron(center, rotation, color,
            new Vector3(-h.X, -h.Y, -h.Z), new Vector3(h.X, -h.Y, -h.Z), new Vector3(h.X, -h.Y, h.Z), new Vector3(-h.X, -h.Y, h.Z),
            new Vector3(-h.X, h.Y, -h.Z), new Vector3(h.X, h.Y, -h.Z), new Vector3(h.X, -h.Y, h.Z), new Vector3(-h.X, -h.Y, h.Z));
    }

    /// <summary>A closed cylinder of <paramref name="length"/> along <paramref name="axis"/>, centred on <paramref name="center"/>.</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float length, Axis axis, int segments, Color color)
    {
        segments = Math.Max(3, segments);
        var rot = axis switch
        {
            Axis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2),
            Axis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            _ => Quaternion.Identity,
        };
        var m = Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(center) * transform;
        var half = length * 0.5f;
        // Side: two rings with normals pointing out.
        var side = vertices.Count;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            AddVertex(m, n * radius + new Vector3(0, -half, 0), n, color);
            AddVertex(m, n * radius + new Vector3(0, half, 0), n, color);
        }
        for (var i = 0; i < segments; i++)
        {
            var b0 = side + i * 2;
            var t0 = b0 + 1;
            var b1 = b0 + 2;
            var t1 = b0 + 3;
            AddTriangle(b0, t0, t1);
            AddTriangle(b0, t1, b1);
        }
        Cap(m, radius, half, segments, color, true);
        Cap(m, radius, -half, segments, color, false);
        return this;
    }

    /// <summary>A ball made of <paramref name="rings"/> bands of <paramref name="segments"/> quads.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int rings, int segments, Color color)
    {
        rings = Math.Max(2, rings);
        segments = Math.Max(3, segments);
        var m = Matrix4x4.CreateTranslation(center) * transform;
        var start = vertices.Count;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                AddVertex(m, n * radius, n, color);
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                var a = start + r * row + s;
                var b = a + row;
                AddTriangle(a, b, b + 1);
                AddTriangle(a, b + 1, a + 1);
            }
        return this;
    }

    /// <summary>A flat quad through four corners given clockwise as seen from its front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        AddFace(transform, a, b, c, d, color, color, color, color);
        return this;
    }

    /// <summary>A flat quad with a colour per corner, blended across the face (for soft edges).</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color ca, Color cb, Color cc, Color cd)
    {
        AddFace(transform, a, b, c, d, ca, cb, cc, cd);
        return this;
    }

    /// <summary>True while nothing has been added since the last <see cref="Clear"/>.</summary>
    public bool IsEmpty => triangles.Count == 0;

    /// <summary>Merges a finished mesh, placed by <paramref name="placement"/>, tinted by <paramref name="tint"/> (white keeps its colours).</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        var m = placement * transform;
        var start = vertices.Count;
        var k = tint ?? Color.white;
        for (var i = 0; i < mesh.vertices.Length; i++)
            AddVertex(m, mesh.vertices[i], mesh.normals[i], mesh.colors[i] * k);
        foreach (var t in mesh.triangles)
            triangles.Add(start + t);
        return this;
    }

    /// <summary>A mesh of everything added so far; the builder keeps its parts, so call <see cref="Clear"/> before building the next one.</summary>
    public Mesh Build(string name) =>
        new(name, vertices.ToArray(), normals.ToArray(), colors.ToArray(), triangles.ToArray());

    /// <summary>Eight corners: bottom face (-z left, -z right, +z right, +z left), then the top face in the same order.</summary>
    private MeshBuilder Hexahedron(Vector3 center, Quaternion? rotation, Color color,
        Vector3 b0, Vector3 b1, Vector3 b2, Vector3 b3, Vector3 t0, Vector3 t1, Vector3 t2, Vector3 t3)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center) * transform;
        AddFace(m, t0, t3, t2, t1, color, color, color, color); // top
        AddFace(m, b0, b1, b2, b3, color, color, color, color); // bottom
        AddFace(m, b0, t0, t1, b1, color, color, color, color); // back (-z)
        AddFace(m, b2, t2, t3, b3, color, color, color, color); // front (+z)
        AddFace(m, b3, t3, t0, b0, color, color, color, color); // left (-x)
        AddFace(m, b1, t1, t2, b2, color, color, color, color); // right (+x)
        return this;
    }

    private void Cap(Matrix4x4 m, float radius, float y, int segments, Color color, bool top)
    {
        var n = new Vector3(0, top ? 1 : -1, 0);
        var centerIndex = vertices.Count;
        AddVertex(m, new Vector3(0, y, 0), n, color);
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            AddVertex(m, new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), n, color);
        }
        for (var i = 0; i < segments; i++)
        {
            var p = centerIndex + 1 + i;
            if (top)
                AddTriangle(centerIndex, p + 1, p);
            else
                AddTriangle(centerIndex, p, p + 1);
        }
    }

    /// <summary>A face with one flat normal; a face that collapsed to a line (a wedge's front) is left out.</summary>
    private void AddFace(Matrix4x4 m, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color ca, Color cb, Color cc, Color cd)
    {
        var wa = Vector3.Transform(a, m);
        var wb = Vector3.Transform(b, m);
        var wc = Vector3.Transform(c, m);
        var wd = Vector3.Transform(d, m);
        // Clockwise from the front in a left-handed world: the normal is (b - a) x (c - a).
        var n = Vector3.Cross(wb - wa, wc - wa) + Vector3.Cross(wc - wa, wd - wa);
        if (n.LengthSquared() < 1e-12f)
            return;
        n = Vector3.Normalize(n);
        var i = vertices.Count;
        vertices.Add(wa); vertices.Add(wb); vertices.Add(wc); vertices.Add(wd);
        for (var k = 0; k < 4; k++)
            normals.Add(n);
        colors.Add(ca); colors.Add(cb); colors.Add(cc); colors.Add(cd);
        if (Vector3.DistanceSquared(wa, wb) > 1e-12f && Vector3.DistanceSquared(wb, wc) > 1e-12f)
            AddTriangle(i, i + 1, i + 2);
        if (Vector3.DistanceSquared(wc, wd) > 1e-12f && Vector3.DistanceSquared(wd, wa) > 1e-12f)
            AddTriangle(i, i + 2, i + 3);
    }

    private void AddVertex(Matrix4x4 m, Vector3 p, Vector3 n, Color color)
    {
        vertices.Add(Vector3.Transform(p, m));
        var wn = Vector3.TransformNormal(n, m);
        normals.Add(wn.LengthSquared() > 0 ? Vector3.Normalize(wn) : n);
        colors.Add(color);
    }

    private void AddTriangle(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
