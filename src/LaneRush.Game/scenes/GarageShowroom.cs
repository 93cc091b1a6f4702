namespace LaneRush.Scenes;

/// <summary>
/// The garage's showroom by day: a pale floor under a sun and a soft fill light, the turntable the shown car
/// stands on, a key light circling it, and the orbit camera looking down at it. Returns the turntable node (the garage's <c>CarPos</c>).
/// </summary>
public static class GarageShowroom
{
    public static GameObject Build(Camera camera)
    {
        var room = new GameObject("Showroom").transform;
        RenderSettings.skyTop = new Color(0.55f, 0.68f, 0.86f);
        RenderSettings.skyHorizon = new Color(0.86f, 0.9f, 0.95f);
        RenderSettings.ambientLight = new Color(0.55f, 0.57f, 0.62f);
        RenderSettings.fog = false;
        Add(room, "Floor", new MeshBuilder().Box(new Vector3(0, -0.05f, 4f), new Vector3(60, 0.1f, 60), new Color(0.47f, 0.5f, 0.56f)).Build("floor"));
        Add(room, "Plinth", new MeshBuilder().Cylinder(new Vector3(0, 0.04f, 0), 2.7f, 0.08f, MeshBuilder.Axis.Y, 48, new Color(0.2f, 0.23f, 0.3f)).Build("plinth"));
        Add(room, "Wall", new MeshBuilder().Box(new Vector3(0, 3f, 12f), new Vector3(60, 6f, 0.2f), new Color(0.8f, 0.76f, 0.7f)).Build("wall"));

        var sun = new GameObject("Sun", room).AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.intensity = 1.1f;
        sun.transform.eulerAngles = new Vector3(50, -30, 0);
        var fill = new GameObject("Fill", room).AddComponent<Light>();
        fill.type = LightType.Point;
        fill.intensity = 1.2f;
        fill.range = 14;
        fill.transform.position = new Vector3(-3f, 4f, -4f);

        var turntable = new GameObject("CarPos", room);
        turntable.AddComponent<CarContainerRotate>().speed = 18f;
        camera.transform.position = new Vector3(0f, 2.3f, -8.8f);
        camera.transform.eulerAngles = new Vector3(10f, 0f, 0f);
        camera.fieldOfView = 40f;
        KeyLight(room);
        Orbit(room, camera);
        return turntable;
    }

    /// <summary>A spot lamp circling the turntable, so the car's paint catches a moving highlight.</summary>
    private static void KeyLight(Transform room)
    {
        var rig = new GameObject("KeyLightRig", room);
        var spin = rig.AddComponent<Rotator>();
        (spin.dir, spin.speed) = (Vector3.UnitY, 0.25f);
        var key = new GameObject("KeyLight", rig.transform).AddComponent<Light>();
        (key.type, key.intensity, key.range, key.spotAngle) = (LightType.Spot, 1.6f, 14f, 50f);
        key.color = new Color(1f, 0.96f, 0.9f);
        key.transform.localPosition = new Vector3(0f, 5f, -4.5f);
        key.transform.rotation = Rotation.LookRotation(new Vector3(0f, 0.6f, 0f) - key.transform.localPosition);
    }

    /// <summary>The player turns the camera round the car by dragging and zooms with the wheel; it starts where the camera stands.</summary>
    private static void Orbit(Transform room, Camera camera)
    {
        var target = new GameObject("CameraTarget", room);
        target.transform.position = new Vector3(0f, 0.75f, 0f);
        var orbit = camera.gameObject.AddComponent<CameraMove>();
        (orbit.target, orbit.isGarage, orbit.canDrag, orbit.newXValue) = (target.transform, true, true, 0f);
        orbit.distance = Vector3.Distance(camera.transform.position, target.transform.position);
        (orbit.minDistance, orbit.maxDistance) = (6f, 12f);
        (orbit.xSpeed, orbit.ySpeed, orbit.yMinLimit, orbit.yMaxLimit) = (12f, 6f, 4, 40);
    }

    private static void Add(Transform parent, string name, Mesh mesh)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshRenderer>().mesh = mesh;
        go.GetComponent<MeshRenderer>()!.material = new Material(name, Color.white);
    }
}
