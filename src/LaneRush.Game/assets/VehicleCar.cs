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

        var noseTop = s.Belt - s.NoseDrop;
        var tailTop = s.Belt - s.TailDrop;
        var lights = VehicleRig.Headlights(body, 50f,
            new Vector3(-s.Width * 0.34f, noseTop - 0.09f, s.Front + 0.03f), new Vector3(s.Width * 0.34f, noseTop - 0.09f, s.Front + 0.03f));
        VehicleRig.TailLights(lights.transform, new Vector2(s.Width * 0.22f, 0.12f),
            new Vector3(-s.Width * 0.36f, tailTop - 0.1f, s.Rear - 0.02f), new Vector3(s.Width * 0.36f, tailTop - 0.1f, s.Rear - 0.02f));
        car.rearLight = VehicleRig.BrakeLights(body, new Vector2(s.Width * 0.22f, 0.12f),
            new Vector3(-s.Width * 0.36f, tailTop - 0.1f, s.Rear - 0.03f), new Vector3(s.Width * 0.36f, tailTop - 0.1f, s.Rear - 0.03f),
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
            Cockpit = new Vector3(0, s.Belt + MathF.Min(0.4f, s.CabinHeight - 0.08f), s.CabinZ - 0.3f),
            CockpitAngles = new Vector3(4, 0, 0),
            Mirror = new Vector3(0, s.RoofTop - 0.08f, s.CabinZ + s.RoofSlide),
            ShadowSize = new Vector2(s.Width + 0.2f, s.Length + 0.2f),
            FrontVolumeCenter = new Vector3(0, 0.6f, s.Front + 1.3f),
            FrontVolumeSize = new Vector3(s.Width * 0.9f, 1.2f, 2.6f),
        });
        return root;
    }

    /// <summary>Dashboard with its speedometer and rev counter above the steering wheel.</summary>
    private static void Cockpit(VehicleShape s, LineCarControl car)
    {
        var body = car.Body;
        var dashZ = s.CabinZ + s.CabinBottomLength * 0.5f - 0.32f;
        var plain = VehiclePalette.Plain("Cockpit");
        var dash = new MeshBuilder()
            .Box(new Vector3(0, s.Belt - 0.02f, dashZ + 0.08f), new Vector3(s.Width * 0.86f, 0.14f, 0.34f), VehiclePalette.Dash)
            .Box(new Vector3(DriverX, s.Belt + 0.13f, dashZ + 0.06f), new Vector3(0.46f, 0.26f, 0.1f), VehiclePalette.Dash)
            .Box(new Vector3(DriverX, s.Belt + 0.27f, dashZ), new Vector3(0.5f, 0.03f, 0.2f), VehiclePalette.Dash)
            // The cabin's floor, seat wells and door cards: seen from the driver's seat instead of the painted deck under them.
            .Box(new Vector3(0, s.Belt + 0.006f, s.CabinZ - 0.1f), new Vector3(s.Width - 0.18f, 0.012f, s.CabinBottomLength - 0.2f), VehiclePalette.Interior)
            .Box(new Vector3(0, s.RoofTop - 0.07f, s.CabinZ + s.RoofSlide), new Vector3(s.Width - 0.3f, 0.012f, s.CabinTopLength - 0.12f), VehiclePalette.Headliner)
            .Build("Dashboard");
        var board = VehicleRig.Draw("Dashboard", body, Vector3.Zero, dash, plain, false).transform;

        var dial = VehicleParts.Dial(0.085f);
        var needle = VehicleParts.Needle(0.08f);
        var needleMaterial = VehiclePalette.Plain("Needle");
        VehicleRig.Gauges(car, board, new Vector3(DriverX - 0.11f, s.Belt + 0.17f, dashZ), new Vector3(DriverX + 0.11f, s.Belt + 0.17f, dashZ),
            dial, needle, plain, needleMaterial);

        var wheel = VehicleRig.Draw("SteeringWheel", body, new Vector3(DriverX, s.Belt + 0.19f, dashZ - 0.26f), VehicleParts.SteeringWheel(0.17f), plain, false);
        wheel.transform.localEulerAngles = new Vector3(21, 0, 0);
        car.steeringWheel = wheel.transform;
        car.steery = 0f;
    }
}
