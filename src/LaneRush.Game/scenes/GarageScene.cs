using LaneRush.Audio;
using LaneRush.Cameras;
using LaneRush.Data;
using LaneRush.Services;
using LaneRush.Ui;
using LaneRush.Util;

namespace LaneRush.Scenes;

/// <summary>The menu scene: the bootstrap object that lives for the whole run, the menu camera and the menu's screens.</summary>
internal static class GarageScene
{
    public const string Name = "Garage";

    public static void Build() => Build(new ServiceOptions());

    /// <summary>The menu scene with the ad layer of <paramref name="services"/>.</summary>
    public static void Build(ServiceOptions services)
    {
        // Back in the menu, a daily challenge raced before is over.
        LaneRush.App.GameRun.Current.Daily = null;
        var boot = new GameObject("GameContext");
        boot.AddComponent<GameContext>();
        boot.AddComponent<LoadLevelUnDestroy>();
        boot.AddComponent<SoundManager>().ResDir = "Audio/";
        ServiceRig.Build(services);
        boot.AddComponent<FocusPause>();

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 2, -6);
        // On the camera, not the kept-alive bootstrap, so every visit to the menu applies the options anew.
        cam.AddComponent<SettingsLoader>().mainCamera = camera;

        // A race asked for on the command line starts at once; otherwise the menu opens.
        if (LaneRush.App.RaceStart.Pending)
            new GameObject("GarageLauncher").AddComponent<GarageLauncher>();
        else
            MenuScreens.Build(Canvas.Create("Canvas").transform, GarageShowroom.Build(camera), cam.GetComponent<CameraMove>());
    }
}
