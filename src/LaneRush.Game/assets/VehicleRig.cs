using LaneRush.Cameras;
using LaneRush.Data;
using LaneRush.Race.Triggers;
using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Assets;

/// <summary>
/// The object tree every player vehicle shares: physics, controller and engine sound on the root; the body
/// with its lamps, dashboard and wheels; camera mounts, the race camera, the mirror camera, shadow and sensors.
/// </summary>
internal static class VehicleRig
{
    public static GameObject Root(string name, Color paint, VehicleTuning tune, Vector3 colliderCenter, Vector3 colliderSize,
        out LineCarControl car, out Material bodyMaterial)
    {
        var root = GameObject.CreateTemplate(name);
        root.tag = Tag.Player;
        root.layer = Layers.Player;
        var rb = root.AddComponent<Rigidbody>();
        rb.useGravity = false;
        var box = root.AddComponent<BoxCollider>();
        box.center = colliderCenter;
        box.size = colliderSize;
        var engine = root.AddComponent<AudioSource>();
        engine.playOnAwake = false;
        engine.loop = true;
        engine.enabled = false;
        var audio = root.AddComponent<LineCarAudio>();
        audio.source = engine;
        audio.engineClip = VehicleSounds.Engine(tune.EngineHz, tune.EngineGrowl);
        audio.enabled = false;
        car = root.AddComponent<LineCarControl>();
        car.bodyRotationSpeed = tune.BodyRotationSpeed;
        car.pitch = tune.Pitch;
        car.camerZ = tune.CamerZ;
        car.zqClip = VehicleSounds.Scrape();
        bodyMaterial = new Material(name, paint);
        root.AddComponent<PlayShare>().bodyMaterial = bodyMaterial;
        car.Body = Node("Body", root.transform, Vector3.Zero).transform;
        return root;
    }

    public static GameObject Node(string name, Transform parent, Vector3 position, Vector3? euler = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        if (euler.HasValue)
            go.transform.localEulerAngles = euler.Value;
        return go;
    }

    public static GameObject Draw(string name, Transform parent, Vector3 position, Mesh mesh, Material material, bool castShadows = true)
    {
        var go = Node(name, parent, position);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.material = material;
        r.castShadows = castShadows;
        return go;
    }

    /// <summary>Speedometer and rev counter on <paramref name="board"/>, their needles at rest and handed to the car.</summary>
    public static void Gauges(LineCarControl car, Transform board, Vector3 speedoAt, Vector3 revsAt, Mesh dial, Mesh needle, Material face, Material needleMaterial)
    {
        // The speedometer's frame is turned to face the driver, so its needle sweeps clockwise as the angle grows.
        var speedo = Node("Speedometer", board, speedoAt, new Vector3(0, 180, 0));
        Draw("Face", speedo.transform, Vector3.Zero, dial, face, false).transform.localEulerAngles = new Vector3(0, 180, 0);
        var speedNeedle = Draw("SpeedNeedle", speedo.transform, new Vector3(0, 0, 0.06f), needle, needleMaterial, false);
        speedNeedle.transform.localEulerAngles = new Vector3(0, 0, 270);
        car.speedPointer = speedNeedle.transform;

        var revs = Node("RevCounter", board, revsAt);
        Draw("Face", revs.transform, Vector3.Zero, dial, face, false);
        var revNeedle = Draw("RevNeedle", revs.transform, Vector3.Zero, needle, needleMaterial, false);
        revNeedle.transform.localEulerAngles = new Vector3(0, 0, 131);
        car.gearPointer = revNeedle.transform;
    }

    /// <summary>The body panels drawn with the shared paint, so the garage's colour shows on every copy.</summary>
    public static void Paint(Transform body, Mesh paint, Mesh trim, Material bodyMaterial, Mesh? glass = null)
    {
        var r = Draw("Paint", body, Vector3.Zero, paint, bodyMaterial).GetComponent<MeshRenderer>()!;
        r.shareMaterial = true;
        Draw("Trim", body, Vector3.Zero, trim, VehiclePalette.Plain("Trim"));
        if (glass != null)
            Draw("Glass", body, Vector3.Zero, glass, VehiclePalette.Window(), false);
    }

    public static Transform[] Wheels(Transform body, Mesh wheel, params Vector3[] positions)
    {
        var wheels = new Transform[positions.Length];
        var material = VehiclePalette.Plain("Wheel");
        for (var i = 0; i < positions.Length; i++)
            wheels[i] = Draw("Wheel" + i, body, positions[i], wheel, material).transform;
        return wheels;
    }

    /// <summary>Headlights (spot lamps and glowing lenses), hidden until the race or the horn switches them on.</summary>
    public static GameObject Headlights(Transform body, float range, params Vector3[] lamps)
    {
        var lights = Node("CarLight", body, Vector3.Zero);
        var glow = VehiclePalette.Glow("Headlight", new Color(1f, 0.97f, 0.85f));
        var lens = VehicleParts.Lamp(new Vector2(0.3f, 0.1f), Color.white);
        var spread = MathF.Max(0.5f, MathF.Abs(lamps[0].X) * 2f);
        Draw("Pool", lights.transform, new Vector3(0, 0.025f, 0), VehicleParts.HeadlightPool(spread), VehiclePalette.Pool(), false);
        Draw("Halo", lights.transform, Vector3.Zero, VehicleParts.Halos(0.55f, new Color(0.6f, 0.58f, 0.48f), true, Ahead(lamps, 0.04f)), VehiclePalette.Halo(), false);
        for (var i = 0; i < lamps.Length; i++)
        {
            Draw("Lens" + i, lights.transform, lamps[i], lens, glow, castShadows: false);
            if (i > 1)
                continue;
            var lamp = Node("Beam" + i, lights.transform, lamps[i], new Vector3(8, 0, 0)).AddComponent<Light>();
            lamp.type = LightType.Spot;
            lamp.color = new Color(1f, 0.95f, 0.82f);
            lamp.intensity = 1.8f;
            lamp.range = range;
            lamp.spotAngle = 55f;
        }
        lights.SetActive(false);
        return lights;
    }

    /// <summary>Dim tail lamps that come on with the headlights.</summary>
    public static void TailLights(Transform headlights, Vector2 size, params Vector3[] lamps)
    {
        var glow = VehiclePalette.Glow("TailLight", new Color(0.55f, 0.03f, 0.02f));
        var mesh = VehicleParts.Lamp(size, Color.white);
        for (var i = 0; i < lamps.Length; i++)
            Draw("Tail" + i, headlights, lamps[i], mesh, glow, castShadows: false);
        Draw("TailHalo", headlights, Vector3.Zero, VehicleParts.Halos(0.45f, new Color(0.6f, 0.05f, 0.02f), false, Ahead(lamps, -0.03f)), VehiclePalette.Halo(), false);
    }

    /// <summary>Bright brake lamps over the tail lenses; the brake pedal shows them.</summary>
    public static GameObject BrakeLights(Transform body, Vector2 size, params Vector3[] lamps)
    {
        var brake = Node("BrakeLights", body, Vector3.Zero);
        var glow = VehiclePalette.Glow("BrakeLight", new Color(1f, 0.08f, 0.05f));
        var mesh = VehicleParts.Lamp(size, Color.white);
        for (var i = 0; i < lamps.Length; i++)
            Draw("Lamp" + i, brake.transform, lamps[i], mesh, glow, castShadows: false);
        // The race shows the brake lamps' glow only after dark.
        Draw("Halo", brake.transform, Vector3.Zero, VehicleParts.Halos(0.55f, new Color(0.85f, 0.07f, 0.03f), false, Ahead(lamps, -0.03f)), VehiclePalette.Halo(), false);
        brake.SetActive(false);
        return brake;
    }

    /// <summary>The lamps' places moved <paramref name="dz"/> along z, where their glow hangs clear of the lens.</summary>
    private static Vector3[] Ahead(Vector3[] lamps, float dz)
    {
        var moved = new Vector3[lamps.Length];
        for (var i = 0; i < lamps.Length; i++)
            moved[i] = lamps[i] + new Vector3(0, 0, dz);
        return moved;
    }

    /// <summary>The exhaust flame hangs inside the body at rest (0.7 in) and shows behind the pipe when pushed out.</summary>
    public static GameObject Flame(Transform body, Vector3 pipeEnd, float radius, bool active)
    {
        var pipe = Node("Exhaust", body, pipeEnd);
        var flame = Draw("Flame", pipe.transform, new Vector3(0, 0, 0.7f), VehicleParts.Flame(radius), VehiclePalette.Glow("Flame", new Color(1f, 0.6f, 0.2f)), false);
        flame.SetActive(active);
        return flame;
    }

    /// <summary>Neon strips under the sills; the race hides the first two in scene 1.</summary>
    public static GameObject[] Stars(Transform body, Color color, float x, float y, float length)
    {
        var glow = VehiclePalette.Glow("Underglow", color);
        var strip = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.05f, 0.03f, length), Color.white).Build("Underglow");
        return new[]
        {
            Draw("StarLeft", body, new Vector3(-x, y, 0), strip, glow, false),
            Draw("StarRight", body, new Vector3(x, y, 0), strip, glow, false),
        };
    }

    /// <summary>
    /// Camera mounts, the race camera in its container (under the near chase mount to begin with), the
    /// rear-view mirror camera, the garage lamp, the shadow and the front volume of the crash rule.
    /// </summary>
    public static void Surroundings(GameObject root, LineCarControl car, VehicleMounts m)
    {
        var t = root.transform;
        Node("CameraBack", Node("Camera", t, Vector3.Zero).transform, m.FollowTarget);
        car.cameraFollow1 = Node("CameraFollow1", Node("Mount1", t, m.Near, m.NearAngles).transform, Vector3.Zero).transform;
        car.cameraFollow2 = Node("CameraFollow2", t, m.Far, m.FarAngles).transform;
        car.cameraFollow3 = Node("CameraFollow3", t, m.Cockpit, m.CockpitAngles).transform;
        var container = Node("CameraContainer", car.cameraFollow1, Vector3.Zero);
        car.cameraContnier = container.transform;
        var view = Node("RaceCamera", container.transform, Vector3.Zero);
        view.tag = "MainCamera";
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 62f;
        view.AddComponent<ChaseFov>().car = car;
        view.AddComponent<SpeedShake>().car = car;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 900f;
        view.AddComponent<AudioListener>();
        car.cameraTransform = view.transform;

        var mirror = Node("BackCamera", t, m.Mirror, new Vector3(4, 180, 0));
        var rear = mirror.AddComponent<Camera>();
        rear.fieldOfView = 45f;
        rear.depth = -1f;
        rear.targetTexture = new RenderTexture(320, 120);
        rear.cullingMask = ~(1 << Layers.Player);
        rear.mirrorRect = new Rect(0.37f, 0.26f, 0.26f, 0.1f);
        mirror.SetActive(false);
        car.backCamera = mirror;

        var lamp = Node("Light", t, new Vector3(0, 3.2f, 0.5f)).AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.range = 9f;
        lamp.intensity = 1.4f;

        car.shadow = ShadowBlob.On(Draw("Shadow", t, new Vector3(0, 0.03f, 0), VehicleParts.Shadow(m.ShadowSize.X, m.ShadowSize.Y), VehiclePalette.Shadow(), false)).transform;

        var sensors = Node("Sensors", t, Vector3.Zero).transform;
        var front = Node("StarFont", Node("Front", sensors, Vector3.Zero).transform, Vector3.Zero);
        SceneryVolume.Trigger(front, m.FrontVolumeCenter, m.FrontVolumeSize);
        front.AddComponent<TriggerStarFont>();

        // Sparks fly while traffic, a wall or the police rub along the sides.
        var side = Node("Sparks", sensors, Vector3.Zero);
        SceneryVolume.Trigger(side, new Vector3(0, 0.6f, 0), new Vector3(m.ShadowSize.X + 0.1f, 1.2f, m.ShadowSize.Y * 0.7f));
        side.AddComponent<TriggerStar>().effectTemplate = Sparks;
    }

    // One spark template per engine serves every car of the run.
    private static GameObject Sparks => Engine.Current.Cache.Get("vehicle/sparks", PropTemplates.StarEffect);
}
