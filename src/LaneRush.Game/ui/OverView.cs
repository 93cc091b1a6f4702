using System.Globalization;
using LaneRush.App;
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Services;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The results screen: what the race earned, counted in row by row, the experience bar filling
/// through the level-ups, and the ways on. Its three faces are the crash panel, the upgrade panel
/// shown first after a failure, and the results proper.
/// </summary>
internal sealed partial class OverView : PanelBase<OverView>
{
    public const string Complete = "COMPLETE";
    public const string Failed = "FAILED";
    public const string MenuScene = "Garage";
    public const string Again = "RACE AGAIN ON THIS ROAD";

    /// <summary>Starts the same road again (time trial, endless and the daily challenge), where the nearest ghost is this race.</summary>
    public Button btnAgain = null!;

    public Image imgCrashed = null!, imgCarUp = null!, imgOver = null!;
    public Image imgDis = null!, imgMiss = null!, imgHighSpeed = null!, imgAward = null!, imgTotalCoins = null!;
    public Image imgLevel = null!;
    public Text txtDistance = null!, txtdisc = null!, txtMiss = null!, txtmissc = null!;
    public Text txtHighSpeed = null!, txthightspeedc = null!, txtScore = null!, txtAwardc = null!, txtCoins = null!;
    public Text txtCurrentLevel = null!, txtLevel = null!, txtTitle = null!;

    /// <summary>Under the experience bar: the diamonds the race paid, or the bar's name when it paid none.</summary>
    public Text txtDiamonds = null!;

    public const string Experience = "EXPERIENCE";

    /// <summary>"LEVEL" over a career level's number; the mode and road of a race without one.</summary>
    public Text txtLevelCaption = null!;

    /// <summary>The best of the mode and road (endless and time trial), and the mark of a new one.</summary>
    public Text txtBest = null!;
    public GameObject imgNewBest = null!;
    public Button btnNext = null!, btnLevel = null!, btnMenu = null!, btnRestart = null!, btnRank = null!;
    public Button btnRate = null!, btnShare = null!, btnCancel = null!, btnFree = null!, btnClose = null!;
    public Button btnGarageGift = null!, btnGarageNextCar = null!, btnGarageUpCar = null!, btnGame1 = null!, btnGame2 = null!;
    public GameObject load = null!;

    private Vector3 imgDisPos, imgMissPos, imgHighSpeedPos, imgTotalCoinsPos, imgAwardPos;
    private int txtTitleSize;
    private int coinsTemp, lastLevel, currentLevel;
    private float lastExp, lastNeedExp, currentExp, currentNeedExp;

    protected override void Awake()
    {
        base.Awake();
        RegisterBtn(btnCancel, OnCancel);
        RegisterBtn(btnFree, OnFree);
        RegisterBtn(btnRank, () => GameManager.ShowLeaderboardsRequested(PlayerManager.Instance.MapLevel, 1));
        RegisterBtn(btnLevel, () => GameManager.ShowAchievementsRequested(PlayerManager.Instance.MapLevel));
        RegisterBtn(btnNext, () => Ads.showAdMobInterstitialOnly(ShowAdPanelAndLoadGame));
        RegisterBtn(btnRestart, () => Ads.showAdMobInterstitialOnly(ShowAdPanel));
        RegisterBtn(btnAgain, () => Ads.showAdMobInterstitialOnly(RaceAgain));
        RegisterBtn(btnMenu, () => Engine.Current.Scenes.LoadScene(0));
        RegisterBtn(btnRate, GameManager.RateGame);
        RegisterBtn(btnShare, GameManager.ShareOther);
        RegisterBtn(btnGame1, () => GameManager.OpenDownload(AdsIds.SiblingGameOnePackage));
        RegisterBtn(btnGame2, () => GameManager.OpenDownload(AdsIds.SiblingGameTwoPackage));
        RegisterBtn(btnClose, OnClose);
        RegisterBtn(btnGarageGift, () => ToGarage(BackPanel.Gift));
        RegisterBtn(btnGarageNextCar, () => ToGarage(BackPanel.NextCar));
        RegisterBtn(btnGarageUpCar, () => ToGarage(BackPanel.CarUP));
        // Buttons with nowhere to go are hidden rather than dead.
        btnRate.gameObject.SetActive(HostCall.IsPackageId(GameR.packageName));
        btnGame1.gameObject.SetActive(HostCall.IsPackageId(AdsIds.SiblingGameOnePackage));
        btnGame2.gameObject.SetActive(HostCall.IsPackageId(AdsIds.SiblingGameTwoPackage));
        btnRank.gameObject.SetActive(SocialAndroid.socialAndroid != null);
        btnLevel.gameObject.SetActive(SocialAndroid.socialAndroid != null);
    }

    // The rest places are kept in the card's own space, so a window resized during the race still
    // brings the rows home; the sequence turns them into screen positions when it starts.
    protected override void Start()
    {
        imgDisPos = imgDis.transform.localPosition;
        imgMissPos = imgMiss.transform.localPosition;
        imgHighSpeedPos = imgHighSpeed.transform.localPosition;
        imgTotalCoinsPos = imgTotalCoins.transform.localPosition;
        imgAwardPos = imgAward.transform.localPosition;
        txtTitleSize = txtTitle.fontSize;
    }

    private static string ModeName(Map.GameMode mode) => mode switch
    {
        Map.GameMode.ENDLESS => "ENDLESS",
        Map.GameMode.TIME => "TIME TRIAL",
        Map.GameMode.FREE => "FREE RIDE",
        _ => "CAREER",
    };

    /// <summary>One decimal place, ties to the even digit, no trailing zero: 12 and 12.3.</summary>
    public static string OneDecimal(float value) =>
        Math.Round((double)value, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    public void UpdateOverInfo(OverArgs oa)
    {
        txtDistance.text = OneDecimal(oa.dis);
        txtHighSpeed.text = OneDecimal(oa.highSpeed);
        txtScore.text = ((int)oa.score).ToString();
        txtdisc.text = oa.disCoins.ToString();
        txthightspeedc.text = oa.highSpeedCoins.ToString();
        txtAwardc.text = oa.awardCoins.ToString();
        txtMiss.text = oa.miss.ToString();
        txtmissc.text = oa.missCoins.ToString();
        // Levels are numbered from 1 on screen, as on the selection and start screens; the free-choice map has none.
        txtCurrentLevel.text = oa.currentMapID >= 0 ? (oa.currentMapID + 1).ToString() : "";
        txtLevelCaption.text = oa.currentMapID >= 0 ? "LEVEL" : ModeName(oa.Mode) + (oa.Way == Map.GameWay.Two ? " / TWO WAY" : " / ONE WAY");
        txtBest.gameObject.SetActive(oa.best >= 0f);
        txtBest.text = (oa.Daily ? "BEST TODAY " : "BEST ") + (int)oa.best;
        imgNewBest.SetActive(oa.newBest);
        txtLevel.text = oa.currentLevel.ToString();
        txtDiamonds.text = DiamondsText(oa.firstDiamonds, oa.levelDiamonds);
        txtDiamonds.color = oa.firstDiamonds + oa.levelDiamonds > 0 ? UiTheme.Diamond : UiTheme.TextMuted;
        coinsTemp = oa.coins;
        lastLevel = oa.lastLevel;
        lastExp = oa.lastExp;
        lastNeedExp = oa.lastNeedExp;
        currentLevel = oa.currentLevel;
        currentExp = oa.currentExp;
        currentNeedExp = oa.currentNeedExp;
    }

    /// <summary>"+3 DIAMONDS: LEVEL UP", "+1 DIAMOND: FIRST WIN", both added up, or the bar's name.</summary>
    public static string DiamondsText(int first, int level)
    {
        var n = first + level;
        if (n == 0)
            return Experience;
        var why = first > 0 && level > 0 ? "FIRST WIN, LEVEL UP" : first > 0 ? "FIRST WIN" : "LEVEL UP";
        return "+" + n + (n == 1 ? " DIAMOND: " : " DIAMONDS: ") + why;
    }

    /// <summary>After a win (true) or when the time ran out (false).</summary>
    public void Show(bool isWin)
    {
        RaceSounds.Enable(false);
        GameMgr.Instance.GamePause(false);
        UIRoot.SetActive(true);
        if (isWin)
        {
            SoundManager.Instance?.PlayAudio(MusicName.Success);
            txtTitle.text = Complete;
            imgCrashed.gameObject.SetActive(false);
            imgOver.gameObject.SetActive(true);
            btnNext.gameObject.SetActive(true);
            CluAni(true);
        }
        else
        {
            SoundManager.Instance?.PlayAudio(MusicName.Failed);
            imgCarUp.gameObject.SetActive(true);
        }
        SoundManager.Instance?.StopBGM();
    }

    /// <summary>After a crash, once the game-over ad is done.</summary>
    public void ShowPanel()
    {
        UIRoot.SetActive(true);
        GameMgr.Instance.GamePause(false);
        imgCarUp.gameObject.SetActive(true);
    }

    public void ShowOver()
    {
        btnNext.gameObject.SetActive(false);
        imgOver.gameObject.SetActive(true);
        CluAni(false);
        txtTitle.text = Failed;
    }

    public void CluAni(bool win) => StartCoroutine(UIAni(win));

    /// <summary>The restart on the seed the race was drawn from, so its traffic comes again.</summary>
    public void RaceAgain()
    {
        GameRun.Current.AgainSeed = ReplaySession.Current.LastRecorded?.Header.Seed;
        ShowAdPanel();
    }

    /// <summary>Once the restart ad is done.</summary>
    public void ShowAdPanel()
    {
        load.SetActive(true);
        GameMgr.Instance.ReStartGame();
    }

    /// <summary>Once the next-level ad is done: the next career map, or the menu after the last one.</summary>
    public void ShowAdPanelAndLoadGame()
    {
        load.SetActive(true);
        var maps = MapManager.Instance;
        var id = maps.currentMap.Id;
        if (id >= maps.mapList.Count - 1)
        {
            Engine.Current.Scenes.LoadScene(0);
            return;
        }
        var next = maps.mapList[id + 1];
        maps.currentMap = next;
        Engine.Current.Scenes.LoadScene("Play" + next.sceneId + next.weather);
    }

    private void OnCancel()
    {
        imgCrashed.gameObject.SetActive(false);
        imgOver.gameObject.SetActive(true);
        CluAni(false);
        SoundManager.Instance?.PlayAudio(MusicName.Failed);
    }

    private void OnFree()
    {
        GameMgr.Instance.isGetCoins = true;
        GameManager.GetFreeCoint();
    }

    private void OnClose()
    {
        GameMgr.bp = BackPanel.Cars;
        imgCarUp.gameObject.SetActive(false);
        imgOver.gameObject.SetActive(true);
        ShowOver();
    }

    private static void ToGarage(BackPanel panel)
    {
        GameMgr.bp = panel;
        Engine.Current.Scenes.LoadScene(MenuScene);
    }
}
