namespace LaneRush.Ui;

/// <summary>
/// Opens one screen of the menu by itself a moment after the menu is up, so a run can show it (and a screenshot
/// catch it) without a player: the garage with its upgrade or paint card, the shop's pages, the sign-in, the belt,
/// the store's question or the graphics options.
/// </summary>
public sealed class MenuShowcase : Behaviour
{
    public static readonly string[] Screens =
        { "garage", "garage-upgrade", "garage-paint", "garage-locked", "shop", "shop-gifts", "offer", "sign", "belt", "store", "graphics" };

    private int frames;

    protected override void Update()
    {
        if (++frames != 3)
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
                break;
        }
    }
}
