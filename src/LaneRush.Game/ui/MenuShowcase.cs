using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// Opens one screen of the menu by itself a moment after the menu is up, so a run can show it (and a screenshot
/// catch it) without a player: the main menu's settings, exit confirmation and more-games page, the garage with its
/// upgrade or paint card, the shop's pages, the sign-in, the belt, the store's question, the graphics options, the
/// promotion and the selection's mode page (of an endless race), scene, career and daily challenge pages.
/// </summary>
internal sealed class MenuShowcase : Behaviour
{
    public static readonly string[] Screens =
    {
        "menu", "menu-settings", "quit", "more",
        "garage", "garage-upgrade", "garage-paint", "garage-locked", "shop", "shop-gifts", "offer", "sign", "belt", "store", "graphics",
        "promotion", "modes", "scenes", "career", "daily",
    };

    private int frames;

    protected override void Update()
    {
        if (++frames != 3 || OpenFromMenu(ScreenShowcase.Requested))
            return;
        var garage = CarsView.Instance;
        MenuView.Instance.Hide();
        garage.ShowPanel();
        switch (ScreenShowcase.Requested)
        {
            case "garage-upgrade":
                garage.OnBtnShowUpClick();
                break;
            case "garage-paint":
                garage.OnBtnColorClick();
                garage.OnBtnColorItemClick(garage.btnColorItems[5]);
                break;
            case "garage-locked":
                garage.OnBtnNextCarClick();
                garage.OnBtnNextCarClick();
                break;
            case "shop":
                garage.OnBtnShopClick();
                break;
            case "shop-gifts":
                garage.OnBtnShopClick();
                ShopView.Instance.ShowGift();
                break;
            case "offer":
                garage.OnBtnGiftClick();
                break;
            case "sign":
                garage.OnBtnSignClick();
                break;
            case "belt":
                garage.OnBtnBonusClick();
                break;
            case "store":
                garage.OnBtnShopClick();
                ShopView.Instance.OnBtnShopItem(5);
                break;
            case "graphics":
                garage.OnBtnSetClick();
                SetView.Instance.imgSet.GetComponent<SettingsScreen>()?.ShowPage(1);
                break;
            case "garage":
                for (var i = LaneRush.App.GameRun.Current.ShowcaseCar ?? 0; i > 0; i--)
                    garage.OnBtnNextCarClick();
                break;
            default:
                Select(ScreenShowcase.Requested);
                break;
        }
    }

    /// <summary>The screens over the main menu; false for the others.</summary>
    private static bool OpenFromMenu(string? screen)
    {
        switch (screen)
        {
            case "menu":
                return true;
            case "menu-settings":
                SetView.Instance.ShowSeting();
                return true;
            case "quit":
                ShareView.Instance.ShowPanel();
                return true;
            case "more":
                ShareView.Instance.ShowPanelAndMore();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The garage's Next, then the promotion or a page of the selection (the scene page through an endless one-way race).</summary>
    private static void Select(string? screen)
    {
        CarsView.Instance.btnNext.Click();
        if (screen == "promotion")
            return;
        PopularizeView.Instance.Hide();
        var select = MapView.Instance;
        if (screen == "daily")
        {
            select.btnDAILY.Click();
            return;
        }
        // An endless race shows the road row, with its locks when the profile is new.
        select.SelectedMode((int)Map.GameMode.ENDLESS);
        if (screen == "scenes")
            select.SelectedWay((int)Map.GameWay.One);
        if (screen == "career")
            select.SelectedMode((int)Map.GameMode.CAREER);
        if (screen != "modes")
            select.btnNext.Click();
    }
}
