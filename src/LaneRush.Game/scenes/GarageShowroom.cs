using LaneRush.Assets;
using LaneRush.Cameras;
using LaneRush.Ui;

namespace LaneRush.Scenes;

/// <summary>
/// The garage's showroom: a round studio whose glossy floor curves up into its wall with no horizon, tall light
/// panels round the wall behind the car, a turntable ringed with light with a soft shadow under the car,
/// a key light circling it and two rim lights from behind, and the orbit camera looking down at it. Returns the
/// turntable node (the garage's <c>CarPos</c>).
/// </summary>
internal static class GarageShowroom
{
    /// <summary>The studio's radius at the foot of its wall, and the radius of the curve from the floor into it.</summary>
    private const float RoomRadius = 16f;
    private const float CoveRadius = 2.5f;
    private const float WallHeight = 11f;
    private const int PanelCount = 8;
    private const float PlinthHeight = 0.09f;
    private const int Segments = 40;
    private static readonly Color FloorMiddle = new(0.34f, 0.35f, 0.38f);
    private static readonly Color FloorEdge = new(0.2f, 0.21f, 0.24f);
    private static readonly Color WallGlow = new(0.42f, 0.44f, 0.5f);
    private static readonly Color WallTop = new(0.2f, 0.21f, 0.25f);
    private static readonly Color PanelLight = new(0.92f, 0.95f, 1f);

    public static GameObject Build(Camera camera)
    {
        var room = new GameObject("Showroom").transform;
        // The sky shows only over the wall's top and in the glass: a soft studio grey.
        RenderSettings.skyTop = new Color(0.62f, 0.64f, 0.7f);
        RenderSettings.skyHorizon = WallTop;
        RenderSettings.ambientLight = new Color(0.5f, 0.52f, 0.57f);
        RenderSettings.fog = false;
        var floor = new MeshBuilder();
        Floor(floor);
        Add(room, "Floor", floor.Build("floor"), new Material("Floor", Color.white) { specular = 0.5f });
        // The wall lights itself: a smooth gradient with no facets for the lamps to pick out.
        var wall = new MeshBuilder();
        Wall(wall);
        Add(room, "Wall", wall.Build("wall"), new Material("Wall", Color.white) { unlit = true });
        var panels = new MeshBuilder();
        Panels(panels);
        // A ring of light round the turntable's foot frames the car from every side.
        panels.Cylinder(new Vector3(0, 0.012f, 0), 2.78f, 0.024f, MeshBuilder.Axis.Y, 48, new Color(0.75f, 0.85f, 1f));
        Add(room, "Panels", panels.Build("panels"), new Material("Panels", Color.white) { unlit = true });
        Add(room, "Plinth", new MeshBuilder().Cylinder(new Vector3(0, PlinthHeight * 0.5f, 0), 2.7f, PlinthHeight, MeshBuilder.Axis.Y, 48, new Color(0.24f, 0.25f, 0.28f)).Build("plinth"),
            new Material("Plinth", Color.white));

        var sun = new GameObject("Sun", room).AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.intensity = 0.9f;
        sun.transform.eulerAngles = new Vector3(55, -30, 0);
        var fill = new GameObject("Fill", room).AddComponent<Light>();
        fill.type = LightType.Point;
        fill.intensity = 1.1f;
        fill.range = 14;
        fill.transform.position = new Vector3(-3f, 4f, -4f);
        foreach (var side in new[] { -1f, 1f })
            Spot(room, "RimLight", new Vector3(side * 4.5f, 4.2f, 4.5f), new Color(0.8f, 0.88f, 1f), 1.3f);

        // The car stands on the turntable's top, where its soft shadow shows.
        var turntable = new GameObject("CarPos", room);
        turntable.transform.localPosition = new Vector3(0, PlinthHeight, 0);
        // The car's own shadow rests with the race: the turntable carries a soft one that turns with the car.
        var shade = new MeshBuilder();
        SoftShapes.Blob(shade, new Vector2(1.9f, 4.4f), 0.7f);
        var blob = new GameObject("Shadow", turntable.transform);
        blob.transform.localPosition = new Vector3(0, 0.006f, 0);
        Dress(blob, shade.Build("shadow"), VehiclePalette.Shadow());
        turntable.AddComponent<CarContainerRotate>().speed = 18f;
        camera.transform.position = new Vector3(0f, 2.3f, -8.8f);
        camera.transform.eulerAngles = new Vector3(10f, 0f, 0f);
        camera.fieldOfView = 40f;
        KeyLight(room);
        Orbit(room, camera);
        return turntable;
    }

    /// <summary>Rings out from the turntable, lighter under the lamps and darker towards the wall.</summary>
    private static void Floor(MeshBuilder b)
    {
        float[] rings = { 0f, 4f, 8f, RoomRadius - CoveRadius };
        for (var r = 0; r + 1 < rings.Length; r++)
        {
            var c0 = Color.Lerp(FloorMiddle, FloorEdge, rings[r] / rings[^1]);
            var c1 = Color.Lerp(FloorMiddle, FloorEdge, rings[r + 1] / rings[^1]);
            for (var i = 0; i < Segments; i++)
            {
                var (d0, d1) = (Round(i), Round(i + 1));
                Facing(b, d0 * rings[r], d0 * rings[r + 1], d1 * rings[r + 1], d1 * rings[r], c0, c1, c1, c0, Vector3.UnitY);
            }
        }
    }

    /// <summary>The cove from the floor into the wall, then the wall up to its top, every face looking in.</summary>
    private static void Wall(MeshBuilder b)
    {
        const int steps = 5;
        var profile = new List<Vector2>();
        for (var k = 0; k <= steps; k++)
        {
            var a = MathF.PI * 0.5f * k / steps;
            profile.Add(new Vector2(RoomRadius - CoveRadius + MathF.Sin(a) * CoveRadius, CoveRadius - MathF.Cos(a) * CoveRadius));
        }
        profile.Add(new Vector2(RoomRadius, WallHeight));
        // Its foot matches the lit floor's rim; it brightens up the cove and darkens again towards the top.
        Color Shade(Vector2 p)
        {
            var h = Math.Clamp(p.Y / WallHeight, 0f, 1f);
            return h < 0.35f ? Color.Lerp((FloorEdge * 1.15f) with { a = 1f }, WallGlow, h / 0.35f) : Color.Lerp(WallGlow, WallTop, (h - 0.35f) / 0.65f);
        }
        for (var k = 0; k + 1 < profile.Count; k++)
        {
            var (p0, p1) = (profile[k], profile[k + 1]);
            for (var i = 0; i < Segments; i++)
            {
                var (d0, d1) = (Round(i), Round(i + 1));
                Facing(b, d0 * p0.X + Up(p0.Y), d0 * p1.X + Up(p1.Y), d1 * p1.X + Up(p1.Y), d1 * p0.X + Up(p0.Y),
                    Shade(p0), Shade(p1), Shade(p1), Shade(p0), -(d0 + d1));
            }
        }
    }

    /// <summary>Tall light panels standing just inside the wall, evenly round the room.</summary>
    private static void Panels(MeshBuilder b)
    {
        for (var i = 0; i < PanelCount; i++)
        {
            var a = MathF.Tau * (i + 0.5f) / PanelCount;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var across = new Vector3(d.Z, 0, -d.X) * 0.45f;
            var foot = d * (RoomRadius - 0.05f);
            b.QuadFacing(foot - across + new Vector3(0, CoveRadius + 0.2f, 0), foot + across + new Vector3(0, CoveRadius + 0.2f, 0),
                foot + across + new Vector3(0, WallHeight - 3f, 0), foot - across + new Vector3(0, WallHeight - 3f, 0), -d, PanelLight);
        }
    }

    /// <summary>A quad with a colour per corner, wound so that it looks along <paramref name="outward"/>.</summary>
    private static void Facing(MeshBuilder b, Vector3 a, Vector3 p, Vector3 c, Vector3 d, Color ca, Color cp, Color cc, Color cd, Vector3 outward)
    {
        if (Vector3.Dot(Vector3.Cross(p - a, c - a), outward) >= 0f)
            b.Quad(a, p, c, d, ca, cp, cc, cd);
        else
            b.Quad(a, d, c, p, ca, cd, cc, cp);
    }

    private static Vector3 Up(float y) => new(0, y, 0);

    private static Vector3 Round(int i)
    {
        var a = MathF.Tau * i / Segments;
        return new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
    }

    /// <summary>A fixed spot lamp aimed at the car's middle.</summary>
    private static void Spot(Transform room, string name, Vector3 position, Color color, float intensity)
    {
        var lamp = new GameObject(name, room).AddComponent<Light>();
        (lamp.type, lamp.intensity, lamp.range, lamp.spotAngle, lamp.color) = (LightType.Spot, intensity, 14f, 45f, color);
        lamp.transform.position = position;
        lamp.transform.rotation = Rotation.LookRotation(new Vector3(0f, 0.6f, 0f) - position);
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

    private static void Add(Transform parent, string name, Mesh mesh, Material material) => Dress(new GameObject(name, parent), mesh, material);

    private static void Dress(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.material = material;
        renderer.castShadows = !material.unlit;
    }
}
