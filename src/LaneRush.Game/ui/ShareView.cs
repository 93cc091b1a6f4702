using LaneRush.Audio;
using LaneRush.Services;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The exit confirmation ("QUIT", with yes and no) and the more-games page ("MORE", the sibling games only).
/// Escape, the back key, brings the exit confirmation from a menu page with nothing over it, and turns the
/// more-games page into it; over a card or dialog it closes that instead.
/// </summary>
internal sealed class ShareView : PanelBase<ShareView>
{
    public Button btnGame1 = null!, btnGame2 = null!, btnClose = null!, btnYes = null!, btnNo = null!;
    public Text txtTitle = null!;

    /// <summary>Quits for the yes button.</summary>
    public MainMenu mainMenu = null!;

    /// <summary>The question over yes and no; it shows with them.</summary>
    public GameObject prompt = null!;

    private readonly UiEvent turnToQuit = new();

    protected override void Awake()
    {
        base.Awake();
        RegisterBtn(btnYes, OnYes);
        RegisterBtn(btnNo, Hide);
        RegisterBtn(btnClose, OnClose);
        RegisterBtn(btnGame1, () => GameManager.OpenDownload(AdsIds.SiblingGameOnePackage));
        RegisterBtn(btnGame2, () => GameManager.OpenDownload(AdsIds.SiblingGameTwoPackage));
        btnGame1.gameObject.SetActive(AdsIds.SiblingGameOnePackage.Length > 0);
        btnGame2.gameObject.SetActive(AdsIds.SiblingGameTwoPackage.Length > 0);
        MenuPage.Scope(this).onBack.AddListener(Hide);
        turnToQuit.AddListener(ShowPanel);
        EventSystem.current.Focus.onPageEscape.AddListener(ShowPanel);
    }

    protected override void OnDestroy() => EventSystem.current.Focus.onPageEscape.RemoveListener(ShowPanel);

    public void ShowPanel()
    {
        var scope = MenuPage.Scope(this);
        scope.firstSelected = btnNo;
        scope.onEscape = null;
        Show();
        Faces(true);
        txtTitle.text = "QUIT";
        Log.Info("Exit confirmation opens");
        // Turned from the more-games page: the focus goes to the answer.
        EventSystem.current.Focus.Focus(btnNo);
    }

    public void ShowPanelAndMore()
    {
        MenuPage.Scope(this).firstSelected = btnGame1.gameObject.activeSelf ? btnGame1 : btnClose;
        ShowPanel();
        Faces(false);
        MenuPage.Scope(this).onEscape = turnToQuit;
        txtTitle.text = "MORE";
        EventSystem.current.Focus.Focus(MenuPage.Scope(this).firstSelected);
    }

    private void Faces(bool quit)
    {
        btnYes.gameObject.SetActive(quit);
        btnNo.gameObject.SetActive(quit);
        prompt.SetActive(quit);
    }

    private void OnYes()
    {
        Log.Info("Quit from the exit confirmation");
        mainMenu.Exit();
    }

    private void OnClose()
    {
        Hide();
        SoundManager.Instance?.PlayAudio(MusicName.click);
    }
}
