using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>
/// The garage page: the current car on the turntable with its name, the player's coins and diamonds, and the
/// way on to the race selection, the settings and back to the main menu. Buying, upgrading and painting come later.
/// </summary>
public sealed class CarsView : PanelBase<CarsView>
{
    public Button btnNext = null!, btnSet = null!, btnBack = null!;
    public Text txtCarName = null!, txtCoins = null!, txtTickets = null!;

    protected override void Awake()
    {
        base.Awake();
        RegisterBtn(btnNext, OnNext);
        RegisterBtn(btnSet, OnSettings);
        RegisterBtn(btnBack, OnBack);
        MenuPage.Scope(this).onBack.AddListener(OnBack);
    }

    public void ShowPanel()
    {
        GameMgr.bp = BackPanel.Normal;
        MenuMusic.Ensure();
        Show();
        var car = CarManager.Instance.currentCar;
        txtCarName.text = car.name.ToUpperInvariant();
        UpdateCoin();
        UpdateTickets();
    }

    public void UpdateCoin() => txtCoins.text = PlayerManager.Instance.player.Coins.ToString();

    public void UpdateTickets() => txtTickets.text = PlayerManager.Instance.player.Tickets.ToString();

    private void OnNext()
    {
        Click();
        Hide();
        var scene = MapManager.Instance.currentMap.SceneName;
        GameManager.LoadGame(() => Engine.Current.Scenes.LoadScene(scene));
    }

    private void OnSettings()
    {
        Click();
        SetView.Instance.ShowSeting();
    }

    private void OnBack()
    {
        Click();
        Hide();
        MenuView.Instance.Show();
    }

    private static void Click() => SoundManager.Instance?.PlayAudio(MusicName.click);
}
