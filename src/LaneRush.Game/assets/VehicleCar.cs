using LaneRush.Vehicle;

namespace LaneRush.Assets;

/// <summary>Builds a four-wheeled player car template from its shape.</summary>
internal static class VehicleCar
{
    /// <summary>Left-hand drive: the driver, the wheel and the dials sit left of the middle.</summary>
    private const float DriverX = -0.36f;

    public static GameObject Build(string name, VehicleShape s, Color paint, VehicleTuning tune)
    {
        var height = s.RoofTop - 0.05f;
        var root = VehicleRig.Root(name, paint, tune, new Vector3(0, (height + 0.1f) * 0.5f, 0), new Vector3(s.Width, height - 0.1f, s.Length),
            out var car, out var bodyMaterial);
        var body = car.Body;
        var (paintMesh, trimMesh, glassMesh) = VehicleBody.Build(s);
        VehicleRig.Paint(body, paintMesh, trimMesh, bodyMaterial, glassMesh);

        var wheel = VehicleParts.Wheel(s.WheelRadius, s.WheelWidth, s.RimColor);
        car.wheelMesh = VehicleRig.Wheels(body, wheel,
            new Vector3(-s.Track, s.WheelRadius, s.FrontAxle), new Vector3(s.Track, s.WheelRadius, s.FrontAxle),
            new Vector3(-s.Track, s.WheelRadius, s.RearAxle), new Vector3(s.Track, s.WheelRadius, s.RearAxle));

        var headY = VehicleBody.HeadlightY(s);
        var tailY = VehicleBody.TailLightY(s);
        var tail = new Vector2(s.Width * 0.22f, 0.12f);
        var lights = VehicleRig.Headlights(body, 50f,
            new Vector3(-s.Width * 0.34f, headY, s.Front + 0.027f), new Vector3(s.Width * 0.34f, headY, s.Front + 0.027f));
        VehicleRig.TailLights(lights.transform, tail,
            new Vector3(-s.Width * 0.36f, tailY, s.Rear - 0.027f), new Vector3(s.Width * 0.36f, tailY, s.Rear - 0.027f));
        car.rearLight = VehicleRig.BrakeLights(body, tail,
            new Vector3(-s.Width * 0.36f, tailY, s.Rear - 0.037f), new Vector3(s.Width * 0.36f, tailY, s.Rear - 0.037f),
            new Vector3(0, s.RoofTop - 0.06f, s.CabinZ + s.RoofSlide - s.CabinTopLength * 0.5f - 0.02f));
        car.flame = VehicleRig.Flame(body, new Vector3(-s.Width * 0.3f, s.Clearance + 0.07f, s.Rear - 0.13f), 0.045f, true);
        car.star = VehicleRig.Stars(body, tune.Underglow, s.Width * 0.5f - 0.12f, s.Clearance * 0.5f, s.Length * 0.55f);
        Cockpit(s, car);
        VehicleRig.Node("FollowPos", body, new Vector3(0, s.RoofTop, 0));

        VehicleRig.Surroundings(root, car, new VehicleMounts
        {
            FollowTarget = new Vector3(0, s.Belt, 0),
            Near = new Vector3(0, s.RoofTop + 1.05f, s.Rear - 5.5f),
            NearAngles = new Vector3(15, 0, 0),
            Far = new Vector3(0, s.RoofTop + 2.6f, s.Rear - 8f),
            FarAngles = new Vector3(18, 0, 0),
            // Over the middle of the cabin, so the dials in front of the driver show beside the HUD's own gauge.
            Cockpit = new Vector3(0, s.Belt + EyeHeight(s), s.CabinZ - 0.3f),
            // A low eye looks a little higher, over the dash rather than into the seat in front of it.
            CockpitAngles = new Vector3(4f + (EyeHeight(s) - 0.4f) * 15f, 0, 0),
            Mirror = new Vector3(0, s.RoofTop - 0.08f, s.CabinZ + s.RoofSlide),
            ShadowSize = new Vector2(s.Width + 0.2f, s.Length + 0.2f),
            FrontVolumeCenter = new Vector3(0, 0.6f, s.Front + 1.3f),
            FrontVolumeSize = new Vector3(s.Width * 0.9f, 1.2f, 2.6f),
        });
        return root;
    }

    /// <summary>
    /// The cockpit camera's height over the belt line: under a low roof the eye drops further below it, so a
    /// supercar's windscreen is not a slit under the header.
    /// </summary>
    private static float EyeHeight(VehicleShape s) => MathF.Min(0.4f, s.CabinHeight - 0.08f - MathF.Max(0f, 0.5f - s.CabinHeight) * 0.8f);

    /// <summary>Dashboard with its speedometer and rev counter above the steering wheel, placed from the eye down.</summary>
    private static void Cockpit(VehicleShape s, LineCarControl car)
    {
        var body = car.Body;
        var dashZ = s.CabinZ + s.CabinBottomLength * 0.5f - 0.32f;
        var drop = EyeHeight(s) - 0.4f;
        var dashTop = s.Belt + 0.06f + MathF.Max(drop, -0.05f);
        // The dials stay above the dash top even when the eye sits low.
        var dials = MathF.Max(s.Belt + 0.17f + drop, dashTop + 0.1f);
        var plain = VehiclePalette.Plain("Cockpit");
        var dash = new MeshBuilder()
            .Box(new Vector3(DriverX, dials - 0.04f, dashZ + 0.06f), new Vector3(0.46f, 0.26f, 0.1f), VehiclePalette.Dash)
            .Box(new Vector3(DriverX, dials + 0.1f, dashZ), new Vector3(0.5f, 0.03f, 0.2f), VehiclePalette.Dash);
        Cabin(s, dash, dashZ, dashTop);
        var dashMesh = dash.Build("Dashboard");
        var board = VehicleRig.Draw("Dashboard", body, Vector3.Zero, dashMesh, plain, false).transform;

        var dial = VehicleParts.Dial(0.085f);
        var needle = VehicleParts.Needle(0.08f);
        var needleMaterial = VehiclePalette.Plain("Needle");
        VehicleRig.Gauges(car, board, new Vector3(DriverX - 0.11f, dials, dashZ), new Vector3(DriverX + 0.11f, dials, dashZ),
            dial, needle, plain, needleMaterial);

        var wheel = VehicleRig.Draw("SteeringWheel", body, new Vector3(DriverX, s.Belt + 0.19f + drop, dashZ - 0.26f), VehicleParts.SteeringWheel(0.17f), plain, false);
        wheel.transform.localEulerAngles = new Vector3(21, 0, 0);
        car.steeringWheel = wheel.transform;
        car.steery = 0f;
    }

    /// <summary>
    /// What the driver sees round the road: the dash top out to the windscreen, door cards over the body's edges,
    /// the pillars and header framing the glass, the headliner and the floor. The body's own faces point outwards
    /// and are not drawn from inside.
    /// </summary>
    private static void Cabin(VehicleShape s, MeshBuilder b, float dashZ, float dashTop)
    {
        var w = s.Width;
        var screenZ = s.CabinZ + s.CabinBottomLength * 0.5f;
        var roofZ = s.CabinZ + s.RoofSlide;
        var roofFront = roofZ + s.CabinTopLength * 0.5f;
        var roofHalf = w * s.RoofWidth * 0.5f;
        var cabinBack = s.CabinZ - s.CabinBottomLength * 0.5f;
        // The dash runs from just ahead of the dials to the foot of the windscreen.
        var front = dashZ + 0.04f;
        b.Box(new Vector3(0, dashTop - 0.2f, (front + screenZ) * 0.5f + 0.02f), new Vector3(w - 0.16f, 0.4f, screenZ - front + 0.04f), VehiclePalette.Dash);
        b.Box(new Vector3(0, dashTop + 0.005f, (front + screenZ) * 0.5f + 0.05f), new Vector3(w - 0.2f, 0.01f, (screenZ - front) * 0.6f), VehiclePalette.Plastic);
        foreach (var side in new[] { -1f, 1f })
        {
            // Door cards hide the painted sill under the side windows; a lighter top rail reads as the door's edge.
            var x = side * (w * 0.5f - 0.09f);
            b.Box(new Vector3(x, s.Belt - 0.12f, (cabinBack + screenZ) * 0.5f), new Vector3(0.08f, 0.34f, screenZ - cabinBack), VehiclePalette.Interior);
            b.Box(new Vector3(x, s.Belt + 0.06f, (cabinBack + screenZ) * 0.5f), new Vector3(0.1f, 0.03f, screenZ - cabinBack), VehiclePalette.Plastic);
            Beam(b, new Vector3(side * (w * 0.45f - 0.04f), s.Belt + 0.04f, screenZ - 0.02f), new Vector3(side * (roofHalf - 0.03f), s.RoofTop - 0.04f, roofFront - 0.02f),
                new Vector2(0.08f, 0.1f), VehiclePalette.Trim);
        }
        // The header over the windscreen; the headliner covers the painted roof's underside, the floor its deck.
        var roof = new Vector2(roofHalf * 2f + 0.04f, s.CabinTopLength + 0.06f);
        b.Box(new Vector3(0, s.RoofTop - 0.04f, roofFront - 0.05f), new Vector3(roofHalf * 2f - 0.02f, 0.06f, 0.1f), VehiclePalette.Trim)
            .Box(new Vector3(0, s.RoofTop - 0.012f, roofZ), new Vector3(roof.X, 0.01f, roof.Y), VehiclePalette.Headliner)
            .Box(new Vector3(0, s.Belt + 0.006f, s.CabinZ), new Vector3(w - 0.12f, 0.012f, s.CabinBottomLength), VehiclePalette.Interior);
    }

    /// <summary>A bar of the given cross-section from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static void Beam(MeshBuilder b, Vector3 from, Vector3 to, Vector2 section, Color color)
    {
        var along = to - from;
        var length = along.Length();
        var axis = Vector3.Cross(Vector3.UnitY, along);
        var turn = axis.LengthSquared() < 1e-8f ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(along.Y / length, -1f, 1f)));
        b.Box((from + to) * 0.5f, new Vector3(section.X, length, section.Y), color, turn);
    }
}
