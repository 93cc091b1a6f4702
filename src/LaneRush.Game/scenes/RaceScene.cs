using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Scenes;

/// <summary>
/// The twelve race scenes, "Play" + scene 0..3 + time of day 0..2, all made by one builder: the race
/// root with <see cref="GamePlay"/>, the road and traffic of the scene, the scene-side camera mount,
/// the driving input, the race buttons, the shared UI routines and the race screens.
/// </summary>
internal static class RaceScene
{
    public const int SceneCount = 4;
    public const int WeatherCount = 3;

    /// <summary>Height of the scene-side camera mount over the race root.</summary>
    public const float MountHeight = 7f;

    /// <summary>How far ahead of the car the scene-side mount looks: the car sits just below the middle, clear of the speedometer.</summary>
    public const float MountLookAhead = 2f;

    public static string Name(int sceneId, int weather) => "Play" + sceneId + weather;

    public static void RegisterAll(Engine engine)
    {
        for (var sceneId = 0; sceneId < SceneCount; sceneId++)
        {
            for (var weather = 0; weather < WeatherCount; weather++)
            {
                var (s, w) = (sceneId, weather);
                engine.Scenes.Register(Name(s, w), () => Build(s, w));
            }
        }
    }

    // The options' ambient loop: wind and far traffic, quiet under the engine; the stored switch starts it.
    private static AudioSource AmbientLoop(Transform root)
    {
        var source = new GameObject("AmbientSound", root).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        source.volume = 0.45f;
        source.clip = Resources.Load<AudioClip>(LaneRush.Assets.AudioClips.Folder + LaneRush.Assets.AudioClips.Ambient);
        return source;
    }

    public static void Build(int sceneId, int weather)
    {
        // The day's traffic is drawn from the day's seed, whatever the run did before: every install drives the same.
        var run = LaneRush.App.GameRun.Current;
        var again = run.AgainSeed;
        run.AgainSeed = null;
        ReplaySession.Current.BeginRace(run.Daily?.Challenge.Seed ?? again);
        var root = new GameObject("GamePlay");
        root.transform.position = RoadScenery.StartPosition;
        var play = root.AddComponent<GamePlay>();
        root.AddComponent<SettingsLoader>().AmbiantSound = AmbientLoop(root.transform);
        SpeedWind.Build(root.transform);
        // Made with the scene, so the first crash builds nothing.
        CrashSparks.Build(root.transform);
        CrashDebris.Build(root.transform);
        play.spawnParent = RoadScenery.Build(root.transform, sceneId, weather);
        play.CameraFollow3 = SceneMount(root.transform);

        var input = new GameObject("InputSystem").AddComponent<InputSystem>();
        RaceSceneEffects.Build();
        new GameObject("ReplayTape").AddComponent<RaceTape>().Act = ReplayActs.Act;
        var ghost = Ghosts.GhostCar.Join();
        var canvas = Canvas.Create("Canvas").transform;
        SpeedLines.Build(canvas);
        // The buttons lie under the HUD and the pause and results screens, whose dimmers keep clicks off them.
        RaceSceneButtons.Build(canvas, input);
        RaceScreens.Build(canvas);
        if (ghost != null)
            ghost.GapShown = static gap => LaneRush.Ui.GameInfoView.Instance.ShowGhostGap(gap);
    }

    // Trails the car from above; the late step keeps it 8.05 behind, at the root's x and 7 over it.
    private static Transform SceneMount(Transform root)
    {
        var mount = new GameObject("CameraFollow3").transform;
        mount.position = root.position + new Vector3(0f, MountHeight, -GamePlay.FollowDistance);
        mount.rotation = Rotation.LookRotation(new Vector3(0f, -MountHeight, GamePlay.FollowDistance + MountLookAhead));
        return mount;
    }
}
