/*
 * Creates the shop's node tree once and stores the controls in the fields of a ShopView, which
 * then runs the page. Under the root sit the header and two pages that ShopView swaps: imgNomal,
 * holding the tab buttons and both tabs, and imgSpecial, holding the offer. Texts that depend on
 * the player or the car catalogue start empty and are written by ShopView on opening, with
 * CarsText supplying the car names. Button numbers here must match the indices ShopView registers,
 * since those choose what is bought.
 */
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// Builds the shop page: the header with the wallet, the diamond tab (two coin exchanges, free coins and the eight
/// diamond packs), the gift tab (three gift packs with the cars they unlock) and the special-offer page. It is laid
/// out for the smallest canvas a UI size leaves (853 x 480 units at 150 %); a larger one leaves room at the right.
/// </summary>
internal static class ShopBuilder
{
    /// <summary>The cars each gift pack unlocks; the third unlocks every car.</summary>
    public static readonly int[][] GiftCars = { new[] { 4, 6 }, new[] { 5, 7, 10 }, Array.Empty<int>() };

    public static ShopView Build(Transform canvas, GameObject carPos)
    {
        var (shop, root) = MenuPage.Begin<ShopView>(canvas, "ShopView");
        // ShopView hides this object when the shop opens and shows it again in HidePanel.
        shop.CarPos = carPos;
        var back = UiFactory.Image(root, "Background", Vector2.Zero, Vector2.Zero, UiTheme.Background);
        back.rectTransform.Stretch();
        // The backdrop takes clicks, so those that miss a control stop here instead of reaching
        // what lies behind the shop.
        back.raycastTarget = true;
        Header(shop, root);
        // The tab buttons and both tabs share this node, so the special offer hides them all with
        // one SetActive.
        var normal = UiKit.Fill(root, "imgNomal").transform;
        shop.imgNomal = normal.gameObject;
        shop.btnShowDiamond = UiKit.Button(normal, "btnShowDiamond", "DIAMONDS", UiKit.TopLeft, new Vector2(16f, -80f), new Vector2(180f, 44f), UiTheme.Accent, 20);
        shop.btnShowGift = UiKit.Button(normal, "btnShowGift", "GIFT PACKS", UiKit.TopLeft, new Vector2(208f, -80f), new Vector2(180f, 44f), UiTheme.Accent, 20);
        DiamondTab(shop, normal);
        GiftTab(shop, normal);
        Special(shop, root);
        var scope = MenuPage.Scope(shop);
        // Back input runs the same HidePanel that ShopView registers for btnBack, so both ways out
        // return to the garage.
        scope.onBack.AddListener(shop.HidePanel);
        CoverPanel.Finish(shop);
        return shop;
    }

    private static void Header(ShopView shop, Transform root)
    {
        shop.btnBack = UiKit.Button(root, "btnBack", "BACK", UiKit.TopLeft, new Vector2(16f, -16f), new Vector2(110f, 52f), UiTheme.SurfaceLight, 24);
        UiKit.Figure(root, "Title", "SHOP", UiKit.TopLeft, new Vector2(140f, -12f), new Vector2(200f, 60f), 44, TextAnchor.MiddleLeft);
        shop.btnClose = UiKit.Button(root, "btnClose", "X", UiKit.TopRight, new Vector2(-16f, -16f), new Vector2(52f, 52f), UiTheme.SurfaceLight, 26);
        // BACK closes the shop already; two ways out of one page read as two different things.
        shop.btnClose.gameObject.SetActive(false);
        // Tickets are the diamonds: ShopView writes player.Tickets here and spends them in
        // exchanges. The plate sits in the same corner as the inactive btnClose, so showing that
        // button would make the two overlap.
        shop.txtPlayerTickets = GarageKit.WalletPlate(root, "txtPlayerTickets", GarageKit.Diamond, UiKit.TopRight, new Vector2(-16f, -16f), new Vector2(130f, 52f), 24);
        // The offset of 156 is the diamond plate's 16 margin and 130 width plus a gap of 10.
        shop.txtPlayerCoin = GarageKit.WalletPlate(root, "txtPlayerCoin", GarageKit.Coin, UiKit.TopRight, new Vector2(-156f, -16f), new Vector2(160f, 52f), 24);
    }

    private static void DiamondTab(ShopView shop, Transform normal)
    {
        var tab = UiKit.Fill(normal, "imgShopDiamond").transform;
        shop.imgShopDiamond = tab.gameObject;
        // These amounts only label the card; the trade itself uses the figures in
        // ShopView.OnBtnShopItem, so change both together.
        shop.btnShopItem0 = Exchange(tab, "btnShopItem0", 5, 2000, 0);
        shop.btnShopItem1 = Exchange(tab, "btnShopItem1", 10, 5000, 1);
        // Third slot of the exchange row: x is 16 + 2 * 272 = 560, and the card ends at 820,
        // inside the 853 units of the smallest canvas.
        var free = Card(tab, "FreeCoins", new Vector2(16f + 2 * 272f, -136f), CardSize);
        UiKit.Figure(free, "Title", "FREE COINS", UiKit.TopLeft, new Vector2(14f, -10f), new Vector2(230f, 36f), 24, TextAnchor.MiddleLeft, UiTheme.Gold);
        UiKit.Caption(free, "Watch a video", UiKit.TopLeft, new Vector2(14f, -40f), new Vector2(230f, 22f), TextAnchor.MiddleLeft, 17);
        shop.btnGetFree = UiKit.Button(free, "btnGetFree", "WATCH", new Vector2(1f, 0f), new Vector2(-12f, 12f), new Vector2(160f, 44f), UiTheme.Secondary, 18);
        FreeVideo.Label(shop.btnGetFree, "WATCH");
        Button[] packs = new Button[8];
        // Pack i becomes btnShopItem(i + 2), because items 0 and 1 are the coin exchanges;
        // ShopView subtracts the 2 again before looking up the product to buy.
        for (var i = 0; i < packs.Length; i++)
        {
            var product = StoreProducts.DiamondPack(i);
            // Four packs to a row, with integer division giving the row. Pack 5 is column 1, row
            // 1, at (222, -370); its card ends 466 units down, within the 480 available.
            var pos = new Vector2(16f + i % 4 * 206f, -266f - i / 4 * 104f);
            var card = Card(tab, "Pack" + i, pos, new Vector2(196f, 96f));
            GarageKit.Icon(card, "Icon", GarageKit.Diamond, UiKit.TopLeft, new Vector2(12f, -8f), 34f);
            UiKit.Figure(card, "Amount", GameData.diamonds[i].ToString(System.Globalization.CultureInfo.InvariantCulture), UiKit.TopLeft,
                new Vector2(54f, -6f), new Vector2(130f, 38f), 28, TextAnchor.MiddleLeft, UiTheme.Diamond);
            // The button must stay a direct child of its card: ShopView.OfferRealMoney hides the
            // button's parent to remove the whole pack when the store does not sell.
            packs[i] = UiKit.Button(card, "btnShopItem" + (i + 2), product.Price, new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(176f, 40f), UiTheme.Success, 20);
        }
        (shop.btnShopItem2, shop.btnShopItem3, shop.btnShopItem4, shop.btnShopItem5) = (packs[0], packs[1], packs[2], packs[3]);
        (shop.btnShopItem6, shop.btnShopItem7, shop.btnShopItem8, shop.btnShopItem9) = (packs[4], packs[5], packs[6], packs[7]);
    }

    /// <summary>
    /// Builds one coin exchange card; slot counts from the left in steps of 272, so slot 1 starts
    /// at x 288. The returned button carries the cost in diamonds, the card's heading the coins
    /// gained.
    /// </summary>
    private static Button Exchange(Transform tab, string name, int diamonds, int coins, int slot)
    {
        var card = Card(tab, name + "Card", new Vector2(16f + slot * 272f, -136f), CardSize);
        GarageKit.Icon(card, "Coin", GarageKit.Coin, UiKit.TopLeft, new Vector2(14f, -10f), 34f);
        UiKit.Figure(card, "Coins", coins + " COINS", UiKit.TopLeft, new Vector2(56f, -8f), new Vector2(190f, 38f), 24, TextAnchor.MiddleLeft, UiTheme.Gold);
        // The button's own text is empty because the diamond icon and figure added next serve as
        // its label.
        var button = UiKit.Button(card, name, "", new Vector2(1f, 0f), new Vector2(-12f, 12f), new Vector2(120f, 44f), UiTheme.Success);
        var (_, figure) = GarageKit.Price(button.transform, name + "Price", GarageKit.Diamond, UiKit.Center, new Vector2(20f, 0f), 22);
        figure.text = diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        figure.color = UiTheme.TextColor;
        UiKit.Caption(card, "for diamonds", UiKit.TopLeft, new Vector2(14f, -40f), new Vector2(110f, 22f), TextAnchor.MiddleLeft, 17);
        return button;
    }

    /// <summary>
    /// Builds three gift cards, where index i selects the picture, price and handler. The title
    /// adds one, matching the product id: card 0 reads GIFT PACK 1 and buys gift1.
    /// </summary>
    private static void GiftTab(ShopView shop, Transform normal)
    {
        var tab = UiKit.Fill(normal, "imgShopGift").transform;
        shop.imgShopGift = tab.gameObject;
        // Starts hidden so that the two tabs, which share the same area, do not show together;
        // ShopView.Tab then keeps one of them active.
        tab.gameObject.SetActive(false);
        var buttons = new Button[3];
        var pictures = new Image[3];
        shop.txtGiftCars = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            var card = Card(tab, "Gift" + i, new Vector2(16f + i * 272f, -136f), new Vector2(CardSize.X, 324f));
            pictures[i] = GarageKit.Icon(card, "imgGift" + i, GarageKit.Gift(i), UiKit.TopCenter, new Vector2(0f, -10f), 96f);
            UiKit.Figure(card, "Title", "GIFT PACK " + (i + 1), UiKit.TopCenter, new Vector2(0f, -110f), new Vector2(240f, 32f), 24);
            // Left empty here; ShopView fills it through CarsText at each opening of the normal
            // page, when the car names can be read.
            var cars = UiFactory.Label(card, "Cars", "", Vector2.Zero, Vector2.Zero, 17, TextAnchor.UpperCenter, UiTheme.TextMuted);
            shop.txtGiftCars[i] = UiKit.Pin(cars, UiKit.TopCenter, new Vector2(0f, -146f), new Vector2(236f, 90f));
            buttons[i] = UiKit.Button(card, "btnGift" + i, StoreProducts.GiftPrice(i), new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(236f, 50f), UiTheme.Success, 24);
        }
        (shop.btnGift0, shop.btnGift1, shop.btnGift2) = (buttons[0], buttons[1], buttons[2]);
        (shop.imgGift0, shop.imgGift1, shop.imgGift2) = (pictures[0], pictures[1], pictures[2]);
        // Indexed by gift number like the cards above, since ShopView.UpdateSpecialInfo picks the
        // offer's picture with specialIndex.
        shop.specials = new[] { GarageKit.Gift(0), GarageKit.Gift(1), GarageKit.Gift(2) };
    }

    /// <summary>
    /// Builds the single offer card with the first gift's picture and blank texts;
    /// ShopView.UpdateSpecialInfo replaces them with a pack the player does not own before the
    /// offer is seen.
    /// </summary>
    private static void Special(ShopView shop, Transform root)
    {
        var page = UiKit.Fill(root, "imgSpecial").transform;
        shop.imgSpecial = page.gameObject;
        page.gameObject.SetActive(false);
        // Shifted 34 down from the centre to clear the header: on a 480 high canvas the card spans
        // 88 to 460 from the top, while the header ends at 72.
        var card = UiKit.Plate(page, "Offer", UiKit.Center, new Vector2(0f, -34f), new Vector2(520f, 372f), UiTheme.Panel).transform;
        UiKit.Figure(card, "Title", "SPECIAL OFFER", UiKit.TopCenter, new Vector2(0f, -14f), new Vector2(480f, 48f), 36, TextAnchor.MiddleCenter, UiTheme.Gold);
        shop.imgSpecialItem = GarageKit.Icon(card, "imgSpecialItem", GarageKit.Gift(0), UiKit.TopCenter, new Vector2(0f, -66f), 110f);
        shop.txtSpecialName = UiFactory.Label(card, "txtSpecialName", "", Vector2.Zero, Vector2.Zero, 20, TextAnchor.UpperCenter, UiTheme.TextMuted);
        UiKit.Pin(shop.txtSpecialName, UiKit.TopCenter, new Vector2(0f, -186f), new Vector2(480f, 80f));
        shop.btnBuy = UiKit.Button(card, "btnBuy", "", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(300f, 60f), UiTheme.Success, 28);
        // The price is the button's own label, so this relies on the button having a Text child
        // even though its caption is empty.
        shop.txtPrice = shop.btnBuy.GetComponentInChildren<Text>()!;
    }

    /// <summary>What gift pack <paramref name="pack"/> holds, by the names of its cars.</summary>
    public static string CarsText(int pack)
    {
        // The pack must be 0 to 2; another index throws.
        var ids = GiftCars[pack];
        // An empty list stands for every car, not for none.
        if (ids.Length == 0)
            return "Unlocks every car";
        // The catalogue may not exist yet, in which case the names fall back to car numbers.
        var cars = CarManager.Instance?.cars;
        var names = new string[ids.Length];
        // Ids are positions in the catalogue, and one past its end also falls back to its number.
        // Pack 0 without a catalogue reads "Unlocks the Car 4 and the Car 6".
        for (var i = 0; i < ids.Length; i++)
            names[i] = cars != null && ids[i] < cars.Count ? cars[ids[i]].name : "Car " + ids[i];
        return "Unlocks the " + string.Join(" and the ", names);
    }

    /// <summary>
    /// The 260 width with the 272 step between cards leaves a gap of 12, so a change here also
    /// needs the step changed in the diamond and gift tabs.
    /// </summary>
    private static readonly Vector2 CardSize = new(260f, 120f);

    /// <summary>
    /// Returns the plate's transform so callers parent a card's contents to it and place them
    /// relative to the card, not the page.
    /// </summary>
    private static Transform Card(Transform parent, string name, Vector2 position, Vector2 size) =>
        UiKit.Plate(parent, name, UiKit.TopLeft, position, size, UiTheme.Surface).transform;
}
