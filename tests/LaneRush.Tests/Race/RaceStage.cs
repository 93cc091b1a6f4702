using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Traffic;
using LaneRush.Ui;
using LaneRush.Ui.Framework;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Race;

/// <summary>
/// The race-scene pieces that the endings and the pause talk to (managers, HUD, buttons, results,
/// pool, input, shared UI routines), for tests that drive a car or traffic without a full race scene.
/// </summary>
internal static class RaceStage
{
    public static void Add(GameMgr mgr, LineCarControl car, Map? map = null)
    {
        var hadMaps = MapManager.Instance is not null;
        GameSetup.CreateManagers(1);
        if (map != null || !hadMaps)
            MapManager.Instance!.currentMap = map ?? new Map { gameMode = Map.GameMode.FREE };
        mgr.lineCarControl = car;
        car.cameraTransform ??= new GameObject("Camera", car.transform).transform;
        car.lineCarAudio ??= car.gameObject.AddComponent<LineCarAudio>();
        car.lineCarAudio.source ??= car.gameObject.AddComponent<AudioSource>();

        var root = new GameObject("Race");
        root.SetActive(false);
        GamePlay.Instance = root.AddComponent<GamePlay>();
        AddScenePieces();
    }

    /// <summary>Shared UI routines, input, traffic pool and the four race panels with the widgets the race writes.</summary>
    public static void AddScenePieces()
    {
        new GameObject("UIAnimation").AddComponent<UIAnimation>();
        new GameObject("Input").AddComponent<InputSystem>();
        if (PoolW.Instance == null || PoolW.Instance.gameObject.Scene != Engine.Current.Scenes.Active)
            new GameObject("Pool").AddComponent<PoolW>();
        Panel<GameView>("GameView").imgFull = Widget<Image>("Full");
        // The race screens as the race scene builds them.
        var canvas = Canvas.Create("Canvas").transform;
        HudBuilder.Build(canvas);
        PauseBuilder.Build(canvas);
        ResultsBuilder.Build(canvas);
    }

    private static T Panel<T>(string name) where T : PanelBase<T>, new()
    {
        var panel = new GameObject(name).AddComponent<T>();
        panel.UIRoot = new GameObject(name + "Root", panel.transform);
        return panel;
    }

    private static T Widget<T>(string name) where T : Component, new() => new GameObject(name).AddComponent<T>();
}
