namespace LaneRush.Ui;

/// <summary>
/// Builds the shop page: the header with the wallet, the diamond tab (two coin exchanges, free coins and the eight
/// diamond packs), the gift tab (three gift packs with the cars they unlock) and the special-offer page.
/// </summary>
public static class ShopBuilder
{
    /// <summary>The cars each gift pack unlocks; the third unlocks every car.</summary>
    public static readonly int[][] GiftCars = { new[] { 4, 6 }, new[] { 5, 7, 10 }, Array.Empty<int>() };

    public static ShopView Build(Transform canvas, GameObject carPos)
    {
        var (shop, root) = MenuPage.Begin<ShopView>(canvas, "ShopView");
        shop.CarPos = carPos;
        var back = UiFactory.Image(root, "Background", Vector2.Zero, Vector2.Zero, UiTheme.Background);
        back.rectTransform.Stretch();
        back.raycastTarget = true;
        Header(shop, root);
        var normal = UiKit.Fill(root, "imgNomal").transform;
        shop.imgNomal = normal.gameObject;
        shop.btnShowDiamond = UiKit.Button(normal, "btnShowDiamond", "DIAMONDS", UiKit.TopLeft, new Vector2(24f, -108f), new Vector2(220f, 56f), UiTheme.Accent, 24);
        shop.btnShowGift = UiKit.Button(normal, "btnShowGift", "GIFT PACKS", UiKit.TopLeft, new Vector2(256f, -108f), new Vector2(220f, 56f), UiTheme.Accent, 24);
        DiamondTab(shop, normal);
        GiftTab(shop, normal);
        Special(shop, root);
        var scope = MenuPage.Scope(shop);
        scope.onBack.AddListener(shop.HidePanel);
        CoverPanel.Finish(shop);
        return shop;
    }

    private static void Header(ShopView shop, Transform root)
    {
        shop.btnBack = UiKit.Button(root, "btnBack", "BACK", UiKit.TopLeft, new Vector2(24f, -24f), new Vector2(150f, 60f), UiTheme.SurfaceLight);
        UiKit.Figure(root, "Title", "SHOP", UiKit.TopLeft, new Vector2(196f, -20f), new Vector2(300f, 68f), 56, TextAnchor.MiddleLeft);
        shop.btnClose = UiKit.Button(root, "btnClose", "X", UiKit.TopRight, new Vector2(-24f, -24f), new Vector2(60f, 60f), UiTheme.SurfaceLight, 30);
        // BACK closes the shop already; two ways out of one page read as two different things.
        shop.btnClose.gameObject.SetActive(false);
        shop.txtPlayerTickets = GarageKit.WalletPlate(root, "txtPlayerTickets", GarageKit.Diamond, UiKit.TopRight, new Vector2(-100f, -24f), new Vector2(170f, 60f));
        shop.txtPlayerCoin = GarageKit.WalletPlate(root, "txtPlayerCoin", GarageKit.Coin, UiKit.TopRight, new Vector2(-284f, -24f), new Vector2(210f, 60f));
    }

    private static void DiamondTab(ShopView shop, Transform normal)
    {
        var tab = UiKit.Fill(normal, "imgShopDiamond").transform;
        shop.imgShopDiamond = tab.gameObject;
        shop.btnShopItem0 = Exchange(tab, "btnShopItem0", 5, 2000, 0);
        shop.btnShopItem1 = Exchange(tab, "btnShopItem1", 10, 5000, 1);
        var free = Card(tab, "FreeCoins", new Vector2(24f + 2 * 416f, -184f), new Vector2(400f, 130f));
        UiKit.Figure(free, "Title", "FREE COINS", UiKit.TopLeft, new Vector2(20f, -14f), new Vector2(360f, 40f), 28, TextAnchor.MiddleLeft, UiTheme.Gold);
        UiKit.Caption(free, "Watch a video", UiKit.TopLeft, new Vector2(20f, -54f), new Vector2(200f, 30f), TextAnchor.MiddleLeft, 20);
        shop.btnGetFree = UiKit.Button(free, "btnGetFree", "WATCH", new Vector2(1f, 0f), new Vector2(-16f, 16f), new Vector2(170f, 56f), UiTheme.Secondary, 22);
        FreeVideo.Label(shop.btnGetFree, "WATCH");
        Button[] packs = new Button[8];
        for (var i = 0; i < packs.Length; i++)
        {
            var product = StoreProducts.DiamondPack(i);
            var pos = new Vector2(24f + i % 4 * 312f, -332f - i / 4 * 186f);
            var card = Card(tab, "Pack" + i, pos, new Vector2(296f, 170f));
            GarageKit.Icon(card, "Icon", GarageKit.Diamond, UiKit.TopLeft, new Vector2(18f, -18f), 56f);
            UiKit.Figure(card, "Amount", GameData.diamonds[i].ToString(System.Globalization.CultureInfo.InvariantCulture), UiKit.TopLeft,
                new Vector2(86f, -18f), new Vector2(190f, 56f), 40, TextAnchor.MiddleLeft, UiTheme.Diamond);
            packs[i] = UiKit.Button(card, "btnShopItem" + (i + 2), product.Price, new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(264f, 60f), UiTheme.Success, 28);
        }
        (shop.btnShopItem2, shop.btnShopItem3, shop.btnShopItem4, shop.btnShopItem5) = (packs[0], packs[1], packs[2], packs[3]);
        (shop.btnShopItem6, shop.btnShopItem7, shop.btnShopItem8, shop.btnShopItem9) = (packs[4], packs[5], packs[6], packs[7]);
    }

    private static Button Exchange(Transform tab, string name, int diamonds, int coins, int slot)
    {
        var card = Card(tab, name + "Card", new Vector2(24f + slot * 416f, -184f), new Vector2(400f, 130f));
        GarageKit.Icon(card, "Coin", GarageKit.Coin, UiKit.TopLeft, new Vector2(18f, -16f), 44f);
        UiKit.Figure(card, "Coins", coins + " COINS", UiKit.TopLeft, new Vector2(70f, -16f), new Vector2(300f, 44f), 30, TextAnchor.MiddleLeft, UiTheme.Gold);
        var button = UiKit.Button(card, name, "", new Vector2(1f, 0f), new Vector2(-16f, 16f), new Vector2(150f, 56f), UiTheme.Success);
        var (_, figure) = GarageKit.Price(button.transform, name + "Price", GarageKit.Diamond, UiKit.Center, new Vector2(10f, 0f), 26);
        figure.text = diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        figure.color = UiTheme.TextColor;
        UiKit.Caption(card, "for diamonds", UiKit.TopLeft, new Vector2(20f, -72f), new Vector2(200f, 30f), TextAnchor.MiddleLeft, 20);
        return button;
    }

    private static void GiftTab(ShopView shop, Transform normal)
    {
        var tab = UiKit.Fill(normal, "imgShopGift").transform;
        shop.imgShopGift = tab.gameObject;
        tab.gameObject.SetActive(false);
        var buttons = new Button[3];
        var pictures = new Image[3];
        shop.txtGiftCars = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            var card = Card(tab, "Gift" + i, new Vector2(24f + i * 416f, -184f), new Vector2(400f, 500f));
            pictures[i] = GarageKit.Icon(card, "imgGift" + i, GarageKit.Gift(i), UiKit.TopCenter, new Vector2(0f, -20f), 150f);
            UiKit.Figure(card, "Title", "GIFT PACK " + (i + 1), UiKit.TopCenter, new Vector2(0f, -184f), new Vector2(360f, 44f), 32);
            var cars = UiFactory.Label(card, "Cars", "", Vector2.Zero, Vector2.Zero, 22, TextAnchor.UpperCenter, UiTheme.TextMuted);
            shop.txtGiftCars[i] = UiKit.Pin(cars, UiKit.TopCenter, new Vector2(0f, -236f), new Vector2(360f, 150f));
            buttons[i] = UiKit.Button(card, "btnGift" + i, StoreProducts.GiftPrice(i), new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(360f, 70f), UiTheme.Success, 30);
        }
        (shop.btnGift0, shop.btnGift1, shop.btnGift2) = (buttons[0], buttons[1], buttons[2]);
        (shop.imgGift0, shop.imgGift1, shop.imgGift2) = (pictures[0], pictures[1], pictures[2]);
        shop.specials = new[] { GarageKit.Gift(0), GarageKit.Gift(1), GarageKit.Gift(2) };
    }

    private static void Special(ShopView shop, Transform root)
    {
        var page = UiKit.Fill(root, "imgSpecial").transform;
        shop.imgSpecial = page.gameObject;
        page.gameObject.SetActive(false);
        var card = UiKit.Plate(page, "Offer", UiKit.Center, new Vector2(0f, -40f), new Vector2(640f, 500f), UiTheme.Panel).transform;
        UiKit.Figure(card, "Title", "SPECIAL OFFER", UiKit.TopCenter, new Vector2(0f, -24f), new Vector2(560f, 60f), 44, TextAnchor.MiddleCenter, UiTheme.Gold);
        shop.imgSpecialItem = GarageKit.Icon(card, "imgSpecialItem", GarageKit.Gift(0), UiKit.TopCenter, new Vector2(0f, -96f), 160f);
        shop.txtSpecialName = UiFactory.Label(card, "txtSpecialName", "", Vector2.Zero, Vector2.Zero, 24, TextAnchor.UpperCenter, UiTheme.TextMuted);
        UiKit.Pin(shop.txtSpecialName, UiKit.TopCenter, new Vector2(0f, -270f), new Vector2(560f, 100f));
        shop.btnBuy = UiKit.Button(card, "btnBuy", "", new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(360f, 76f), UiTheme.Success, 32);
        shop.txtPrice = shop.btnBuy.GetComponentInChildren<Text>()!;
    }

    /// <summary>What gift pack <paramref name="pack"/> holds, by the names of its cars.</summary>
    public static string CarsText(int pack)
    {
        var ids = GiftCars[pack];
        if (ids.Length == 0)
            return "Unlocks every car";
        var cars = CarManager.Instance?.cars;
        var names = new string[ids.Length];
        for (var i = 0; i < ids.Length; i++)
            names[i] = cars != null && ids[i] < cars.Count ? cars[ids[i]].name : "Car " + ids[i];
        return "Unlocks the " + string.Join(" and the ", names);
    }

    private static Transform Card(Transform parent, string name, Vector2 position, Vector2 size) =>
        UiKit.Plate(parent, name, UiKit.TopLeft, position, size, UiTheme.Surface).transform;
}
