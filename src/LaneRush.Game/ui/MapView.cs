/*
 * Runs the race selection: it holds the elements the builder fills in, wires the buttons and moves
 * between the pages. Awake connects everything once; ShowPanel opens the view and ShowSelectByCar
 * followed by ShowSelectByMode puts it on the mode page. Each choice is stored in Maps.currentMap
 * and its page redrawn from there, which is how the pages share state. Next leads to the career
 * map or the scene page, Back returns one step, and Play loads the race, going through the daily
 * challenge when its page is open.
 */
using LaneRush.Audio;
using LaneRush.Cameras;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The race selection between the garage and the race: the mode page (mode and road type), then for the career
/// the map of 70 levels, for the other modes the scene page (scene and time of day); locked road types and times
/// of day can be bought for 5000 coins. Play loads the race scene of the chosen scene and time of day.
/// </summary>
internal sealed partial class MapView : PanelBase<MapView>
{
    /// <summary>
    /// One constant feeds the lock labels, the balance check, the confirmation and the payment, so
    /// the price shown is the price taken.
    /// </summary>
    public const int UnlockPrice = 5000;

    /// <summary>
    /// Indexed by sceneId; the order must match sceneSprite and SceneButton.
    /// </summary>
    public string[] SceneName = { "CITY", "COAST", "DESERT", "FOREST" };
    /// <summary>
    /// Indexed by the time of day, 0 to 2, in step with weatherSprite and the weather buttons.
    /// </summary>
    public string[] WeatherName = { "DAY", "DUSK", "NIGHT" };
    public Sprite[] sceneSprite = Array.Empty<Sprite>(), weatherSprite = Array.Empty<Sprite>();
    /// <summary>
    /// gameMode is indexed by the numeric value of Map.GameMode; gametype holds one way at 0 and
    /// two way at 1.
    /// </summary>
    public Sprite[] gameMode = Array.Empty<Sprite>(), gametype = Array.Empty<Sprite>();
    public Sprite locked = null!, ok = null!, currentMap = null!;
    public Button btnCAREER = null!, btnENDLESS = null!, btnTIMETRIAL = null!, btnFREERIDE = null!;
    public Button btnOneWay = null!, btnTwoWay = null!, btnOneWayLocked = null!, btnTwoWayLocked = null!;
    public Button btnSecne0 = null!, btnSecne1 = null!, btnSecne2 = null!, btnSecne3 = null!;
    public Button btnWeatherDay = null!, btnWeatherDusk = null!, btnWeatherNight = null!;
    public Button btnWeatherDayLocked = null!, btnWeatherDuskLocked = null!, btnWeatherNightLocked = null!;
    public Button btnNext = null!, btnPlay = null!, btnBack = null!, btnGetFree = null!;
    /// <summary>
    /// These two may be absent; Awake wires them only when they exist.
    /// </summary>
    public Button? btnRank, btnLevel;
    public RectTransform imgSelectModePanel = null!, imgSelectScenePanel = null!, imgMaps = null!, imgMapInfo = null!;
    public Image[] selectMapImgs = Array.Empty<Image>();
    public Image imgModeSelect = null!, imgWaySelect = null!, imgSceneSelect = null!, imgWeatherSelect = null!;
    public Image imginfo = null!, imgcar = null!;
    public Image imgGameTypeProp = null!, imgGameTypeDistance = null!, imgGameTypeMiss = null!;
    public Image imgScene = null!, imgWeather = null!, imgType = null!, imgGameMode = null!;
    public Image imgLevel = null!;
    public Text txtPlayerCoin = null!, txtPlayerTickets = null!, txtLevel = null!, txtCurrentCarName = null!;
    public Text txtGameMode = null!, txtType = null!, txtScene = null!, txtWeather = null!, txtHighestScore = null!;

    /// <summary>The heading over the road types; career has none to choose.</summary>
    public Text txtRoad = null!;
    public Text txtOneWayLocked = null!, txtTwoWayLocked = null!;
    public Text txtWeatherDayLocked = null!, txtWeatherDuskLocked = null!, txtWeatherNightLocked = null!;
    public Text txtMapID = null!, txtAward = null!, txtMiss = null!, txtYellowNum = null!, txtGreenNum = null!, txtBuleNum = null!;
    public GameObject load = null!;
    public GameObject? carContatiner;

    /// <summary>The showroom camera; it holds still here, so a drag moves the career map only.</summary>
    public CameraMove? orbit;
    /// <summary>
    /// Set by the builder from the career map's width: imgX is 0 and imgx is 1280 less that width,
    /// capped at 0. Seventy levels make 24 columns and a width of 2210, so imgx is -930.
    /// </summary>
    public float imgX, imgx, imgY, imgy;

    /// <summary>The objective line of a distance level and of a locked level; shown in their boxes.</summary>
    public Text txtDistance = null!, txtMapLocked = null!;

    /// <summary>
    /// Indexed by casting Map.GameMode to int, so a new or reordered mode needs the same change
    /// here, in the gameMode sprites and in Awake's row of mode buttons.
    /// </summary>
    private static readonly string[] GameModeName = { "CAREER", "ENDLESS", "TIME TRIAL", "FREE RIDE" };
    private readonly Vector3 v = Vector3.One;
    private Vector2 nowPos, lastPos;

    private static MapManager Maps => MapManager.Instance;
    private static Player Profile => PlayerManager.Instance.player;

    /// <summary>
    /// Remembered so that OnDestroy unsubscribes from the very instance Awake subscribed to,
    /// whatever PlayerManager.Instance returns by then.
    /// </summary>
    private PlayerManager? payer;

    /// <summary>
    /// Wires the handlers once. The thumbnails and buttons must be assigned beforehand: an empty
    /// selectMapImgs would simply leave the levels without a click handler.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        payer = PlayerManager.Instance;
        if (payer != null)
            payer.Paid += OnPaid;
        for (var i = 0; i < selectMapImgs.Length; i++)
            EventTriggerListener.Get(selectMapImgs[i].gameObject).onClick = OnBtnSceneClick;
        RegisterBtn(btnPlay, OnBtnPlayClick);
        RegisterBtn(btnBack, OnBtnBackClick);
        RegisterBtn(btnGetFree, OnBtnGetFreeClick);
        RegisterBtn(btnNext, OnBtnNextClick);
        RegisterBtn(btnDAILY, OnBtnDailyClick);
        // A button's position in its row is the number its handler receives and casts or stores,
        // so the order here must follow the enum values and the scene and weather ids.
        Row(new[] { btnCAREER, btnENDLESS, btnTIMETRIAL, btnFREERIDE }, SelectedMode);
        Row(new[] { btnOneWay, btnTwoWay }, SelectedWay);
        Row(new[] { btnSecne0, btnSecne1, btnSecne2, btnSecne3 }, SelectedScene);
        Row(new[] { btnWeatherDay, btnWeatherDusk, btnWeatherNight }, SelectedWeather);
        // The position is the lockedid UnLockedMap expects: 0 and 1 are the ways, 2 to 4 the times
        // of day. Reordering this array would sell the wrong lock.
        var unlocks = new[] { btnOneWayLocked, btnTwoWayLocked, btnWeatherDayLocked, btnWeatherDuskLocked, btnWeatherNightLocked };
        for (var i = 0; i < unlocks.Length; i++)
            RegisterBtn(unlocks[i], UnLockedMap, i);
        if (btnRank != null)
            RegisterBtn(btnRank, () => GameManager.ShowLeaderboardsRequested(PlayerManager.Instance.MapLevel, 1));
        if (btnLevel != null)
            RegisterBtn(btnLevel, () => GameManager.ShowAchievementsRequested(PlayerManager.Instance.MapLevel));
        // The page's back event shares the Back button's handler, so both take the same step.
        MenuPage.Scope(this).onBack.AddListener(OnBtnBackClick);
    }

    /// <summary>
    /// Without this the player manager would go on holding the view and call OnPaid on it after it
    /// is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (payer != null)
            payer.Paid -= OnPaid;
    }

    // A reward paid while the selection is built: its free button's count.
    private void OnPaid() => btnGetFree.GetComponent<TimedLabel>()?.Refresh();

    /// <summary>
    /// Registers a row so that each press clicks and then passes on its button's index. The index
    /// travels as the argument n; capturing i in the lambda would give every button the loop's
    /// final value.
    /// </summary>
    private void Row(Button[] buttons, RegisterNum handler)
    {
        for (var i = 0; i < buttons.Length; i++)
            RegisterBtn(buttons[i], n =>
            {
                Click();
                handler(n);
            }, i);
    }

    /// <summary>
    /// Opens the view and refreshes coins, tickets and level from the profile. It picks no page;
    /// ShowSelectByCar and ShowSelectByMode do that.
    /// </summary>
    public void ShowPanel()
    {
        Log.Info("Race selection opens");
        Show();
        // Dragging is handed back to the camera in OnBtnBackClick, when the selection closes.
        if (orbit != null)
            orbit.canDrag = false;
        txtPlayerCoin.text = Profile.Coins.ToString();
        txtPlayerTickets.text = Profile.Tickets.ToString();
        ShowPlayerLevel(Profile.CurLevel, Profile.CurrentExp, Profile.needExp);
    }

    public void ShowPlayerLevel(int curLevel, float curExp, float needExp)
    {
        txtLevel.text = curLevel.ToString();
        // 30 of 120 points fill a quarter of the bar. With nothing needed the bar is full, which
        // also avoids dividing by zero.
        imgLevel.fillAmount = needExp > 0f ? curExp / needExp : 1f;
    }

    public void ShowSelectByCar() => ShowSelectByCar(CarManager.Instance.currentCar.name);

    /// <summary>
    /// Resets the view to the mode page by switching every panel, with Next in place of Play. The
    /// choices on it are not drawn here, so ShowSelectByMode should follow.
    /// </summary>
    public void ShowSelectByCar(string carName)
    {
        carContatiner?.SetActive(false);
        txtCurrentCarName.text = carName.ToUpperInvariant();
        btnPlay.gameObject.SetActive(false);
        btnNext.gameObject.SetActive(true);
        imgSelectModePanel.gameObject.SetActive(true);
        imgSelectScenePanel.gameObject.SetActive(false);
        imgDailyPanel.gameObject.SetActive(false);
        imgMaps.gameObject.SetActive(false);
        imgMapInfo.gameObject.SetActive(false);
        imgType.gameObject.SetActive(false);
    }

    /// <summary>
    /// Relies on currentMap being Temp, as ShowSelectByMode leaves it. On another map the redraw
    /// would switch to Temp and put the mode back to career.
    /// </summary>
    public void SelectedMode(int i)
    {
        Maps.currentMap.gameMode = (Map.GameMode)i;
        ShowSelectByMode();
    }

    /// <summary>
    /// The redraw has the last word: a way that is locked in the current mode is cleared again by
    /// WayScore.
    /// </summary>
    public void SelectedWay(int i)
    {
        Maps.currentMap.gameWay = (Map.GameWay)i;
        ShowSelectByMode();
    }

    /// <summary>
    /// The time of day is kept, and the redraw checks its lock against the new scene.
    /// </summary>
    public void SelectedScene(int i)
    {
        Maps.currentMap.sceneId = i;
        ShowSelectByScene();
    }

    public void SelectedWeather(int i)
    {
        Maps.currentMap.weather = i;
        ShowSelectByScene();
    }

    /// <summary>
    /// Career goes on to the level map, the other modes to the scene page. Both swap Next for Play.
    /// </summary>
    private void OnBtnNextClick()
    {
        Click();
        var career = Maps.currentMap.gameMode == Map.GameMode.CAREER;
        imgMaps.gameObject.SetActive(career);
        imgMapInfo.gameObject.SetActive(career);
        imgSelectModePanel.gameObject.SetActive(false);
        imgSelectScenePanel.gameObject.SetActive(!career);
        btnNext.gameObject.SetActive(false);
        btnPlay.gameObject.SetActive(true);
        if (career)
            ShowCareerMap();
        else
        {
            ShowSelectByScene();
            // Next has just been hidden, so the focus moves to the chosen scene's button on the
            // new page.
            EventSystem.current.Focus.Focus(SceneButton(Maps.currentMap.sceneId));
        }
    }

    /// <summary>
    /// From the mode page it closes the selection and returns to the garage; from the scene page,
    /// career map or daily page it goes back to the mode page.
    /// </summary>
    private void OnBtnBackClick()
    {
        Click();
        if (imgSelectModePanel.gameObject.activeSelf)
        {
            Hide();
            if (orbit != null)
                orbit.canDrag = true;
            CarsView.Instance.ShowPanel();
        }
        else if (imgSelectScenePanel.gameObject.activeSelf || imgMaps.gameObject.activeSelf || imgDailyPanel.gameObject.activeSelf)
        {
            // Read before ShowSelectByCar hides the daily panel, or the focus could not return to
            // the button the player came from.
            var fromDaily = imgDailyPanel.gameObject.activeSelf;
            // The order matters: ShowSelectByCar hides the road type icon and ShowSelectByMode
            // brings it back when a way is chosen. The focus below then reads the mode after a
            // possible swap to Temp.
            ShowSelectByCar();
            ShowSelectByMode();
            EventSystem.current.Focus.Focus(fromDaily ? btnDAILY : ModeButton(Maps.currentMap.gameMode));
        }
    }

    private void OnBtnPlayClick()
    {
        Click();
        // ShownDaily is null unless the daily panel is active, so a challenge looked at earlier
        // does not take over an ordinary race.
        if (ShownDaily is { } d)
            PlayDaily(d);
        else
            GameManager.LoadGame(ShowLoad);
    }

    /// <summary>
    /// Handed to GameManager.LoadGame as a callback. The loading cover goes up before the scene
    /// load is requested.
    /// </summary>
    private void ShowLoad()
    {
        load.SetActive(true);
        var map = Maps.currentMap;
        // The scene's name joins the two ids: scene 2 at time of day 1 loads Play21.
        Engine.Current.Scenes.LoadScene("Play" + map.sceneId + map.weather);
    }

    private void OnBtnGetFreeClick()
    {
        Click();
        GameMgr.Instance.isGetCoins = true;
        GameManager.GetFreeCoint();
    }

    /// <summary>
    /// Without a sound manager the press is just silent.
    /// </summary>
    private static void Click() => SoundManager.Instance?.PlayAudio(MusicName.click);

    /// <summary>
    /// Scratch space that Center overwrites on each call, kept to avoid a new array every time.
    /// Read the result before calling again.
    /// </summary>
    private readonly Vector3[] corners = new Vector3[4];

    /// <summary>Moves a marker so its centre is on an element's centre (their parents may differ).</summary>
    private void Place(Component marker, Component over)
    {
        // Moves by the difference between centres instead of copying the position, since a pivot
        // need not be in the middle. A marker at x 10 with its centre at 15, sent to a centre at
        // 40, moves 25 to x 35.
        var to = Center(over);
        marker.transform.position += to - Center(marker);
    }

    /// <summary>
    /// Corners 0 and 2 are diagonal opposites, so their average is the middle in world space. An
    /// element without a RectTransform gives its position instead.
    /// </summary>
    private Vector3 Center(Component c)
    {
        var rt = c.GetComponent<RectTransform>();
        if (rt == null)
            return c.transform.position;
        rt.GetWorldCorners(corners);
        return (corners[0] + corners[2]) * 0.5f;
    }

    /// <summary>
    /// Switches the whole game object, not just the component passed in, so a button goes together
    /// with its label.
    /// </summary>
    private static void Shown(Component c, bool shown) => c.gameObject.SetActive(shown);
}
