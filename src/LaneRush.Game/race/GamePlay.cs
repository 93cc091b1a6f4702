using LaneRush.App;
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Traffic;
using LaneRush.Ui.Framework;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Race;

/// <summary>
/// The root behaviour of every race scene: creates the player's car, wires the race controller to it,
/// then forwards the frame, physics and late steps to the race controller and the traffic while enabled.
/// </summary>
internal sealed class GamePlay : Behaviour
{
    /// <summary>How far the scene-side camera mount trails behind the car.</summary>
    public const float FollowDistance = 8.05f;

    public static GamePlay Instance { get => RunSingletons.Current.GamePlay!; internal set => RunSingletons.Current.GamePlay = value; }

    // The sounds of the race's events, made ready with the scene rather than at the first bump or crash.
    private static readonly string[] RaceClips =
    {
        MusicName.medium_horn_0, MusicName.medium_horn_1, MusicName.ZQ, MusicName.Collsion,
        MusicName.Car_Horn2, MusicName.coins, MusicName.Failed, MusicName.Success,
    };

    public SpawnParent spawnParent = null!;

    /// <summary>The scene-side camera mount.</summary>
    public Transform CameraFollow3 = null!;

    public Vector3 follow;

    /// <summary>Clock ticking of the last ten seconds; absent when the game runs without a sound manager.</summary>
    public AudioSource? countDown;

    /// <summary>Coin counting of the results screen; absent when the game runs without a sound manager.</summary>
    public AudioSource? moneyCounter;

    protected override void Start()
    {
        Instance = this;
        var root = transform;
        follow = new Vector3(root.position.X, root.position.Y + 7f, FollowDistance);
        var mgr = GameMgr.Instance;
        mgr.over = false;

        var current = CarManager.Instance.RaceCar;
        var template = GameContext.gameContext!.carTemplates[current.id].gameObject;
        // The car races in its bought paint, never in a colour the garage only previewed.
        template.GetComponent<PlayShare>()?.bodyMaterial?.SetColor(Material.DiffuseColor, current.color);
        var car = GameObject.Instantiate(template, root.position, root.rotation);
        spawnParent.play = car;
        mgr.lineCarControl = car.GetComponent<LineCarControl>()!;
        mgr.spawnParent = spawnParent;

        SetManager.Instance.audioList.Add(mgr.lineCarControl.lineCarAudio!.source!);

        var sound = SoundManager.Instance;
        if (sound != null)
        {
            RaceMusic.Start(sound, SetManager.Instance.sound.RaceMusic);
            countDown = LoopingSource(MusicName.ClockTicking);
            moneyCounter = LoopingSource(MusicName.MoneyCounter);
            foreach (var clip in RaceClips)
                sound.Preload(clip);
        }

        mgr.InitPlayer();
        mgr.LoadMaps();
    }

    protected override void Update() => GameMgr.Instance.GameUpdate();

    protected override void FixedUpdate()
    {
        var cars = PoolW.Instance!.caraiActive;
        for (var i = 0; i < cars.Count; i++)
            cars[i].AIUpdate();
    }

    protected override void LateUpdate() => GameMgr.Instance.GameLateUpdate();

    public void CameraShake() =>
        UIAnimation.Instance.StartShake(GameMgr.Instance.lineCarControl.cameraTransform!, 1f, 0f);

    private AudioSource LoopingSource(string clipName)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        var path = SoundManager.Instance!.ResDir + clipName;
        source.clip = LoadClip(path);
        return source;
    }

    private static AudioClip? LoadClip(string path)
    {
        var asset = ResManager.Instance != null ? ResManager.Instance.LoadAsset(path) : Resources.Load(path);
        if (asset is AudioClip clip)
            return clip;
        Log.Error("path!");
        return null;
    }
}
