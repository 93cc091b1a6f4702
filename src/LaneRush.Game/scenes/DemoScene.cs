using LaneRush.Assets;
using LaneRush.Cameras;

namespace LaneRush.Scenes;

/// <summary>
/// A showcase of the desktop backend (<c>--scene Demo</c>): a lit, fogged highway under a day, dusk or night
/// sky with lamps and headlights, bloom, sun shafts and a rear-view mirror, a panel with every UI widget kind,
/// synthesised engine tone, horn and music, driven by keys, mouse and gamepad (see <see cref="DemoController"/>).
/// </summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    /// <summary>The demo scenes: "Demo" (day), "DemoDusk", "DemoNight", the sound check and the render benchmark.</summary>
    public static void RegisterAll(Engine engine)
    {
        engine.Scenes.Register(Name, () => Build(0));
        engine.Scenes.Register(Name + "Dusk", () => Build(1));
        engine.Scenes.Register(Name + "Night", () => Build(2));
        engine.Scenes.Register(DemoTone.Name, DemoTone.Build);
        engine.Scenes.Register(DemoMix.Name, DemoMix.Build);
        engine.Scenes.Register(DemoBench.Name, DemoBench.Build);
    }

    public static void Build(int sky)
    {
        var root = new GameObject("Demo").transform;
        var (car, lamps, glow) = DemoWorld.Build(root);

        var sun = new GameObject("Sun", root).AddComponent<Light>();
        sun.type = LightType.Directional;

        var camObj = new GameObject("Main Camera") { tag = "MainCamera" };
        var view = camObj.AddComponent<Camera>();
        // The demo's camera is no menu camera: were the demo ever the menu scene, it would step aside.
        camObj.AddComponent<MenuCamera>();
        view.fieldOfView = 60;
        camObj.transform.position = new Vector3(0, 3.1f, -7.5f);
        camObj.transform.eulerAngles = new Vector3(9, 0, 0);
        camObj.AddComponent<AudioListener>();
        camObj.AddComponent<Bloom>();
        camObj.AddComponent<SunShafts>();

        var mirrorObj = new GameObject("MirrorCamera", car);
        mirrorObj.transform.localPosition = new Vector3(0, 1.6f, -0.6f);
        mirrorObj.transform.localEulerAngles = new Vector3(4, 180, 0);
        var mirror = mirrorObj.AddComponent<Camera>();
        mirror.fieldOfView = 40;
        mirror.targetTexture = new RenderTexture(480, 120);
        mirror.mirrorRect = new Rect(0.4f, 0.03f, 0.24f, 0.09f);

        var engine = car.gameObject.AddComponent<AudioSource>();
        engine.clip = Resources.Load<AudioClip>(AudioClips.Folder + AudioClips.Engine);
        engine.loop = true;
        engine.volume = 0.35f;
        var music = camObj.AddComponent<AudioSource>();
        music.loop = true;
        music.playOnAwake = false;
        music.volume = 0.5f;

        var canvas = Canvas.Create("Canvas");
        var controller = root.gameObject.AddComponent<DemoController>();
        controller.panel = new DemoPanel(canvas);
        controller.car = car;
        controller.view = view;
        controller.mirror = mirror;
        controller.sun = sun;
        controller.lamps = lamps;
        controller.glow = glow;
        controller.engine = engine;
        controller.music = music;
        controller.startSky = sky;
    }
}
