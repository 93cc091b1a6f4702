namespace LaneRush.Ui;

/// <summary>
/// Builds the garage page over the showroom: wallet and level at the top, the car's figures and the side
/// buttons at the left, the car's name and the browse arrows around the turntable, the lock overlay and the
/// bottom bar below it, and the upgrade, paint and prize-belt panels that open over it.
/// </summary>
public static class GarageBuilder
{
    public static CarsView Build(Transform canvas, GameObject carPos, Sign sign)
    {
        var (garage, root) = MenuPage.Begin<CarsView>(canvas, "CarsView");
        garage.CarPos = carPos;
        garage.sign = sign;
        garage.imgSign = sign.gameObject;
        garage.coin = GarageKit.Coin;
        garage.diamond = GarageKit.Diamond;
        TopBar(garage, root);
        Figures(garage, root);
        SideButtons(garage, root);
        Turntable(garage, root);
        GarageUpgradeBuilder.Build(garage, root);
        garage.bonus = BonusBuilder.Build(garage, root);
        MenuPage.Scope(garage).firstSelected = garage.btnNext;
        CoverPanel.Finish(garage);
        return garage;
    }

    private static void TopBar(CarsView g, Transform root)
    {
        g.btnBack = UiKit.Button(root, "btnBack", "BACK", UiKit.TopLeft, new Vector2(24f, -24f), new Vector2(150f, 60f), UiTheme.SurfaceLight);
        var level = UiKit.Plate(root, "LevelPlate", UiKit.TopLeft, new Vector2(190f, -24f), new Vector2(240f, 60f)).transform;
        UiKit.Caption(level, "LEVEL", UiKit.TopLeft, new Vector2(14f, -4f), new Vector2(80f, 28f), TextAnchor.MiddleLeft, 18);
        g.txtLevel = UiKit.Figure(level, "txtLevel", "1", UiKit.TopLeft, new Vector2(90f, -2f), new Vector2(130f, 32f), 28, TextAnchor.MiddleLeft, UiTheme.Gold);
        g.imgLevel = GarageKit.Bar(level, "imgLevel", new Vector2(14f, -40f), new Vector2(212f, 10f), UiTheme.Gold);

        g.btnSet = UiKit.Button(root, "btnSet", "SETTINGS", UiKit.TopRight, new Vector2(-24f, -24f), new Vector2(170f, 60f), UiTheme.SurfaceLight, 22);
        g.btnShop = UiKit.Button(root, "btnShop", "SHOP", UiKit.TopRight, new Vector2(-206f, -24f), new Vector2(120f, 60f), UiTheme.Secondary, 24);
        g.txtPlayerTickets = GarageKit.WalletPlate(root, "txtPlayerTickets", GarageKit.Diamond, UiKit.TopRight, new Vector2(-338f, -24f), new Vector2(160f, 60f));
        g.txtPlayerCoin = GarageKit.WalletPlate(root, "txtPlayerCoin", GarageKit.Coin, UiKit.TopRight, new Vector2(-510f, -24f), new Vector2(200f, 60f));

        // The phone's store, sharing and games-service buttons: the desktop has none of these, so they stay hidden.
        g.btnRate = Service(root, "btnRate", "RATE", 0);
        g.btnShare = Service(root, "btnShare", "SHARE", 1);
        g.btnRank = Service(root, "btnRank", "RANKING", 2);
        g.btnLevel = Service(root, "btnLevel", "AWARDS", 3);
        g.btnGame1 = Service(root, "btnGame1", "GAME 1", 4);
        g.btnGame2 = Service(root, "btnGame2", "GAME 2", 5);
    }

    private static Button Service(Transform root, string name, string label, int slot) =>
        UiKit.Hidden(UiKit.Button(root, name, label, UiKit.TopRight, new Vector2(-24f - slot * 110f, -96f), new Vector2(100f, 40f), UiTheme.Surface, 16));

    private static void Figures(CarsView g, Transform root)
    {
        var plate = UiKit.Plate(root, "Figures", UiKit.TopLeft, new Vector2(24f, -108f), new Vector2(330f, 262f)).transform;
        UiKit.Figure(plate, "Title", "PERFORMANCE", UiKit.TopLeft, new Vector2(20f, -12f), new Vector2(290f, 34f), 24, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        (g.txtSpeed, g.imgSpeed) = GarageKit.StatRow(plate, "TOP SPEED", "txtSpeed", "imgSpeed", new Vector2(20f, -56f), 290f);
        (g.txtAcc, g.imgAcc) = GarageKit.StatRow(plate, "ACCELERATION", "txtAcc", "imgAcc", new Vector2(20f, -106f), 290f);
        (g.txtBrake, g.imgBrake) = GarageKit.StatRow(plate, "BRAKE", "txtBrake", "imgBrake", new Vector2(20f, -156f), 290f);
        (g.txtFuel, g.imgFuel) = GarageKit.StatRow(plate, "BOOST FUEL", "txtFuel", "imgFuel", new Vector2(20f, -206f), 290f);
    }

    private static void SideButtons(CarsView g, Transform root)
    {
        g.btnSign = Side(root, "btnSign", "DAILY REWARD", 0, UiTheme.Accent);
        var marker = UiKit.Pin(UiFactory.Image(g.btnSign.transform, "signReady", Vector2.Zero, new Vector2(22f), UiTheme.Danger, UiTheme.Circle),
            new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(22f), UiKit.Center);
        g.signReady = marker.gameObject;
        g.btnBonus = Side(root, "btnBonus", "PRIZE BELT", 1, UiTheme.SurfaceLight);
        g.btnGift = Side(root, "btnGift", "SPECIAL OFFER", 2, UiTheme.SurfaceLight);
        g.btnGetFree = Side(root, "btnGetFree", "FREE COINS", 3, UiTheme.SurfaceLight);
        g.btnGetFreeTickets = Side(root, "btnGetFreeTickets", "FREE DIAMOND", 4, UiTheme.SurfaceLight);
        // What the video pays, in the diamond colour: the balance itself is the wallet's.
        g.txtTickets = UiKit.Figure(g.btnGetFreeTickets.transform, "txtTickets", "+1", new Vector2(1f, 0.5f), new Vector2(-12f, 0f),
            new Vector2(40f, 30f), 18, TextAnchor.MiddleRight, UiTheme.Diamond);
        FreeVideo.Label(g.btnGetFree, "FREE COINS");
        FreeVideo.Label(g.btnGetFreeTickets, "FREE DIAMOND").readyOnly = g.txtTickets.gameObject;
        g.btnRemoveAds = Side(root, "btnRemoveAds", "REMOVE ADS", 5, UiTheme.Surface);
        g.btnBonus.onClick.AddListener(g.OnBtnBonusClick);
    }

    private static Button Side(Transform root, string name, string label, int slot, Color color) =>
        UiKit.Button(root, name, label, UiKit.TopLeft, new Vector2(24f, -386f - slot * 52f), new Vector2(240f, 44f), color, 20);

    private static void Turntable(CarsView g, Transform root)
    {
        g.txtCarName = UiKit.Figure(root, "txtCarName", "", UiKit.TopCenter, new Vector2(0f, -100f), new Vector2(560f, 64f), 52,
            TextAnchor.MiddleCenter, UiTheme.Background);
        // The browse arrows flank the bottom bar: beside the turntable they would run into the figures at the left
        // and under the upgrade and paint cards at the right.
        g.btnPreCar = UiKit.Button(root, "btnPreCar", "<", new Vector2(0.5f, 0f), new Vector2(-302f, 24f), new Vector2(76f, 76f), UiTheme.SurfaceLight, 48);
        g.btnNextCar = UiKit.Button(root, "btnNextCar", ">", new Vector2(0.5f, 0f), new Vector2(302f, 24f), new Vector2(76f, 76f), UiTheme.SurfaceLight, 48);

        var bottom = UiKit.Node(root, "imgbottomUnLocked", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(500f, 76f));
        g.imgbottomUnLocked = bottom.gameObject;
        g.btnUp = UiKit.Button(bottom.transform, "btnUp", "UPGRADE", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(240f, 76f), UiTheme.Secondary);
        g.btnColor = UiKit.Button(bottom.transform, "btnColor", "PAINT", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(240f, 76f), UiTheme.Secondary);
        g.btnNext = UiKit.Button(root, "btnNext", "NEXT", new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(240f, 76f), null, 32);

        var lockPlate = UiKit.Plate(root, "objLock", new Vector2(0.5f, 0f), new Vector2(0f, 118f), new Vector2(500f, 84f));
        g.objLock = lockPlate.gameObject;
        var l = lockPlate.transform;
        UiKit.Figure(l, "Locked", "LOCKED", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(130f, 40f), 28, TextAnchor.MiddleLeft, UiTheme.Danger);
        var (icon, price) = GarageKit.Price(l, "txtCarCoin", GarageKit.Coin, new Vector2(0.5f, 0.5f), new Vector2(-10f, 0f), 30);
        g.txtCarCoin = price;
        g.btnBuyCar = UiKit.Button(l, "btnBuyCar", "BUY", new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(140f, 60f), UiTheme.Success);
        g.coinordiamond = new[] { icon };
    }
}
