using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// Builds the garage page over the showroom: wallet and level at the top, the car's figures and the side
/// buttons at the left, the car's name and the browse arrows around the turntable, the lock overlay and the
/// bottom bar below it, and the upgrade, paint and prize-belt panels that open over it.
/// </summary>
internal static class GarageBuilder
{
    public static CarsView Build(Transform canvas, GameObject carPos, Sign sign)
    {
        var (garage, root) = MenuPage.Begin<CarsView>(canvas, "CarsView");
        garage.CarPos = carPos;
        garage.sign = sign;
        garage.imgSign = sign.gameObject;
        // Both sprites come from the engine's cache, so the view holds the same ones that the
        // wallet plates and the price tag below are built with.
        garage.coin = GarageKit.Coin;
        garage.diamond = GarageKit.Diamond;
        TopBar(garage, root);
        Figures(garage, root);
        SideButtons(garage, root);
        Turntable(garage, root);
        GarageUpgradeBuilder.Build(garage, root);
        garage.bonus = BonusBuilder.Build(garage, root);
        // Turntable assigns btnNext, so this line has to stay below that call; any earlier and the
        // field would not hold the button yet.
        MenuPage.Scope(garage).firstSelected = garage.btnNext;
        CoverPanel.Finish(garage);
        return garage;
    }

    // Laid out for the smallest canvas a UI size leaves (853 x 480 units at 150 %): the parts hang from the
    // corners and edges, so a larger canvas only spreads them apart.
    private const float Margin = 16f;

    // The bottom row keeps clear of the demonstration line in the corner.
    private const float Foot = 20f;

    private static void TopBar(CarsView g, Transform root)
    {
        g.btnBack = UiKit.Button(root, "btnBack", "BACK", UiKit.TopLeft, new Vector2(Margin, -Margin), new Vector2(110f, 52f), UiTheme.SurfaceLight, 24);
        var level = UiKit.Plate(root, "LevelPlate", UiKit.TopLeft, new Vector2(136f, -Margin), new Vector2(140f, 52f)).transform;
        UiKit.Caption(level, "LEVEL", UiKit.TopLeft, new Vector2(12f, -2f), new Vector2(60f, 26f), TextAnchor.MiddleLeft, 16);
        g.txtLevel = UiKit.Figure(level, "txtLevel", "1", UiKit.TopLeft, new Vector2(72f, -2f), new Vector2(60f, 26f), 24, TextAnchor.MiddleLeft, UiTheme.Gold);
        g.imgLevel = GarageKit.Bar(level, "imgLevel", new Vector2(12f, -34f), new Vector2(116f, 8f), UiTheme.Gold);

        g.btnSet = UiKit.Button(root, "btnSet", "SETTINGS", UiKit.TopRight, new Vector2(-Margin, -Margin), new Vector2(140f, 52f), UiTheme.SurfaceLight, 20);
        g.btnShop = UiKit.Button(root, "btnShop", "SHOP", UiKit.TopRight, new Vector2(-166f, -Margin), new Vector2(100f, 52f), UiTheme.Secondary, 22);
        g.txtPlayerTickets = GarageKit.WalletPlate(root, "txtPlayerTickets", GarageKit.Diamond, UiKit.TopRight, new Vector2(-276f, -Margin), new Vector2(120f, 52f), 24);
        g.txtPlayerCoin = GarageKit.WalletPlate(root, "txtPlayerCoin", GarageKit.Coin, UiKit.TopRight, new Vector2(-406f, -Margin), new Vector2(150f, 52f), 24);

        // The phone's store, sharing and games-service buttons under the figures: the desktop has none of these, so
        // they stay hidden unless a build names sibling games.
        var services = Column(root, "Services", UiKit.TopLeft, new Vector2(Margin, -298f), 260f, 90f);
        g.btnRate = Service(services, "btnRate", "RATE");
        g.btnShare = Service(services, "btnShare", "SHARE");
        g.btnRank = Service(services, "btnRank", "RANKING");
        g.btnLevel = Service(services, "btnLevel", "AWARDS");
        g.btnGame1 = Service(services, "btnGame1", "GAME 1");
        g.btnGame2 = Service(services, "btnGame2", "GAME 2");
    }

    /// <summary>A column from <paramref name="top"/> down to <paramref name="bottom"/> units above the page's foot, flowing its shown buttons.</summary>
    private static Transform Column(Transform root, string name, Vector2 anchor, Vector2 top, float width, float bottom)
    {
        var node = UiFactory.Node(root, name, Vector2.Zero, Vector2.Zero);
        node.Place(new Vector2(anchor.X, 0f), new Vector2(anchor.X, 1f), anchor, top, new Vector2(width, top.Y - bottom));
        node.gameObject.AddComponent<FlowColumn>().fromRight = anchor.X > 0.5f;
        return node.transform;
    }

    private static Button Service(Transform column, string name, string label) =>
        UiKit.Hidden(UiKit.Button(column, name, label, UiKit.TopLeft, Vector2.Zero, new Vector2(110f, 40f), UiTheme.Surface, 16));

    private static void Figures(CarsView g, Transform root)
    {
        var plate = UiKit.Plate(root, "Figures", UiKit.TopLeft, new Vector2(Margin, -80f), new Vector2(260f, 212f)).transform;
        UiKit.Figure(plate, "Title", "PERFORMANCE", UiKit.TopLeft, new Vector2(16f, -6f), new Vector2(228f, 30f), 20, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        (g.txtSpeed, g.imgSpeed) = GarageKit.StatRow(plate, "TOP SPEED", "txtSpeed", "imgSpeed", new Vector2(16f, -38f), 228f);
        (g.txtAcc, g.imgAcc) = GarageKit.StatRow(plate, "ACCELERATION", "txtAcc", "imgAcc", new Vector2(16f, -80f), 228f);
        (g.txtBrake, g.imgBrake) = GarageKit.StatRow(plate, "BRAKE", "txtBrake", "imgBrake", new Vector2(16f, -122f), 228f);
        (g.txtFuel, g.imgFuel) = GarageKit.StatRow(plate, "BOOST FUEL", "txtFuel", "imgFuel", new Vector2(16f, -164f), 228f);
    }

    private static void SideButtons(CarsView g, Transform root)
    {
        // Down the right, under the wallet: the upgrade and paint cards take this place while they are open.
        var side = Column(root, "SideButtons", UiKit.TopRight, new Vector2(-Margin, -80f), 220f, 94f);
        g.sideButtons = side.gameObject;
        g.btnSign = Side(side, "btnSign", "DAILY REWARD", UiTheme.Accent);
        var marker = UiKit.Pin(UiFactory.Image(g.btnSign.transform, "signReady", Vector2.Zero, new Vector2(18f), UiTheme.Danger, UiTheme.Circle),
            new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(18f), UiKit.Center);
        g.signReady = marker.gameObject;
        g.btnBonus = Side(side, "btnBonus", "PRIZE BELT", UiTheme.SurfaceLight);
        g.btnGift = Side(side, "btnGift", "SPECIAL OFFER", UiTheme.SurfaceLight);
        g.btnGetFree = Side(side, "btnGetFree", "FREE COINS", UiTheme.SurfaceLight);
        g.btnGetFreeTickets = Side(side, "btnGetFreeTickets", "FREE DIAMOND", UiTheme.SurfaceLight);
        // What one video pays, a figure and its diamond, apart from the label so it does not read as a count.
        var label = g.btnGetFreeTickets.GetComponentInChildren<Text>()!;
        label.alignment = TextAnchor.MiddleLeft;
        label.rectTransform.Place(Vector2.Zero, Vector2.One, UiKit.Center, new Vector2(4f, 0f), new Vector2(-28f, 0f));
        g.txtTickets = UiKit.Figure(g.btnGetFreeTickets.transform, "txtTickets", "+1", new Vector2(1f, 0.5f), new Vector2(-34f, 0f),
            new Vector2(30f, 30f), 18, TextAnchor.MiddleRight, UiTheme.Diamond);
        UiKit.Pin(UiFactory.Image(g.txtTickets.transform, "Icon", Vector2.Zero, Vector2.Zero, Color.white, GarageKit.Diamond),
            new Vector2(1f, 0.5f), new Vector2(4f, 0f), new Vector2(20f), new Vector2(0f, 0.5f));
        FreeVideo.Label(g.btnGetFree, "FREE COINS");
        FreeVideo.Label(g.btnGetFreeTickets, "FREE DIAMOND").readyOnly = g.txtTickets.gameObject;
        g.btnRemoveAds = Side(side, "btnRemoveAds", "REMOVE ADS", UiTheme.Surface);
        g.btnBonus.onClick.AddListener(g.OnBtnBonusClick);
    }

    private static Button Side(Transform column, string name, string label, Color color) =>
        UiKit.Button(column, name, label, UiKit.TopRight, Vector2.Zero, new Vector2(220f, 42f), color, 18);

    private static void Turntable(CarsView g, Transform root)
    {
        g.txtCarName = UiKit.Figure(root, "txtCarName", "", UiKit.TopCenter, new Vector2(0f, -74f), new Vector2(320f, 52f), 40,
            TextAnchor.MiddleCenter, UiTheme.Background);
        // The bottom bar sits left of the middle, clear of NEXT; the browse arrows flank it.
        var foot = new Vector2(0.5f, 0f);
        g.btnPreCar = UiKit.Button(root, "btnPreCar", "<", foot, new Vector2(-334f, Foot), new Vector2(60f, 60f), UiTheme.SurfaceLight, 40);
        g.btnNextCar = UiKit.Button(root, "btnNextCar", ">", foot, new Vector2(134f, Foot), new Vector2(60f, 60f), UiTheme.SurfaceLight, 40);

        var bottom = UiKit.Node(root, "imgbottomUnLocked", foot, new Vector2(-100f, Foot), new Vector2(400f, 60f));
        g.imgbottomUnLocked = bottom.gameObject;
        g.btnUp = UiKit.Button(bottom.transform, "btnUp", "UPGRADE", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(190f, 60f), UiTheme.Secondary, 24);
        g.btnColor = UiKit.Button(bottom.transform, "btnColor", "PAINT", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(190f, 60f), UiTheme.Secondary, 24);
        g.btnNext = UiKit.Button(root, "btnNext", "NEXT", new Vector2(1f, 0f), new Vector2(-Margin, Foot), new Vector2(200f, 60f), null, 28);

        var lockPlate = UiKit.Plate(root, "objLock", foot, new Vector2(-100f, 88f), new Vector2(400f, 64f));
        g.objLock = lockPlate.gameObject;
        var l = lockPlate.transform;
        UiKit.Figure(l, "Locked", "LOCKED", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(110f, 36f), 24, TextAnchor.MiddleLeft, UiTheme.Danger);
        var (icon, price) = GarageKit.Price(l, "txtCarCoin", GarageKit.Coin, new Vector2(0.5f, 0.5f), new Vector2(-6f, 0f), 26);
        g.txtCarCoin = price;
        g.btnBuyCar = UiKit.Button(l, "btnBuyCar", "BUY", new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(110f, 48f), UiTheme.Success, 24);
        g.coinordiamond = new[] { icon };
    }
}
