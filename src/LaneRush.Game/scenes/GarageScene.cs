using LaneRush.Util;

namespace LaneRush.Scenes;

/// <summary>The menu scene: the bootstrap object that lives for the whole run, and the menu camera.</summary>
public static class GarageScene
{
    public const string Name = "Garage";

    public static void Build()
    {
        var boot = new GameObject("GameContext");
        boot.AddComponent<GameContext>();
        boot.AddComponent<LoadLevelUnDestroy>();
        boot.AddComponent<SoundManager>().ResDir = "Audio/";

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 2, -6);
        // On the camera, not the kept-alive bootstrap, so every visit to the menu applies the options anew.
        cam.AddComponent<SettingsLoader>().mainCamera = camera;

        new GameObject("GarageLauncher").AddComponent<GarageLauncher>();
    }
}
