using LaneRush.Assets;

namespace LaneRush.Scenes;

/// <summary>
/// The scenery's shapes on top of <see cref="MeshBuilder"/>: open boxes, ground strips, prisms, cones,
/// discs and wheels, collected into one mesh so that a road piece or a car is drawn with one or two calls.
/// </summary>
internal sealed class SceneryMesh
{
    private readonly MeshBuilder builder;

    public SceneryMesh()
        : this(new MeshBuilder())
    {
    }

    /// <summary>Draws into <paramref name="builder"/>, emptied first, so one builder can serve mesh after mesh.</summary>
    public SceneryMesh(MeshBuilder builder)
    {
        builder.Clear();
        this.builder = builder;
    }

    /// <summary>A quad a-b-c-d, clockwise seen from its front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => builder.Quad(a, b, c, d, color);

    /// <summary>A flat rectangle on the ground plane at height <paramref name="y"/>, facing up.</summary>
    public void Ground(float x0, float x1, float z0, float z1, float y, Color color) =>
        Quad(new Vector3(x0, y, z0), new Vector3(x0, y, z1), new Vector3(x1, y, z1), new Vector3(x1, y, z0), color);

    /// <summary>A box around <paramref name="center"/>, turned by <paramref name="yaw"/> degrees about y; its bottom (and its top without <paramref name="withTop"/>) is left out.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float yaw = 0f, Color? top = null, bool withTop = true)
    {
        var h = size * 0.5f;
        var rot = yaw == 0f ? Quaternion.Identity : Rotation.AngleAxis(yaw, Vector3.UnitY);
        Vector3 P(float x, float y, float z) => center + Vector3.Transform(new Vector3(x * h.X, y * h.Y, z * h.Z), rot);
        var side = color;
        // Faces: +z, -z, +x, -x, +y
        Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), side);
        Quad(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), side);
        Quad(P(1, -1, 1), P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), Shade(side, 0.9f));
        Quad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), Shade(side, 0.9f));
        if (withTop)
            Quad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1), top ?? side);
    }

    /// <summary>A pool of light on the ground, fading smoothly to nothing at its rim; drawn added to the ground.</summary>
    public void Pool(Vector3 center, float radius, float stretch, Color color) => SoftShapes.Pool(builder, center, radius, stretch, color);

    /// <summary>A prism with <paramref name="sides"/> faces standing on <paramref name="bottom"/>, its top narrowed to <paramref name="topRadius"/> (0 makes a cone).</summary>
    public void Prism(Vector3 bottom, float radius, float topRadius, float height, int sides, Color color)
    {
        var top = bottom + new Vector3(0, height, 0);
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var shade = Shade(color, 0.85f + 0.15f * MathF.Cos(a0 - 0.8f));
            if (topRadius > 0f)
            {
                Quad(bottom + d1 * radius, bottom + d0 * radius, top + d0 * topRadius, top + d1 * topRadius, shade);
                Triangle(top, top + d1 * topRadius, top + d0 * topRadius, color);
            }
            else
                Triangle(bottom + d1 * radius, bottom + d0 * radius, top, shade);
        }
    }

    /// <summary>A flat disc facing up, stretched along z by <paramref name="stretch"/>.</summary>
    public void Disc(Vector3 center, float radius, float stretch, int sides, Color color)
    {
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            var p0 = new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius * stretch);
            var p1 = new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius * stretch);
            Triangle(center, center + p1, center + p0, color);
        }
    }

    /// <summary>A wheel lying along x, centred on <paramref name="center"/>: a tyre on a spoked rim, seen on both faces.</summary>
    public void Wheel(Vector3 center, float radius, float width, Color tyre, Color rim) =>
        VehicleWheel.Add(builder, center, radius, width, tyre, rim, VehicleWheel.Faces.Both);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => builder.Quad(a, b, c, c, color);

    public Mesh Build(string name) => builder.Build(name);

    /// <summary>Puts the mesh on a new child of <paramref name="parent"/>; unlit meshes glow at night.</summary>
    public GameObject Attach(string name, Transform parent, bool unlit = false) =>
        Attach(name, parent, new Material(name, Color.white) { unlit = unlit });

    /// <summary>Puts the mesh on a new child of <paramref name="parent"/> with <paramref name="material"/>.</summary>
    public GameObject Attach(string name, Transform parent, Material material)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Build(name);
        renderer.material = material;
        renderer.castShadows = !material.unlit && !material.transparent;
        return go;
    }

    /// <summary>Like <see cref="Attach(string, Transform, Material)"/>, but adds nothing when nothing was drawn.</summary>
    public void AttachIfAny(string name, Transform parent, Material material)
    {
        if (!builder.IsEmpty)
            Attach(name, parent, material);
    }

    public static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
