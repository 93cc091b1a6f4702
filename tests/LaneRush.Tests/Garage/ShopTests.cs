/*
 * Builds a garage with GarageRig for each test, buys from its shop by button press or direct call,
 * then checks wallet, labels, toasts and stored values. Real-money tests install PaidStore and
 * read the product id in Asked; those that deliver then call Complete, so what is given can be
 * pinned to the finished sale and not to the request. The views and managers are reached through
 * static instances, so the rig is built before any of them is read. Offer tests repeat the opening
 * many times because the pack shown is a draw.
 */
using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Garage;

/// <summary>The shop's exchanges, the real-money packs (offered only with a payment provider), the special offer and what a delivery does to the screens.</summary>
public class ShopTests
{
    /// <summary>
    /// Ownership is stored as the strings "true" and "false", and all three keys are written, so no
    /// test that uses this depends on what a missing key means.
    /// </summary>
    private static Action<IPreferenceStore> Gifts(bool g0, bool g1, bool g2) => s =>
    {
        s.SetString("STR_GIFT0", g0 ? "true" : "false");
        s.SetString("STR_GIFT1", g1 ? "true" : "false");
        s.SetString("STR_GIFT2", g2 ? "true" : "false");
    };

    [Theory]
    [InlineData("mouse")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void Five_diamonds_buy_2000_coins_and_leave_0_and_a_diamond_short_changes_nothing(string device)
    {
        // Only diamonds are set here. The wallet starts with 1000 coins, so one purchase of 2000
        // ends at 3000.
        using var g = new GarageRig(s => s.SetInt("STR_TICKETS", 5));
        g.Press(device, g.Garage.btnShop);
        var shop = ShopView.Instance;
        Assert.True(shop.imgShopDiamond.activeSelf);
        g.Press(device, shop.btnShopItem0);
        Assert.Equal((3000, 0), (g.Player.Coins, g.Player.Tickets));
        Assert.Equal(("3000", "0"), (shop.txtPlayerCoin.text, shop.txtPlayerTickets.text));
        // The same button is pressed again with 0 diamonds left. The refusal has to come from the
        // trade itself, and it must leave both totals as they were.
        g.Press(device, shop.btnShopItem0);
        Assert.Equal("NOT Enough Tickets", g.Toast);
        Assert.Equal((3000, 0), (g.Player.Coins, g.Player.Tickets));
    }

    /// <summary>
    /// An int ends at 2,147,483,647. The first row leaves 647 coins of room for 2000, the second is
    /// a single coin short of 5000, and the third has no room but plenty of diamonds, so only the
    /// full wallet can be the reason for its refusal.
    /// </summary>
    [Theory]
    [InlineData("5 for 2000 with 647 coins of room", 0, 2_147_483_000, 5)]
    [InlineData("10 for 5000 with 4999 coins of room", 1, int.MaxValue - 4999, 10)]
    [InlineData("5 for 2000 at the top of the wallet", 0, int.MaxValue, 50)]
    public void A_trade_the_wallet_cannot_take_in_full_is_refused_and_changes_nothing(string name, int item, int coins, int diamonds)
    {
        using var g = new GarageRig(s =>
        {
            s.SetInt("STR_COINS", coins);
            s.SetInt("STR_TICKETS", diamonds);
        });
        g.Garage.OnBtnShopClick();
        var shop = ShopView.Instance;
        shop.OnBtnShopItem(item);
        // The toast is compared inside Assert.True so that a failure prints the row's name.
        Assert.True("Wallet Full" == g.Toast, name);
        Assert.Equal((coins, diamonds), (g.Player.Coins, g.Player.Tickets));
        // The store is read as well as the live player, so a trade that took the diamonds before
        // checking the room would be caught in either place.
        Assert.Equal((coins, diamonds), (g.Store.GetInt("STR_COINS"), g.Store.GetInt("STR_TICKETS")));
    }

    /// <summary>
    /// The other side of the refusal's boundary: int.MaxValue - 2000 plus 2000 is exactly
    /// int.MaxValue, which still fits. A room check that is one coin too strict fails here.
    /// </summary>
    [Fact]
    public void A_trade_that_fills_the_wallet_exactly_is_made()
    {
        using var g = new GarageRig(s =>
        {
            s.SetInt("STR_COINS", int.MaxValue - 2000);
            s.SetInt("STR_TICKETS", 5);
        });
        g.Garage.OnBtnShopClick();
        ShopView.Instance.OnBtnShopItem(0);
        Assert.Equal((int.MaxValue, 0), (g.Player.Coins, g.Player.Tickets));
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void A_gift_pack_is_sold_through_the_payment_provider_and_only_a_finished_sale_unlocks_its_cars(string device)
    {
        using var g = new GarageRig();
        var store = PaidStore.Install();
        g.Garage.OnBtnShopClick();
        var shop = ShopView.Instance;
        g.Press(device, shop.btnShowGift);
        Assert.True(shop.imgShopGift.activeSelf);
        g.Press(device, shop.btnGift0);
        // Product ids count from 1 while the buttons, flags and stored keys count from 0: btnGift0
        // asks for "gift1", which sets Gift0 and STR_GIFT0.
        Assert.Equal("gift1", store.Asked);
        // The sale has been asked for but not finished, so the cars, the flag and the open shop
        // must all be unchanged.
        Assert.True(CarManager.Instance.cars[4].locked);
        Assert.False(PlayerManager.Instance.Gift0);
        Assert.True(shop.Shown);

        // Taken just before the delivery, so a higher count afterwards can only come from what
        // Complete set off.
        var saves = g.Store.Saves;
        store.Complete();
        Assert.False(CarManager.Instance.cars[4].locked);
        Assert.False(CarManager.Instance.cars[6].locked);
        // Car 5 lies between the two cars of this pack. A delivery that unlocked the whole range
        // from 4 to 6 would fail here.
        Assert.True(CarManager.Instance.cars[5].locked);
        Assert.True(PlayerManager.Instance.Gift0);
        Assert.Equal("true", g.Store.GetString("STR_GIFT0"));
        Assert.True(g.Store.Saves > saves);
        Assert.Equal("Get gift", g.Toast);
        Assert.False(shop.Shown);
        Assert.True(g.Garage.Shown);
    }

    [Fact]
    public void A_diamond_pack_delivered_closes_the_shop_onto_the_garage_showing_the_new_total()
    {
        // Starting from 7 rather than 0 shows that the pack is added to the total: 7 + 1800 =
        // 1807.
        using var g = new GarageRig(s => s.SetInt("STR_TICKETS", 7));
        var store = PaidStore.Install();
        g.Garage.OnBtnShopClick();
        ShopView.Instance.OnBtnShopItem(9);
        Assert.Equal("1800.diamonds", store.Asked);
        store.Complete();
        Assert.Equal(1807, g.Player.Tickets);
        Assert.Equal("1807", g.Garage.txtPlayerTickets.text);
        Assert.False(ShopView.Instance.Shown);
        Assert.True(g.Garage.Shown);
        Assert.Equal(1807, g.Store.GetInt("STR_TICKETS"));
    }

    [Fact]
    public void Remove_ads_bought_through_the_payment_provider_hides_its_button()
    {
        using var g = new GarageRig();
        var store = PaidStore.Install();
        // The rig showed the garage before the payment provider was installed, when the button is
        // hidden. Showing the page again lets it decide anew whether to offer the button.
        g.Garage.HidePanel();
        g.Garage.ShowPanel();
        g.Press("keyboard", g.Garage.btnRemoveAds);
        Assert.Equal("removeads", store.Asked);
        store.Complete();
        Assert.True(PlayerManager.Instance.RemoveAds);
        Assert.False(g.Garage.btnRemoveAds.gameObject.activeSelf);
        Assert.Equal("RemoveAds successfully", g.Toast);
        // A second opening proves that the page hides the button because ads are already removed,
        // and not only because the delivery switched it off once.
        g.Garage.HidePanel();
        g.Garage.ShowPanel();
        Assert.False(g.Garage.btnRemoveAds.gameObject.activeSelf);
    }

    [Fact]
    public void Without_a_payment_provider_no_real_money_product_is_offered_and_none_is_given()
    {
        var log = new MemoryLogSink();
        using var g = new GarageRig();
        Log.AddSink(log);
        Assert.False(GameContext.StoreSells);
        Assert.False(g.Garage.btnGift.gameObject.activeSelf);
        Assert.False(g.Garage.btnRemoveAds.gameObject.activeSelf);
        g.Garage.OnBtnShopClick();
        var shop = ShopView.Instance;
        Assert.True(shop.imgShopDiamond.activeSelf);
        // Items 2 to 9 are the packs for real money; items 0 and 1 trade diamonds for coins and
        // stay. The packs are tested with activeInHierarchy, which also counts a hidden parent as
        // hidden.
        Button[] packs = { shop.btnShopItem2, shop.btnShopItem3, shop.btnShopItem4, shop.btnShopItem5,
            shop.btnShopItem6, shop.btnShopItem7, shop.btnShopItem8, shop.btnShopItem9 };
        foreach (var pack in packs)
            Assert.False(pack.gameObject.activeInHierarchy, pack.name);
        Assert.False(shop.btnShowGift.gameObject.activeInHierarchy);
        Assert.False(shop.imgShopGift.activeInHierarchy);
        Assert.True(shop.btnShopItem0.gameObject.activeInHierarchy && shop.btnGetFree.gameObject.activeInHierarchy);
        // The shop is closed first, so finding it closed after the call means that the special
        // offer did not open it.
        shop.HidePanel();
        shop.ShowShopimgSpecialPanel();
        Assert.False(shop.Shown);

        // A purchase asked for all the same (an old button, a scripted call) gives nothing away.
        try
        {
            foreach (var id in new[] { "1800.diamonds", "gift3", "removeads" })
                GameContext.gameContext!.Buy(id);
        }
        finally
        {
            Log.RemoveSink(log);
        }
        Assert.Equal(0, g.Player.Tickets);
        Assert.False(PlayerManager.Instance.Gift2 || PlayerManager.Instance.RemoveAds);
        // Car 10 belongs to "gift3", whose flag is Gift2, so the pack is checked by its flag and
        // by a car it would unlock.
        Assert.True(CarManager.Instance.cars[10].locked);
        Assert.True(log.Contains("no payment provider: gift3 is not sold"));
    }

    [Fact]
    public void With_every_gift_owned_the_offer_stays_shut_and_the_gift_buttons_are_disabled()
    {
        using var g = new GarageRig(Gifts(true, true, true));
        PaidStore.Install();
        Assert.False(g.Garage.btnGift.gameObject.activeSelf);
        var shop = ShopView.Instance;
        shop.ShowShopimgSpecialPanel();
        Assert.False(shop.Shown);
        // The gift page can still be opened when everything is owned. It shows the packs with
        // their buttons disabled instead of hiding the page.
        shop.ShowShopNomalPanel(1);
        Assert.True(shop.imgShopGift.activeSelf);
        Assert.Equal((false, false, false), (shop.btnGift0.interactable, shop.btnGift1.interactable, shop.btnGift2.interactable));
    }

    /// <summary>
    /// Each row leaves exactly one pack unowned, so the offer's index and price have only one right
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 1, "9.99$")]
    [InlineData(false, true, true, 0, "5.99$")]
    [InlineData(true, true, false, 2, "99.99$")]
    public void The_offer_never_shows_an_owned_pack(bool g0, bool g1, bool g2, int offered, string price)
    {
        using var g = new GarageRig(Gifts(g0, g1, g2));
        PaidStore.Install();
        var shop = ShopView.Instance;
        // One opening could land on the right pack by luck. Thirty give an owned pack many chances
        // to appear, and hiding the panel makes each turn a fresh opening.
        for (var i = 0; i < 30; i++)
        {
            g.Garage.OnBtnGiftClick();
            Assert.True(shop.imgSpecial.activeSelf);
            Assert.Equal(offered, shop.specialIndex);
            Assert.Equal(price, shop.txtPrice.text);
            Assert.True(shop.btnBuy.interactable);
            shop.HidePanel();
        }
    }

    [Fact]
    public void The_offer_draws_among_every_pack_not_owned()
    {
        using var g = new GarageRig();
        PaidStore.Install();
        var seen = new HashSet<int>();
        // If the three packs are equally likely, the chance that 60 draws miss one of them is
        // below one in a billion, so a failure points to the draw and not to luck.
        for (var i = 0; i < 60; i++)
        {
            ShopView.Instance.ShowShopimgSpecialPanel();
            seen.Add(ShopView.Instance.specialIndex);
        }
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, seen);
    }

    [Fact]
    public void A_video_watched_from_the_garage_pays_coins_or_a_diamond_and_the_wallet_shows_it_at_once()
    {
        using var g = new GarageRig();
        Watch(g, g.Garage.btnGetFree);
        // The 1000 coins at the start plus 5000 for the video.
        Assert.Equal(6000, g.Player.Coins);
        Assert.Equal("6000", g.Garage.txtPlayerCoin.text);
        Watch(g, g.Garage.btnGetFreeTickets);
        Assert.Equal(1, g.Player.Tickets);
        Assert.Equal("1", g.Garage.txtPlayerTickets.text);
    }

    // Presses the button, sits through the rewarded card's countdown and closes it.
    private static void Watch(GarageRig g, Button button)
    {
        g.Press("keyboard", button);
        var card = GameObject.FindObjectOfType<AdCard>();
        Assert.NotNull(card);
        // At most 1200 frames. A countdown that never ends then fails at the assertion below
        // instead of hanging the run.
        for (var i = 0; i < 60 * 20 && !card.Finished; i++)
            g.Frames(1);
        Assert.True(card.Finished);
        card.btnClose.Click();
        // Callers look at the wallet only after the card is closed and two more frames have run.
        g.Frames(2);
    }
}
