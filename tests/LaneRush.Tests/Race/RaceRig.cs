using LaneRush.App;
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Traffic;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Race;

/// <summary>
/// A race scene started the real way (<see cref="GamePlay"/> creates the car from the templates),
/// with fresh managers over the engine's preference store. The controls are off unless a test turns
/// them on, so the test sets speed and position itself.
/// </summary>
public sealed class RaceRig
{
    public RaceRig(Func<Map> map, int cameraType = 0, bool moto = false, bool sound = false, float frame = 1f / 60f)
    {
        var made = false;
        World = new TestWorld("Play00", () =>
        {
            // A reload of the scene finds the managers of the process, as in the game.
            if (!made)
                Map = Managers(map(), cameraType, sound);
            made = true;
            Build(moto);
        });
        World.Host.FrameTime = frame;
        World.Step();
        Input.enabled = false;
        Car.useFull = false;
    }

    public Map Map { get; private set; } = null!;
    public TestWorld World { get; }
    internal GameMgr Mgr => GameMgr.Instance;
    internal LineCarControl Car => Mgr.lineCarControl;
    internal GamePlay Play => GamePlay.Instance;
    internal GameInfoView Hud => GameInfoView.Instance;
    internal InputSystem Input => InputSystem.Instance!;
    public Player Player => PlayerManager.Instance.player;

    /// <summary>A career map of the real list, read from this world's store, with the objective and clock a test wants.</summary>
    public static Func<Map> Career(int id, Map.GameType type = Map.GameType.Nothing, int passTime = 60, Action<Map>? edit = null) => () =>
    {
        var map = new Map(id) { gameType = type, passTime = passTime };
        edit?.Invoke(map);
        return map;
    };

    public static Func<Map> Free(Map.GameMode mode, Map.GameWay way = Map.GameWay.One, int passTime = 60, Action<Map>? edit = null) => () =>
    {
        var map = new Map { gameMode = mode, gameWay = way, passTime = passTime };
        edit?.Invoke(map);
        return map;
    };

    /// <summary>Seconds of game time in whole frames.</summary>
    public void Run(float seconds) => World.Step((int)MathF.Round(seconds / World.Host.FrameTime));

    /// <summary>Holds the car at a speed for the next frames (the controls are off, so nothing else changes it).</summary>
    public void Speed(float kmh) => Car.speed = kmh / 3.6f;

    private static Map Managers(Map map, int cameraType, bool sound)
    {
        // The managers the menu's bootstrap makes, with a catalogue of the one test car.
        GameSetup.CreateManagers(1);
        var maps = MapManager.Instance;
        if (map.Id >= 0 && map.Id < maps.mapList.Count && map.gameMode == Map.GameMode.CAREER)
            maps.mapList[map.Id] = map;
        maps.currentMap = map;
        SetManager.Instance.CameraType = cameraType;
        if (sound)
        {
            foreach (var clip in new[] { MusicName.ClockTicking, MusicName.MoneyCounter, MusicName.BGMName0, MusicName.Failed })
                Resources.Register("Audio/" + clip, () => new AudioClip(clip, new float[800], 8000));
            var keeper = new GameObject("Sound");
            keeper.AddComponent<SoundManager>();
            GameObject.DontDestroyOnLoad(keeper);
        }
        return map;
    }

    private static void Build(bool moto)
    {
        var context = new GameObject("Context");
        context.SetActive(false);
        var ctx = context.AddComponent<GameContext>();
        ctx.carTemplates = new[] { TestCar.Template(moto).GetComponent<PlayShare>()! };
        GameContext.gameContext = ctx;

        RaceStage.AddScenePieces();
        var root = new GameObject("Race");
        var play = root.AddComponent<GamePlay>();
        play.spawnParent = new GameObject("SpawnAnchor").AddComponent<SpawnParent>();
        play.CameraFollow3 = new GameObject("CameraFollow3").transform;
    }
}
