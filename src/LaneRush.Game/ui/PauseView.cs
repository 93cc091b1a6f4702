using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Services;
using LaneRush.Ui.Framework;
using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>
/// The pause screen: resume, restart or leave, and change camera, controls, mirrors and sound on the spot.
/// </summary>
internal sealed class PauseView : PanelBase<PauseView>
{
    public Button btnResume = null!, btnMenu = null!, btnRestart = null!, btnShowSet = null!, btnCloseSet = null!;
    public Button btnMirrors = null!, btnSound = null!, btnGame1 = null!, btnGame2 = null!;
    public Button? btnLevel, btnRank;
    public Image imgContainer = null!, imgSet = null!;
    public GameObject load = null!;
    public Sprite? On, Off;
    public Dropdown dropCamera = null!, dropControl = null!;

    /// <summary>The control scheme in use, on the main card.</summary>
    public Text? txtScheme;

    // The key that paused the race is still down in the frame the screen opens.
    private int shownFrame = -1;

    protected override void Awake()
    {
        base.Awake();
        RegisterBtn(btnResume, OnResume);
        RegisterBtn(btnMenu, OnMenu);
        RegisterBtn(btnRestart, OnRestart);
        RegisterBtn(btnShowSet, () => ShowSettings(true));
        RegisterBtn(btnCloseSet, () => ShowSettings(false));
        RegisterBtn(btnMirrors, OnMirrors);
        RegisterBtn(btnSound, OnSound);
        RegisterBtn(btnGame1, () => GameManager.OpenDownload(AdsIds.SiblingGameOnePackage));
        RegisterBtn(btnGame2, () => GameManager.OpenDownload(AdsIds.SiblingGameTwoPackage));
        btnGame1.gameObject.SetActive(AdsIds.SiblingGameOnePackage.Length > 0);
        btnGame2.gameObject.SetActive(AdsIds.SiblingGameTwoPackage.Length > 0);
        if (btnRank != null)
            RegisterBtn(btnRank, () => GameManager.ShowLeaderboardsRequested(PlayerManager.Instance.MapLevel, 1));
        if (btnLevel != null)
            RegisterBtn(btnLevel, () => GameManager.ShowAchievementsRequested(PlayerManager.Instance.MapLevel));
        // Back from the main card goes into the race; the settings card's back closes the settings.
        imgContainer.GetComponent<FocusScope>()?.onBack.AddListener(OnResume);
        dropControl.onValueChanged = new UiEvent<int>();
        dropControl.onValueChanged.AddListener(OnControlChanged);
        dropCamera.onValueChanged = new UiEvent<int>();
        dropCamera.onValueChanged.AddListener(OnCameraChanged);
    }

    /// <summary>Opens the pause screen once the pause ad is done.</summary>
    public void ShowPanel()
    {
        Show();
        shownFrame = Time.frameCount;
        ReplaySession.Current.Note(ReplayEventKind.Pause);
        GameMgr.Instance.GamePause(false);
        SetDefController();
        SetMirrorsAndSound();
        // Showing the current choices must not store them again.
        dropCamera.SetValueWithoutNotify(GameMgr.Instance.currentCameraParentIndex);
        dropControl.SetValueWithoutNotify(GameSettingsPage.SchemeIndex(SetManager.Instance.ControlType));
        ShowScheme();
    }

    /// <summary>
    /// P and Start step back: out of the settings, then back into the race, unless a card lies over the pause
    /// screen (the leaderboard, an ad) or a rebinding waits for its key. Escape goes back through the focus.
    /// </summary>
    protected override void Update()
    {
        if (!UIRoot.activeSelf || shownFrame == Time.frameCount || !PauseKey() || Ads.CardShowing || !OnTop())
            return;
        if (imgSet.gameObject.activeSelf)
            ShowSettings(false);
        else
            OnResume();
    }

    private static bool PauseKey() => Input.GetKeyDown(Key.P) || Input.GetGamepadButtonDown(GamepadButton.Start);

    private bool OnTop()
    {
        var focus = EventSystem.current.Focus;
        return !focus.Suspended && focus.Scope is { } top && top.transform.IsChildOf(UIRoot.transform);
    }

    /// <summary>Applies the stored control scheme: 0 tilt, 1 buttons, 2 steering wheel.</summary>
    public void SetDefController()
    {
        var type = SetManager.Instance.ControlType;
        if (type is < 0 or > 2)
            return;
        var car = GameMgr.Instance.lineCarControl;
        if (car != null)
            car.wheelControl = type == 2;
        InputSystem.Instance?.SwitchController(type);
    }

    /// <summary>Moves the camera to mount <paramref name="ty"/>; an index outside 0..3 keeps the current mount, as the camera key needs a real one.</summary>
    public void SetDefCamera(int ty)
    {
        if (ty is < 0 or > 3)
            return;
        GameMgr.Instance.SetCameraParent(ty);
        GameMgr.Instance.currentCameraParentIndex = ty;
    }

    public void UpdateMirrors(bool b) => SetSprite(btnMirrors, b ? On : Off);

    public void UpdateSound(bool b) => SetSprite(btnSound, b ? Off : On);

    public void SetMirrorsAndSound()
    {
        UpdateMirrors(SetManager.Instance.UseMirrors);
        UpdateSound(SetManager.Instance.SoundMute);
    }

    /// <summary>Back to the race, as the resume button does.</summary>
    public void OnResume()
    {
        ReplaySession.Current.Note(ReplayEventKind.Resume);
        Click();
        Hide();
        GameView.Instance.ShowPanel();
        RaceSounds.Enable(true);
        GameMgr.Instance.GamePause(true);
    }

    private void OnMenu()
    {
        Click();
        GameManager.ExitMenu(() => Engine.Current.Scenes.LoadScene(0));
    }

    private void OnRestart()
    {
        Click();
        Ads.showAdMobInterstitialOnly(() =>
        {
            load.SetActive(true);
            Engine.Current.Scenes.LoadScene(Engine.Current.Scenes.Active.name);
        });
    }

    private void ShowSettings(bool settings)
    {
        Click();
        imgContainer.gameObject.SetActive(!settings);
        imgSet.gameObject.SetActive(settings);
    }

    private void OnMirrors()
    {
        Click();
        var set = SetManager.Instance;
        set.UseMirrors = !set.UseMirrors;
        set.SetUseMirrors(set.UseMirrors);
        UpdateMirrors(set.UseMirrors);
    }

    private void OnSound()
    {
        var set = SetManager.Instance;
        set.SoundMute = !set.SoundMute;
        UpdateSound(set.SoundMute);
        Click();
    }

    private void OnControlChanged(int i)
    {
        SetManager.Instance.ControlType = GameSettingsPage.SchemeType(i);
        SetDefController();
        ShowScheme();
    }

    /// <summary>The main card names the pointer's scheme and whether the car drives itself forward.</summary>
    public void ShowScheme()
    {
        if (txtScheme == null)
            return;
        var controls = SetManager.Instance.controls;
        txtScheme.text = "MOUSE: " + GameSettingsPage.ControlOptions[GameSettingsPage.SchemeIndex(SetManager.Instance.ControlType)]
            + (controls.AutoThrottle ? ", AUTO-THROTTLE" : "");
    }

    private void OnCameraChanged(int i)
    {
        SetManager.Instance.CameraType = i;
        SetDefCamera(i);
    }

    private static void SetSprite(Button button, Sprite? sprite)
    {
        var image = button.GetComponent<Image>();
        if (image != null)
            image.sprite = sprite;
    }

    private static void Click() => SoundManager.Instance?.PlayAudio(MusicName.click);
}
