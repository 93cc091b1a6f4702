using LaneRush.App;
using LaneRush.Data;
using LaneRush.Traffic;
using LaneRush.Ui;
using LaneRush.Ui.Framework;
using LaneRush.Vehicle;

namespace LaneRush.Race;

/// <summary>
/// The race controller: one per process, created by the menu bootstrap and re-initialised by every
/// race scene. It holds the race state that the car, controls, traffic, triggers and screens share,
/// and drives the loop that <see cref="GamePlay"/> forwards to it.
/// </summary>
internal sealed partial class GameMgr
{
    public static GameMgr Instance { get => RunSingletons.Current.GameMgr!; internal set => RunSingletons.Current.GameMgr = value; }

    /// <summary>Which menu panel opens when the race returns to the menu.</summary>
    public static BackPanel bp { get => RunSingletons.Current.BackPanel; set => RunSingletons.Current.BackPanel = value; }

    /// <summary>Raised once per ending of this run (<see cref="GameRun.RaceEnded"/>) with "complete", "timeout" or "crash", after the result is settled.</summary>
    public static event Action<string, OverArgs>? RaceEnded
    {
        add => GameRun.Current.RaceEnded += value;
        remove => GameRun.Current.RaceEnded -= value;
    }

    public bool isGetCoins = true;
    public SpawnParent spawnParent = null!;
    public bool start;
    public bool police = true;
    public string garageName = "Garage";
    public float currentSpeed;
    public float score;
    public float distance;
    public float highSpeedAll;
    public float highSpeedOnce;
    public int coins;
    public float aiSpeed = 12f;
    public int aiNum;
    public LineCarControl lineCarControl = null!;
    private RaceTrace trace = new();

    /// <summary>The overtaking volume; it registers itself when it starts.</summary>
    public GameObject? triggerScoreCar;

    /// <summary>The race buttons panel; it registers itself when it wakes and leaves with its scene.</summary>
    public IRaceButtons? buttons;

    public Transform tran = null!;
    public List<Transform> cameraParent = new();
    public int currentCameraParentIndex;
    public Vector3 follow3;
    public Vector3 spawnParentTemp;
    public bool useFull;
    public bool over;
    public bool breforeTen = true;
    public bool isShowSign;
    public bool addTime;
    public float timer = 1f;
    public int passTime;
    public int yellow, green, blue, miss;
    public int targetYellow, targetGreen, targetBlue, targetMiss;
    public float targetDistance;
    public bool isProp, isDis, isMiss;
    public int lastLevel;
    public float lastExp, lastNeedExp;
    public int tgcount;
    public float t1;
    public int f;
    public int missCoins, distanceCoins, highSpeedAllCoins, awardCoins;

    public GameMgr()
    {
        Instance = this;
    }

    private static Map CurrentMap => MapManager.Instance.currentMap;

    // The car of this race, taken when it starts: its tank is what the boost refills to.
    private Car raceCar = null!;

    /// <summary>Takes the player's progress and the car's statistics, and hangs the cameras and controls on the car.</summary>
    public void InitPlayer()
    {
        var player = PlayerManager.Instance.player;
        lastLevel = player.CurLevel;
        lastExp = player.CurrentExp;
        lastNeedExp = player.needExp;
        firstDiamonds = 0;
        levelDiamonds = 0;
        start = false;
        useFull = false;

        var car = lineCarControl;
        var stats = raceCar = CarManager.Instance.RaceCar;
        car.MaxSpeed = stats.MaxSpeed;
        car.Brake = stats.Brake;
        car.Acc = stats.Acc;
        car.Fuel = stats.Fuel;

        var set = SetManager.Instance;
        set.mirrorList.Clear();
        set.mirrorList.Add(car.backCamera!);
        set.SetUseMirrors(set.UseMirrors);

        cameraParent = new List<Transform> { car.cameraFollow1!, car.cameraFollow2!, GamePlay.Instance.CameraFollow3, car.cameraFollow3! };
        currentCameraParentIndex = StoredCameraMount(set.CameraType);
        tran = cameraParent[currentCameraParentIndex];
        SetCarBodyRotate(currentCameraParentIndex);
        follow3 = GamePlay.Instance.follow;

        GameView.Instance.UpdateFull(car.Fuel);
        PauseView.Instance.SetDefController();

        CarPhysicsNormal();
        car.useFull = false;
        InputSystem.Instance!.lineCarControl = car;
        spawnParentTemp = car.transform.position;

        var map = CurrentMap;
        if (map.weather == 2)
            car.carLight!.SetActive(true);
        // By day the brake lamps light without a glow round them.
        car.rearLight?.transform.Find("Halo")?.gameObject.SetActive(map.weather > 0);
        if (car.isMoto)
            return;
        if (map.sceneId == 1)
        {
            car.star[0].SetActive(false);
            car.star[1].SetActive(false);
        }
        car.flame!.SetActive(true);
        car.flame.transform.localPosition = new Vector3(0f, 0f, 0.7f);
    }

    /// <summary>Takes the map's clock, objectives and traffic amount, and fills the pools.</summary>
    public void LoadMaps()
    {
        bp = BackPanel.Cars;
        var map = CurrentMap;
        aiNum = map.RoadCars;
        passTime = map.passTime;
        var hud = GameInfoView.Instance;
        hud.UpdateTime(passTime);

        isProp = false;
        isDis = false;
        isMiss = false;
        if (map.gameMode == Map.GameMode.CAREER)
            SetObjective(map);
        hud.InitTargetYGB(targetYellow, targetGreen, targetBlue, targetMiss);

        PoolW.Instance!.Init(GameContext.gameContext!.ais, halos: map.weather > 0);
        PoolManager.Instance.InitAllPool();
        CarPhysicsNormal();
        ResetCounters();
    }

    /// <summary>The per-frame step of the race.</summary>
    public void GameUpdate()
    {
        var car = lineCarControl;
        var carPosition = car.transform.position;
        if (triggerScoreCar != null)
            triggerScoreCar.transform.position = carPosition;

        currentSpeed = car.CurrentSpeed;
        CluScoreAndHighSpeed();

        var dt = Time.deltaTime;
        if (useFull)
        {
            // A held boost with an empty tank leaves the gauge as it is.
            if (car.Fuel > 0f)
            {
                car.Fuel -= dt;
                GameView.Instance.UpdateFull(car.Fuel);
            }
        }
        else
        {
            car.Fuel = MathF.Min(car.Fuel + 0.1f * dt, raceCar.Fuel);
            GameView.Instance.UpdateFull(car.Fuel);
        }

        distance = carPosition.Z - GamePlay.Instance.transform.position.Z;
        if (RoadSetting.Instance is { } road)
            trace.Watch(carPosition.X, road.roadWay, distance);

        t1 += dt;
        if (t1 > 0.1f)
        {
            t1 = 0f;
            var hud = GameInfoView.Instance;
            hud.UpdateInfo(car.CurrentSpeed, car.m_GearNum, distance);
            hud.txtScore.SetNumber((int)score);
        }

        UpdateTime();

        spawnParentTemp.Z = carPosition.Z + 100f;
        spawnParent.transform.position = spawnParentTemp;
        spawnParent.SpawnCar();

        if (isProp)
            spawnParent.SpawnProp();
        else if (isDis)
            DistanceStep();
    }

    /// <summary>Runs (true) or freezes (false) the race: loop, controls, traffic and the race panels together.</summary>
    public void GamePause(bool isPause)
    {
        InputSystem.Instance!.enabled = isPause;
        GamePlay.Instance.enabled = isPause;
        var pool = PoolW.Instance!;
        for (var i = 0; i < pool.caraiActive.Count; i++)
            pool.caraiActive[i].State = isPause;
        for (var i = 0; i < pool.caraiNoActive.Count; i++)
            pool.caraiNoActive[i].State = isPause;
        // Not in the pool, the police car would chase and sound on through a pause
        var police = GameObject.FindObjectOfType<PoliceCar>();
        if (police != null)
            police.State = isPause;
        if (isPause)
        {
            GameView.Instance.Show();
            Time.timeScale = 1f;
            GameInfoView.Instance.Show();
        }
        else
        {
            GameView.Instance.Hide();
            GameInfoView.Instance.Hide();
        }
    }

    /// <summary>Boost pressed (true) or released (false).</summary>
    public void CarFull(bool b)
    {
        var car = lineCarControl;
        if (b)
        {
            // A second press while already boosting would raise the top speed twice.
            if (car.useFull)
                return;
            car.useFull = true;
            if (car.Fuel <= 0f)
            {
                car.useFull = false;
                return;
            }
            car.fullAudioSource!.Play();
            car.MaxSpeed += 20f;
            if (car.isMoto)
            {
                car.mc = 50f;
                if (car.em != null)
                    car.em.rateOverTime = car.mc;
                car.flame!.SetActive(true);
            }
            else
            {
                car.flame!.transform.localPosition = Vector3.Zero;
            }
            return;
        }
        // Only a boost still burning gives the 20 back: when the tank ran dry in the car's own step the car has
        // already taken them, but the race's frame drain may empty the tank first, and then they are still owed.
        var burning = car.useFull;
        car.useFull = false;
        car.fullAudioSource!.Stop();
        if (car.isMoto)
            car.flame!.SetActive(false);
        else
            car.flame!.transform.localPosition = new Vector3(0f, 0f, 0.7f);
        if (burning)
            car.MaxSpeed -= 20f;
    }

    /// <summary>Continues a crashed race where it stopped.</summary>
    public void CotinueGame()
    {
        GamePlay.Instance.gameObject.SetActive(true);
        over = false;
        var car = lineCarControl;
        car.Body.localPosition = Vector3.Zero;
        car.overZ = 0f;
        if (RoadSetting.Instance is { } road && PoolW.Instance is { } pool)
            ContinueLane.Clear(car.transform, road.roadWay, pool.caraiActive);
        if (InputSystem.Instance is { } input)
            input.steerInput = 0f;
        car.rigi!.isKinematic = false;
        car.collider!.isTrigger = false;
        car.lineCarAudio!.source!.Play();
    }

    /// <summary>Zeroes the race and loads the same scene again.</summary>
    public void ReStartGame()
    {
        GamePause(true);
        PauseView.Instance.SetDefController();
        CarPhysicsNormal();
        ResetCounters();
        var scenes = Engine.Current.Scenes;
        scenes.LoadScene(scenes.Active.name);
    }

    private void CarPhysicsNormal()
    {
        lineCarControl.rigi!.isKinematic = false;
        lineCarControl.collider!.isTrigger = false;
    }

    private void ResetCounters()
    {
        trace = new RaceTrace();
        passTime = CurrentMap.passTime;
        breforeTen = true;
        timer = 1f;
        // A race that ended with a car in a time zone heard no exit from it: the next one starts without its bonus.
        addTime = false;
        over = false;
        score = 0f;
        distance = 0f;
        highSpeedAll = 0f;
        highSpeedOnce = 0f;
        coins = 0;
        yellow = 0;
        green = 0;
        blue = 0;
        miss = 0;
        missCoins = 0;
        distanceCoins = 0;
        highSpeedAllCoins = 0;
        awardCoins = 0;
    }

    private static void OnRaceEnded(string outcome, OverArgs record)
    {
        Log.Info("Race ended: " + outcome);
        GameRun.Current.EndRace(outcome, record);
    }
}
