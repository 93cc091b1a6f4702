using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The main menu: play, settings, more games, quit, and the maker's web page and the two sibling games when
/// they are configured. When the menu scene starts it opens the panel the last race asked for (<see cref="GameMgr.bp"/>).
/// </summary>
internal sealed class MenuView : PanelBase<MenuView>
{
    public Button btnPlay = null!, btnExit = null!, btnMore = null!, btnOpenWeb = null!, btnGame1 = null!, btnGame2 = null!;
    public Button btnSettings = null!;
    public MessageWindow messageWindow = null!;

    protected override void Awake()
    {
        base.Awake();
        messageWindow.Init();
        RegisterBtn(btnPlay, OnPlay);
        RegisterBtn(btnExit, OnExit);
        RegisterBtn(btnMore, OnMore);
        RegisterBtn(btnOpenWeb, () => HostCall.OpenUrl(HostCall.MakerSiteUrl));
        RegisterBtn(btnGame1, () => GameManager.OpenDownload(AdsIds.SiblingGameOnePackage));
        RegisterBtn(btnGame2, () => GameManager.OpenDownload(AdsIds.SiblingGameTwoPackage));
        RegisterBtn(btnSettings, OnSettings);
        // Buttons with nowhere to go are hidden rather than dead.
        btnOpenWeb.gameObject.SetActive(HostCall.MakerSiteUrl.Length > 0);
        btnGame1.gameObject.SetActive(AdsIds.SiblingGameOnePackage.Length > 0);
        btnGame2.gameObject.SetActive(AdsIds.SiblingGameTwoPackage.Length > 0);
        btnMore.gameObject.SetActive(AdsIds.AnySiblingGame);
        MenuPage.Scope(this).onBack.AddListener(OnExit);
    }

    protected override void Start() => ShowPanel();

    /// <summary>Opens what the last race asked for: the main menu, the garage, the garage on the next car, or the shop.</summary>
    public void ShowPanel()
    {
        MenuMusic.Ensure();
        // The garage clears the request when it opens; the log says what was asked.
        var asked = GameMgr.bp;
        switch (asked)
        {
            case BackPanel.NextCar:
                CarManager.Instance.GetNextCar();
                CarsView.Instance.ShowPanel();
                break;
            case BackPanel.Cars:
            case BackPanel.CarUP:
                CarsView.Instance.ShowPanel();
                break;
            case BackPanel.Gift:
                // With every pack owned the offer stays shut, and the garage opens instead of an empty screen.
                ShopView.Instance.ShowShopimgSpecialPanel();
                if (!ShopView.Instance.Shown)
                    CarsView.Instance.ShowPanel();
                break;
            default:
                Show();
                // The current car turns on the showroom's turntable beside the menu.
                CarsView.Instance.CarPos.SetActive(true);
                CarsView.Instance.ShowCurrCar();
                break;
        }
        Log.Info("Menu opens " + asked);
        GameManager.GameStart();
    }

    private void OnPlay()
    {
        Hide();
        CarsView.Instance.ShowPanel();
    }

    private void OnExit()
    {
        Click();
        GameManager.ExitGame(ShareView.Instance.ShowPanel);
    }

    private void OnMore()
    {
        Click();
        ShareView.Instance.ShowPanelAndMore();
    }

    private void OnSettings()
    {
        Click();
        SetView.Instance.ShowSeting();
    }

    private static void Click() => SoundManager.Instance?.PlayAudio(MusicName.click);
}
