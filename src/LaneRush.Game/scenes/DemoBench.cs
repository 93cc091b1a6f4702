using System.Diagnostics;

// It measures the program itself, so it reads the wall clock the game never sees.
#pragma warning disable RS0030

namespace LaneRush.Scenes;

/// <summary>
/// The render benchmark (<c>--scene DemoBench</c>, run under Xvfb at 1280 x 720): 300 lit, fogged meshes that
/// turn every frame, 16 lamps, the demo's full UI canvas and a grid of HUD tiles. After a warm-up it logs the
/// frames per second and the bytes allocated per frame every 240 frames, with the bloom effect on and off by turns;
/// first it times the synthesis of every sound clip.
/// </summary>
internal sealed class DemoBench : Behaviour
{
    public const string Name = "DemoBench";
    private const int Warmup = 120;
    private const int Window = 240;

    private readonly Stopwatch clock = new();
    private readonly List<Transform> spinning = new();
    private Bloom? bloom;
    private long allocatedAt;
    private int gcAt;
    private int frame;

    public static void Build()
    {
        var made = Stopwatch.StartNew();
        var count = 0;
        foreach (var name in LaneRush.Assets.AudioClips.Names)
        {
            LaneRush.Assets.AudioClips.Get(name);
            count++;
        }
        Log.Info($"DemoBench: {count} clips synthesised in {made.Elapsed.TotalMilliseconds:F0} ms");
        var root = new GameObject("Bench");
        var bench = root.AddComponent<DemoBench>();
        var box = new MeshBuilder().Box(Vector3.Zero, new Vector3(1.6f, 1.2f, 3.6f), Color.white).Build("bench box");
        var post = new MeshBuilder().Cylinder(Vector3.Zero, 0.5f, 2.5f, MeshBuilder.Axis.Y, 16, Color.white).Build("bench post");
        for (var i = 0; i < 300; i++)
        {
            var go = new GameObject("Mesh " + i, root.transform);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = i % 3 == 0 ? post : box;
            r.material = new Material("bench", Color.Lerp(new Color(0.9f, 0.35f, 0.15f), new Color(0.2f, 0.5f, 0.95f), i % 7 / 6f));
            go.transform.position = new Vector3((i % 15 - 7) * 3.2f, 0.8f, 6 + i / 15 * 6f);
            bench.spinning.Add(go.transform);
        }
        for (var i = 0; i < 16; i++)
        {
            var l = new GameObject("Lamp " + i, root.transform).AddComponent<Light>();
            l.type = LightType.Point;
            l.color = new Color(1f, 0.8f, 0.5f);
            l.range = 14;
            l.transform.position = new Vector3((i % 4 - 1.5f) * 10, 4, 10 + i / 4 * 25);
        }
        var sun = new GameObject("Sun", root.transform).AddComponent<Light>();
        sun.type = LightType.Directional;
        DemoSky.All[1].Apply(sun);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        bench.bloom = cam.AddComponent<Bloom>();
        cam.transform.position = new Vector3(0, 9, -12);
        cam.transform.eulerAngles = new Vector3(22, 0, 0);

        var canvas = Canvas.Create("Canvas");
        _ = new DemoPanel(canvas);
        for (var i = 0; i < 40; i++)
        {
            var tile = UiFactory.Image(canvas.transform, "Tile", new Vector2(140 + i % 8 * 62, 300 - i / 8 * 62), new Vector2(56, 56), UiTheme.Panel, UiTheme.RoundedSmall);
            UiFactory.Label(tile.transform, "Value", (i * 37).ToString(), Vector2.Zero, new Vector2(56, 56), 18);
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        for (var i = 0; i < spinning.Count; i++)
            spinning[i].localEulerAngles = new Vector3(0, Time.time * 40f + i * 7, 0);
        frame++;
        if (frame == Warmup)
            Restart();
        else if (frame > Warmup && (frame - Warmup) % Window == 0)
        {
            var seconds = clock.Elapsed.TotalSeconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedAt;
            var gcs = GC.CollectionCount(0) - gcAt;
            var effects = bloom!.enabled ? "bloom on" : "bloom off";
            Log.Info($"DemoBench: {Window / seconds:F0} fps, {bytes / (double)Window:F0} bytes allocated per frame, {gcs} collections, {spinning.Count} meshes, {effects}, last dt {dt * 1000:F1} ms");
            bloom.enabled = !bloom.enabled;
            Restart();
        }
    }

    private void Restart()
    {
        clock.Restart();
        allocatedAt = GC.GetAllocatedBytesForCurrentThread();
        gcAt = GC.CollectionCount(0);
    }
}
