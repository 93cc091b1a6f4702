
namespace LaneRush.Assets;

/// <summary>Meshes shared by the player vehicles: wheels, dials, needles, steering wheel, lamps, flame.</summary>
internal static class VehicleParts
{
    /// <summary>A wheel round its own x axis, its rim on both faces, as one mesh serves all four corners.</summary>
    public static Mesh Wheel(float radius, float width, Color rim)
    {
        var b = new MeshBuilder();
        VehicleWheel.Add(b, Vector3.Zero, radius, width, VehiclePalette.Tyre, rim, VehicleWheel.Faces.Both);
        return b.Build("Wheel");
    }

    /// <summary>A dial face facing the driver (-z), its rim and a few tick marks.</summary>
    public static Mesh Dial(float radius) =>
        new MeshBuilder()
            .Cylinder(Vector3.Zero, radius * 1.12f, 0.02f, MeshBuilder.Axis.Z, 12, VehiclePalette.Chrome)
            .Cylinder(new Vector3(0, 0, -0.006f), radius, 0.02f, MeshBuilder.Axis.Z, 12, VehiclePalette.DialFace)
            .Box(new Vector3(-radius * 0.75f, 0, -0.02f), new Vector3(radius * 0.2f, radius * 0.05f, 0.005f), VehiclePalette.Trim)
            .Box(new Vector3(radius * 0.75f, 0, -0.02f), new Vector3(radius * 0.2f, radius * 0.05f, 0.005f), VehiclePalette.Trim)
            .Box(new Vector3(0, radius * 0.75f, -0.02f), new Vector3(radius * 0.05f, radius * 0.2f, 0.005f), VehiclePalette.Trim)
            .Build("Dial");

    /// <summary>A needle from its pivot along +y, in front of the dial face.</summary>
    public static Mesh Needle(float length) =>
        new MeshBuilder()
            .Box(new Vector3(0, length * 0.4f, -0.03f), new Vector3(length * 0.08f, length * 0.95f, 0.008f), VehiclePalette.Needle)
            .Cylinder(new Vector3(0, 0, -0.032f), length * 0.1f, 0.012f, MeshBuilder.Axis.Z, 6, VehiclePalette.Trim)
            .Build("Needle");

    /// <summary>A steering wheel in its local x-y plane: a round rim, three spokes and a hub.</summary>
    public static Mesh SteeringWheel(float radius)
    {
        var b = new MeshBuilder();
        const int segments = 12;
        var side = 2f * radius * MathF.Sin(MathF.PI / segments) * 1.1f;
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a);
            b.Box(Vector3.Transform(new Vector3(0, radius, 0), turn), new Vector3(side, 0.035f, 0.035f), VehiclePalette.Leather, turn);
        }
        foreach (var deg in new[] { 90f, 210f, 330f })
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg * Mathf.Deg2Rad);
            b.Box(Vector3.Transform(new Vector3(0, radius * 0.5f, 0), turn), new Vector3(0.03f, radius, 0.02f), VehiclePalette.Plastic, turn);
        }
        return b.Cylinder(Vector3.Zero, radius * 0.28f, 0.06f, MeshBuilder.Axis.Z, 8, VehiclePalette.Plastic).Build("SteeringWheel");
    }

    /// <summary>
    /// A flame from 0.05 behind its origin back to 0.65 along -z: white-hot core inside an orange plume. Pushed in
    /// by 0.7 it hides inside the pipe and bumper; at 0.4 its tip flickers out of the pipe.
    /// </summary>
    public static Mesh Flame(float radius) =>
        new MeshBuilder()
            .Cylinder(new Vector3(0, 0, -0.25f), radius, 0.4f, MeshBuilder.Axis.Z, 8, new Color(1f, 0.55f, 0.1f))
            .Cylinder(new Vector3(0, 0, -0.52f), radius * 0.6f, 0.26f, MeshBuilder.Axis.Z, 8, new Color(1f, 0.3f, 0.05f))
            .Cylinder(new Vector3(0, 0, -0.2f), radius * 0.45f, 0.26f, MeshBuilder.Axis.Z, 6, new Color(1f, 0.95f, 0.7f))
            .Build("Flame");

    /// <summary>A soft dark patch on the road under the vehicle, shaped by its footprint and darkest under its middle.</summary>
    public static Mesh Shadow(float width, float length)
    {
        var b = new MeshBuilder();
        SoftShapes.Blob(b, new Vector2(width, length), 0.8f);
        return b.Build("Shadow");
    }

    /// <summary>The pool the headlights throw on the road ahead, in their warm white, fading smoothly.</summary>
    public static Mesh HeadlightPool(float width)
    {
        var b = new MeshBuilder();
        SoftShapes.Pool(b, new Vector3(0, 0, 9.5f), width * 1.6f, 2.6f, new Color(0.36f, 0.35f, 0.3f), sides: 12);
        return b.Build("HeadlightPool");
    }

    /// <summary>A soft glow, one disc per lamp at <paramref name="lamps"/>, facing forward or back.</summary>
    public static Mesh Halos(float radius, Color color, bool forward, params Vector3[] lamps)
    {
        var b = new MeshBuilder();
        foreach (var p in lamps)
            SoftShapes.Halo(b, p, radius, color, forward);
        return b.Build("Halo");
    }

    public static Mesh Puff() => new MeshBuilder().Sphere(Vector3.Zero, 0.12f, 4, 6, new Color(0.75f, 0.75f, 0.78f)).Build("Puff");

    /// <summary>
    /// A glowing lamp face looking along +z (front) or -z (rear): a dimmer lens round two bright cores that stand
    /// out of it on both faces, so a lit lamp reads as a lens with its bulbs and not as a flat slab of light.
    /// </summary>
    public static Mesh Lamp(Vector2 size, Color color)
    {
        var b = new MeshBuilder().Box(Vector3.Zero, new Vector3(size.X, size.Y, 0.03f), (color * LensShare) with { a = 1f });
        foreach (var dx in new[] { -0.25f, 0.25f })
            b.Box(new Vector3(dx * size.X, 0, 0), new Vector3(size.X * 0.32f, size.Y * 0.62f, 0.034f), color);
        return b.Build("Lamp");
    }

    /// <summary>How bright a lit lamp's lens is beside its cores.</summary>
    public const float LensShare = 0.6f;
}
