/*
 * Assembles a two-wheeled vehicle template from literal measurements instead of a shape object.
 * Build starts with VehicleRig.Root, which supplies the controller and the Body transform that
 * later steps hang parts on. Panels, Frame and Handlebar each bake simple solids into one mesh for
 * Build to place, and Dials adds the gauges. Along the way Build stores the wheels, steering bar,
 * lamps and flame on the controller, and VehicleRig.Surroundings then adds cameras, shadow and
 * sensors round the same root.
 */
using LaneRush.Vehicle;

namespace LaneRush.Assets;

/// <summary>Builds the motorbike template: frame, tank, rider, handlebar and exhaust puffs on two wheels.</summary>
internal static class VehicleMoto
{
    private const float WheelRadius = 0.33f;
    /// <summary>
    /// Sets the wheels' places only, with axles at z 0.725 and -0.725. The forks, fender, lamps and
    /// collider have their own literal positions and must be moved by hand if this changes.
    /// </summary>
    private const float Wheelbase = 1.45f;

    /// <summary>
    /// The paint colours the body material behind Panels, while the accent is baked into the
    /// vertices of the rider's torso, arms and helmet, so recolouring that material leaves the
    /// rider as built.
    /// </summary>
    public static GameObject Build(string name, Color paint, Color accent, VehicleTuning tune)
    {
        // The collider spans y 0.1 to 1.2 and z -1.05 to 1.05, so the helmet, centred at y 1.52,
        // stands above it.
        var root = VehicleRig.Root(name, paint, tune, new Vector3(0, 0.65f, 0), new Vector3(0.7f, 1.1f, 2.1f), out var car, out var bodyMaterial);
        car.isMoto = true;
        var body = car.Body;
        VehicleRig.Paint(body, Panels(), Frame(accent), bodyMaterial);
        var front = Wheelbase * 0.5f;
        var wheel = VehicleParts.Wheel(WheelRadius, 0.16f, VehiclePalette.DarkRim);
        // Index 0 is the front wheel and 1 the rear. Centres sit one radius up, so the tyres touch
        // y 0.
        car.wheelMesh = VehicleRig.Wheels(body, wheel, new Vector3(0, WheelRadius, front), new Vector3(0, WheelRadius, -front));

        // The handlebar's column runs along its local z: the rest angles stand it up, raked back at the top.
        var bar = VehicleRig.Draw("Handlebar", body, new Vector3(0, 1.02f, 0.55f), Handlebar(), VehiclePalette.Plain("Handlebar"), false);
        // An x angle of -90 would stand the column upright; the further 20 degrees give the rake.
        // The bar's pose is read back from these fields, so the two start out equal.
        car.motoX = -110f;
        car.motoY = 0f;
        car.motoZ = 0f;
        bar.transform.localEulerAngles = new Vector3(car.motoX, car.motoY, car.motoZ);
        car.steeringWheel = bar.transform;
        Dials(car, body);

        // With one lamp at x 0 the light pool falls back to its minimum spread of 0.5, and a
        // single beam is made.
        var lights = VehicleRig.Headlights(body, 45f, new Vector3(0, 0.98f, 0.86f));
        VehicleRig.TailLights(lights.transform, new Vector2(0.16f, 0.07f), new Vector3(0, 0.86f, -0.85f));
        // Set 0.01 behind the tail lamp, so the lit brake lens covers the dim one instead of
        // sharing its plane.
        car.rearLight = VehicleRig.BrakeLights(body, new Vector2(0.16f, 0.07f), new Vector3(0, 0.86f, -0.86f));
        car.flame = VehicleRig.Flame(body, new Vector3(0.2f, 0.42f, -0.82f), 0.045f, false);
        // Undoes the 0.7 tuck that VehicleRig.Flame applies. The flame then starts 0.05 behind its
        // node, at z -0.87, just past the pipe's end at -0.85; at rest it is hidden by being
        // inactive, not by its position.
        car.flame.transform.localPosition = Vector3.Zero;
        var exhaust = VehicleRig.Node("ExhaustPuffs", body, new Vector3(0.2f, 0.42f, -0.84f));
        var ps = exhaust.AddComponent<ExhaustEmitter>();
        ps.puffMesh = VehicleParts.Puff();
        ps.puffMaterial = new Material("Puff", new Color(0.8f, 0.8f, 0.82f, 0.3f)) { transparent = true };
        ps.lifetime = 0.35f;
        ps.drift = new Vector3(0, 0.2f, -1.6f);
        car.ps = ps;
        car.star = VehicleRig.Stars(body, tune.Underglow, 0.12f, 0.32f, 0.7f);
        VehicleRig.Node("FollowPos", body, new Vector3(0, 1.3f, 0));

        // ShadowSize also sizes the spark trigger: 0.45 + 0.1 wide and 2.1 * 0.7 = 1.47 long. The
        // front volume reaches from z 1.0 to 3.4, starting just inside the collider's nose.
        VehicleRig.Surroundings(root, car, new VehicleMounts
        {
            FollowTarget = new Vector3(0, 1f, 0),
            Near = new Vector3(0, 2.3f, -5.4f),
            NearAngles = new Vector3(13, 0, 0),
            Far = new Vector3(0, 3f, -7f),
            Cockpit = new Vector3(0, 1.45f, -0.25f),
            CockpitAngles = new Vector3(10, 0, 0),
            Mirror = new Vector3(0, 1.2f, 0.3f),
            ShadowSize = new Vector2(0.45f, 2.1f),
            FrontVolumeCenter = new Vector3(0, 0.6f, 2.2f),
            FrontVolumeSize = new Vector3(0.7f, 1.2f, 2.4f),
        });
        return root;
    }

    /// <summary>The painted parts: tank, tail, front fender and fairing.</summary>
    private static Mesh Panels() =>
        new MeshBuilder()
            .TaperedBox(new Vector3(0, 0.92f, 0.22f), new Vector2(0.34f, 0.62f), new Vector2(0.26f, 0.42f), 0.24f, Color.white, 0.04f)
            .TaperedBox(new Vector3(0, 0.92f, -0.62f), new Vector2(0.24f, 0.5f), new Vector2(0.14f, 0.36f), 0.14f, Color.white, -0.08f)
            .Wedge(new Vector3(0, 0.98f, 0.72f), new Vector3(0.42f, 0.36f, 0.32f), Color.white, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI))
            .Box(new Vector3(0, 0.7f, 0.78f), new Vector3(0.14f, 0.04f, 0.42f), Color.white, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f))
            .Box(new Vector3(0, 0.62f, -0.12f), new Vector3(0.3f, 0.3f, 0.5f), Color.white)
            .Build("MotoPaint");

    /// <summary>Frame, engine, seat, forks, exhaust and the rider in leathers and helmet.</summary>
    private static Mesh Frame(Color accent)
    {
        // In these meshes a positive turn about x tips a standing part's top forward and dips the
        // front end of a part lying along z.
        var b = new MeshBuilder()
            .Box(new Vector3(0, 0.5f, 0.05f), new Vector3(0.32f, 0.3f, 0.55f), VehiclePalette.Steel)
            .Cylinder(new Vector3(0, 0.45f, 0.1f), 0.12f, 0.38f, MeshBuilder.Axis.X, 10, VehiclePalette.Chrome)
            .Box(new Vector3(0, 0.82f, -0.3f), new Vector3(0.28f, 0.08f, 0.55f), VehiclePalette.Leather)
            .Box(new Vector3(0, 0.5f, -0.5f), new Vector3(0.08f, 0.08f, 0.75f), VehiclePalette.Trim, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f))
            .Cylinder(new Vector3(0.2f, 0.42f, -0.5f), 0.055f, 0.7f, MeshBuilder.Axis.Z, 8, VehiclePalette.Chrome)
            .Box(new Vector3(0, 0.93f, 0.95f), new Vector3(0.3f, 0.06f, 0.02f), VehiclePalette.Lens);
        // The -0.35 turn leans the fork tops back and brings their lower ends to about y 0.37, z
        // 0.73, at the front axle.
        foreach (var side in new[] { -1f, 1f })
            b.Box(new Vector3(side * 0.09f, 0.66f, 0.62f), new Vector3(0.04f, 0.62f, 0.04f), VehiclePalette.Chrome, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f));
        // The rider leans into the tank.
        b.Box(new Vector3(0, 1.2f, -0.18f), new Vector3(0.38f, 0.55f, 0.24f), accent, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.55f))
            .Sphere(new Vector3(0, 1.52f, 0.1f), 0.15f, 6, 10, accent)
            .Box(new Vector3(0, 1.52f, 0.2f), new Vector3(0.2f, 0.08f, 0.08f), VehiclePalette.Glass);
        foreach (var side in new[] { -1f, 1f })
        {
            // The arms slope from about y 1.24, z 0 at the shoulder to y 1.0, z 0.44, just short
            // of the handlebar. They belong to the frame mesh, so they stay still when the bar
            // turns.
            b.Box(new Vector3(side * 0.17f, 1.12f, 0.22f), new Vector3(0.08f, 0.08f, 0.5f), accent, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f));
            b.Box(new Vector3(side * 0.17f, 0.78f, -0.22f), new Vector3(0.11f, 0.11f, 0.5f), VehiclePalette.Trim, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f));
            b.Box(new Vector3(side * 0.19f, 0.55f, 0.0f), new Vector3(0.1f, 0.35f, 0.12f), VehiclePalette.Trim);
        }
        return b.Build("MotoFrame");
    }

    /// <summary>Bar across local x with grips, on a short column along local z.</summary>
    private static Mesh Handlebar() =>
        new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.02f, 0.62f, MeshBuilder.Axis.X, 6, VehiclePalette.Chrome)
            .Cylinder(new Vector3(-0.28f, 0, 0), 0.03f, 0.12f, MeshBuilder.Axis.X, 6, VehiclePalette.Trim)
            .Cylinder(new Vector3(0.28f, 0, 0), 0.03f, 0.12f, MeshBuilder.Axis.X, 6, VehiclePalette.Trim)
            .Cylinder(new Vector3(0, 0, -0.1f), 0.035f, 0.2f, MeshBuilder.Axis.Z, 6, VehiclePalette.Steel)
            .Build("Handlebar");

    /// <summary>The rider's view over the tank: speedometer and rev counter side by side behind the fairing.</summary>
    private static void Dials(LineCarControl car, Transform body)
    {
        // One white material serves faces and needles alike, because their colours come from the
        // vertices.
        var plain = VehiclePalette.Plain("Cockpit");
        var dial = VehicleParts.Dial(0.055f);
        var needle = VehicleParts.Needle(0.05f);
        var board = VehicleRig.Node("Dashboard", body, new Vector3(0, 1.08f, 0.62f), new Vector3(-30, 0, 0)).transform;
        // The chrome rims have radius 0.055 * 1.12 = 0.0616, so centres 0.13 apart leave a gap of
        // about 0.007; larger dials need a wider spacing.
        VehicleRig.Gauges(car, board, new Vector3(-0.065f, 0, 0), new Vector3(0.065f, 0, 0), dial, needle, plain, plain);
    }
}
