
/*
 * Models a stretch of highway and places everything on it once, under the given root, with +Z down
 * the road and the asphalt at y = 0. Build works from ground and road through lamps, cars, trees
 * and buildings, collecting lights and glowing materials in two lists on the way. Lamps, trees and
 * buildings share meshes, while Add gives each object its own material, so tint and glow can
 * differ. DemoScene passes the results to DemoController.
 */
namespace LaneRush.Scenes;

/// <summary>
/// The demo's 3D set, modelled in code: a highway with lane marks and walls, street lamps with lights, a
/// player car with headlights, traffic, trees and buildings down the road.
/// </summary>
internal static class DemoWorld
{
    public static readonly Color Asphalt = new(0.2f, 0.21f, 0.24f);
    public static readonly Color Grass = new(0.3f, 0.52f, 0.27f);

    /// <summary>Builds the set under <paramref name="root"/>; returns the player car, the lamp lights and the glowing materials.</summary>
    public static (Transform Car, List<Light> Lamps, List<Material> Glow) Build(Transform root)
    {
        var lamps = new List<Light>();
        var glow = new List<Material>();
        // The box is 1 high and centred at -0.6, so the grass tops out at -0.1, just under the
        // road, and the two surfaces don't fight for the same depth.
        Add(root, "Ground", new MeshBuilder().Box(new Vector3(0, -0.6f, 200), new Vector3(600, 1, 700), Grass).Build("ground"), Color.white);
        // The asphalt is one flat quad, as the race's road pieces are, so a face-culling mistake shows at once.
        var road = new MeshBuilder().Quad(new Vector3(-7, 0, -150), new Vector3(-7, 0, 550), new Vector3(7, 0, 550), new Vector3(7, 0, -150), Asphalt);
        // Marks 5 long every 12 leave gaps of 7. Lines at -3.5, 0 and 3.5 cut the 14-wide road
        // into four lanes centred on -5.25, -1.75, 1.75 and 5.25.
        for (var z = -140; z < 540; z += 12)
            for (var lane = -1; lane <= 1; lane++)
                road.Box(new Vector3(lane * 3.5f, 0.01f, z), new Vector3(0.18f, 0.02f, 5), new Color(0.92f, 0.92f, 0.86f));
        road.Box(new Vector3(-6.8f, 0.01f, 200), new Vector3(0.2f, 0.02f, 700), new Color(0.95f, 0.8f, 0.2f));
        road.Box(new Vector3(6.8f, 0.01f, 200), new Vector3(0.2f, 0.02f, 700), new Color(0.95f, 0.95f, 0.95f));
        road.Box(new Vector3(-7.4f, 0.4f, 200), new Vector3(0.5f, 0.8f, 700), new Color(0.62f, 0.64f, 0.68f));
        road.Box(new Vector3(7.4f, 0.4f, 200), new Vector3(0.5f, 0.8f, 700), new Color(0.62f, 0.64f, 0.68f));
        Add(root, "Road", road.Build("road"), Color.white);

        var lampMesh = new MeshBuilder()
            .Cylinder(new Vector3(0, 4, 0), 0.12f, 8, MeshBuilder.Axis.Y, 10, new Color(0.35f, 0.37f, 0.42f))
            .Box(new Vector3(-0.9f, 7.9f, 0), new Vector3(1.9f, 0.15f, 0.2f), new Color(0.35f, 0.37f, 0.42f))
            .Build("lamp post");
        var headMesh = new MeshBuilder().Box(new Vector3(0, 0, 0), new Vector3(0.7f, 0.14f, 0.34f), Color.white).Build("lamp head");
        for (var z = 10; z < 400; z += 40)
            for (var side = -1; side <= 1; side += 2)
            {
                var post = Add(root, "Lamp", lampMesh, Color.white);
                // Right-hand posts stand 20 further on, half the spacing of 40, so the lamps
                // alternate: left at 10, right at 30, left at 50.
                post.transform.position = new Vector3(side * 8.2f, 0, z + (side > 0 ? 20 : 0));
                post.transform.eulerAngles = new Vector3(0, side > 0 ? 0 : 180, 0);
                var head = Add(post.transform, "Head", headMesh, new Color(1f, 0.93f, 0.75f));
                // The arm points to the post's own -X and left-hand posts are turned half round,
                // so heads hang over the road on both sides: 8.2 - 1.7 = 6.5 on the right, -6.5 on
                // the left.
                head.transform.localPosition = new Vector3(-1.7f, 7.8f, 0);
                glow.Add(head.GetComponent<MeshRenderer>()!.material!);
                var light = new GameObject("Light", head.transform).AddComponent<Light>();
                light.type = LightType.Point;
                light.color = new Color(1f, 0.82f, 0.55f);
                light.intensity = 2.2f;
                light.range = 18;
                light.transform.localPosition = new Vector3(0, -0.5f, 0);
                lamps.Add(light);
            }

        var car = Car(root, "Player", new Color(0.95f, 0.35f, 0.1f), new Vector3(0, 0, 0), glow);
        for (var side = -1; side <= 1; side += 2)
        {
            var beam = new GameObject("Headlight", car).AddComponent<Light>();
            beam.type = LightType.Spot;
            beam.color = new Color(1f, 0.95f, 0.85f);
            beam.intensity = 2.4f;
            beam.range = 40;
            beam.spotAngle = 50;
            // Just ahead of the lamp boxes at 2.16. Tilted 6 degrees down from a height of 0.7,
            // the beam's centre meets the road about 6.7 further on.
            beam.transform.localPosition = new Vector3(side * 0.6f, 0.7f, 2.2f);
            beam.transform.localEulerAngles = new Vector3(6, 0, 0);
            lamps.Add(beam);
        }
        Color[] paints = { new(0.15f, 0.45f, 0.95f), new(0.95f, 0.95f, 0.95f), new(0.9f, 0.15f, 0.2f), new(0.2f, 0.75f, 0.45f), new(0.95f, 0.78f, 0.15f) };
        // The remainder runs 0, 3, 2, 1 and repeats, which spreads the cars over the four lanes: i
        // = 1 gives (3 - 1.5) * 3.5 = 5.25, the far right, at z = 31. Paints wrap after five.
        for (var i = 0; i < 9; i++)
            Car(root, "Traffic", paints[i % paints.Length], new Vector3(((i * 7) % 4 - 1.5f) * 3.5f, 0, 14 + i * 17), glow);

        var tree = new MeshBuilder()
            .Cylinder(new Vector3(0, 1.2f, 0), 0.25f, 2.4f, MeshBuilder.Axis.Y, 8, new Color(0.42f, 0.3f, 0.2f))
            .TaperedBox(new Vector3(0, 3.6f, 0), new Vector2(3, 3), new Vector2(0.2f, 0.2f), 3.6f, new Color(0.2f, 0.5f, 0.25f))
            .TaperedBox(new Vector3(0, 5.4f, 0), new Vector2(2.2f, 2.2f), new Vector2(0.1f, 0.1f), 2.6f, new Color(0.24f, 0.58f, 0.3f))
            .Build("tree");
        // Positions come from remainders, not chance, so the layout is the same on each run. For k
        // = 1: right side, 13 + 14 = 27 out, z = -12.5, scale 1.25.
        for (var k = 0; k < 60; k++)
        {
            var side = k % 2 == 0 ? -1 : 1;
            var t = Add(root, "Tree", tree, Color.white);
            t.transform.position = new Vector3(side * (13 + (k * 37 % 23)), 0, k * 7.5f - 20);
            t.transform.localScale = new Vector3(1 + (k % 3) * 0.25f);
        }
        // A unit cube with its base at y = 0, so the scale below is the size itself and height
        // grows upward from the ground.
        var building = new MeshBuilder().Box(new Vector3(0, 0.5f, 0), Vector3.One, Color.white).Build("building");
        for (var k = 0; k < 16; k++)
        {
            var side = k % 2 == 0 ? -1 : 1;
            var tint = Color.Lerp(new Color(0.42f, 0.47f, 0.58f), new Color(0.62f, 0.56f, 0.5f), k % 5 / 4f);
            var b = Add(root, "Building", building, tint);
            b.transform.position = new Vector3(side * (48 + k % 4 * 9), 0, 60 + k * 22);
            b.transform.localScale = new Vector3(12 + k % 3 * 4, 18 + (k * 13 % 7) * 6, 12);
        }
        return (car, lamps, glow);
    }

    /// <summary>A low-poly car: body, cabin, glass, wheels, lights.</summary>
    public static Transform Car(Transform root, string name, Color paint, Vector3 position, List<Material> glow)
    {
        // White, so the material's paint sets the colour; glass, tyres and lights go in separate
        // meshes under white materials and keep their own colours whatever the paint.
        var body = new MeshBuilder()
            .Box(new Vector3(0, 0.62f, 0), new Vector3(1.9f, 0.55f, 4.3f), Color.white)
            .TaperedBox(new Vector3(0, 1.15f, -0.25f), new Vector2(1.75f, 2.3f), new Vector2(1.45f, 1.45f), 0.5f, Color.white, -0.1f)
            .Wedge(new Vector3(0, 1.0f, 1.5f), new Vector3(1.8f, 0.2f, 1.2f), Color.white)
            .Build("car body");
        var parts = new MeshBuilder()
            .TaperedBox(new Vector3(0, 1.13f, -0.25f), new Vector2(1.74f, 2.22f), new Vector2(1.55f, 1.68f), 0.32f, new Color(0.12f, 0.16f, 0.24f), -0.07f);
        for (var x = -1; x <= 1; x += 2)
            for (var z = -1; z <= 1; z += 2)
                parts.Cylinder(new Vector3(x * 0.88f, 0.36f, z * 1.35f), 0.36f, 0.3f, MeshBuilder.Axis.X, 14, new Color(0.08f, 0.08f, 0.09f));
        var car = Add(root, name, body, paint);
        car.transform.position = position;
        Add(car.transform, "Details", parts.Build("car parts"), Color.white);
        // The boxes stick out 0.02 past the body's ends at 2.15. Front and rear share one mesh and
        // one material, so a change of glow reaches both.
        var lights = new MeshBuilder()
            .Box(new Vector3(-0.62f, 0.7f, 2.16f), new Vector3(0.45f, 0.14f, 0.02f), new Color(1, 1, 0.92f))
            .Box(new Vector3(0.62f, 0.7f, 2.16f), new Vector3(0.45f, 0.14f, 0.02f), new Color(1, 1, 0.92f))
            .Box(new Vector3(-0.66f, 0.75f, -2.16f), new Vector3(0.4f, 0.12f, 0.02f), new Color(1, 0.15f, 0.1f))
            .Box(new Vector3(0.66f, 0.75f, -2.16f), new Vector3(0.4f, 0.12f, 0.02f), new Color(1, 0.15f, 0.1f))
            .Build("car lights");
        var l = Add(car.transform, "Lights", lights, Color.white);
        glow.Add(l.GetComponent<MeshRenderer>()!.material!);
        return car.transform;
    }

    /// <summary>
    /// Leaves the object at its parent's origin for the caller to move. The fresh material per call
    /// lets one lamp head or car change its glow without touching the others.
    /// </summary>
    private static GameObject Add(Transform parent, string name, Mesh mesh, Color color)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.material = new Material(name, color);
        return go;
    }
}
