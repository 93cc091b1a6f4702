/*
 * Fills in the parts of a CarsView that belong to the two cards opening at the garage's right
 * edge. GarageBuilder.Build calls Build once the turntable is laid out, because the upgrade card
 * extends the icon array started there. Both cards share one size and place and start hidden, and
 * every control is handed over through fields of the view. No click listeners are added here, only
 * widgets and their first texts.
 */
namespace LaneRush.Ui;

/// <summary>
/// Builds the garage's two side cards: the upgrade card (per attribute: level, current and next value, bar,
/// price and the upgrade button) and the paint card (swatches, and the apply box for 1000 coins).
/// </summary>
internal static class GarageUpgradeBuilder
{
    /// <summary>The paint swatches, in the order they are laid out.</summary>
    public static readonly Color[] Swatches =
    {
        Color.FromBytes(0xE5, 0x39, 0x35), Color.FromBytes(0xFF, 0x7A, 0x1A), Color.FromBytes(0xFF, 0xC8, 0x3D), Color.FromBytes(0x3D, 0xDC, 0x84),
        Color.FromBytes(0x22, 0xC7, 0xB8), Color.FromBytes(0x2F, 0x7D, 0xF6), Color.FromBytes(0x7A, 0x4D, 0xE8), Color.FromBytes(0xF0, 0x5A, 0xB4),
        Color.FromBytes(0xF5, 0xF7, 0xFA), Color.FromBytes(0x8A, 0x93, 0xA6), Color.FromBytes(0x2A, 0x2E, 0x38), Color.FromBytes(0x10, 0x12, 0x16),
    };

    /// <summary>
    /// With CardTop this fits the smallest canvas: 480 - 132 - 264 leaves the card's foot at 84
    /// units, just above the bottom row, which ends at 20 + 60 = 80.
    /// </summary>
    private static readonly Vector2 CardSize = new(500f, 264f);

    // The cards open below the car's name and above the bottom bar, in the place of the side buttons.
    private static readonly Vector2 CardTop = new(-16f, -132f);

    public static void Build(CarsView g, Transform root)
    {
        Upgrades(g, root);
        Paint(g, root);
    }

    private static void Upgrades(CarsView g, Transform root)
    {
        var card = UiKit.Plate(root, "imgUpContainer", UiKit.TopRight, CardTop, CardSize, UiTheme.Panel);
        // The card itself takes pointer hits, so a press between its buttons does not reach what
        // lies behind it.
        card.raycastTarget = true;
        g.imgUpContainer = UiKit.Hidden(card).gameObject;
        var c = card.transform;
        UiKit.Figure(c, "Title", "UPGRADE", UiKit.TopLeft, new Vector2(20f, -6f), new Vector2(300f, 32f), 24, TextAnchor.MiddleLeft);
        // Starts from the icon of the car's price that GarageBuilder.Turntable stored and appends
        // one per row, so slot n ends up at index n + 1: speed at 1, fuel at 4. Reordering the Row
        // calls reorders the array.
        var icons = new List<Image>(g.coinordiamond);
        Row(c, "TOP SPEED", 0, icons, out g.txtSpeedLevel, out g.txtSpeed2, out g.txtNextSpeed, out g.imgSpeed2, out g.txtSpeedUpCoins, out g.btnUpSpeed, "Speed");
        Row(c, "ACCELERATION", 1, icons, out g.txtAccLevel, out g.txtAcc2, out g.txtNextAcc, out g.imgAcc2, out g.txtAccUpCoins, out g.btnUpAcc, "Acc");
        Row(c, "BRAKE", 2, icons, out g.txtBrakeLevel, out g.txtBrake2, out g.txtNextBrake, out g.imgBrake2, out g.txtBrakeUpCoins, out g.btnUpBrake, "Brake");
        Row(c, "BOOST FUEL", 3, icons, out g.txtFuelLevel, out g.txtFuel2, out g.txtNextFuel, out g.imgFuel2, out g.txtFuelUpCoins, out g.btnUpFuel, "Fuel");
        g.coinordiamond = icons.ToArray();
    }

    /// <summary>
    /// Lays out one attribute and returns its widgets through out parameters, which write straight
    /// into the view's fields. The key forms the object names: "Speed" gives txtSpeedLevel,
    /// txtSpeed2, txtNextSpeed, imgSpeed2, txtSpeedUpCoins and btnUpSpeed, matching those fields.
    /// </summary>
    private static void Row(Transform card, string label, int slot, List<Image> icons, out Text level, out Text now, out Text next,
        out Image bar, out Text price, out Button button, string key)
    {
        // Rows are 56 units apart: slot 3 starts at -208 and its bar ends at -263, one unit inside
        // the 264-unit card, so a fifth row needs a taller card.
        var row = UiKit.Node(card, label, UiKit.TopLeft, new Vector2(20f, -40f - slot * 56f), new Vector2(460f, 54f)).transform;
        UiKit.Caption(row, label, UiKit.TopLeft, Vector2.Zero, new Vector2(190f, 22f), TextAnchor.MiddleLeft, 17);
        level = UiKit.Figure(row, "txt" + key + "Level", "LV1", UiKit.TopLeft, new Vector2(196f, 0f), new Vector2(60f, 22f), 17, TextAnchor.MiddleLeft, UiTheme.Gold);
        now = UiKit.Figure(row, "txt" + key + "2", "0", UiKit.TopLeft, new Vector2(0f, -22f), new Vector2(80f, 26f), 21, TextAnchor.MiddleLeft);
        UiKit.Caption(row, ">", UiKit.TopLeft, new Vector2(82f, -22f), new Vector2(26f, 26f), TextAnchor.MiddleCenter, 20);
        next = UiKit.Figure(row, "txtNext" + key, "0", UiKit.TopLeft, new Vector2(110f, -22f), new Vector2(110f, 26f), 21, TextAnchor.MiddleLeft, UiTheme.Success);
        bar = GarageKit.Bar(row, "img" + key + "2", new Vector2(0f, -50f), new Vector2(256f, 5f), UiTheme.Secondary);
        // The label is empty because the price tag added next fills the button.
        button = UiKit.Button(row, "btnUp" + key, "", UiKit.TopRight, new Vector2(0f, -2f), new Vector2(160f, 48f), UiTheme.Success, 22);
        var (icon, figure) = GarageKit.Price(button.transform, "txt" + key + "UpCoins", GarageKit.Coin, UiKit.Center, new Vector2(0f, 0f), 22);
        figure.color = UiTheme.TextColor;
        price = figure;
        icons.Add(icon);
    }

    private static void Paint(CarsView g, Transform root)
    {
        var card = UiKit.Plate(root, "imgColor", UiKit.TopRight, CardTop, CardSize, UiTheme.Panel);
        card.raycastTarget = true;
        g.imgColor = UiKit.Hidden(card).gameObject;
        var c = card.transform;
        UiKit.Figure(c, "Title", "PAINT", UiKit.TopLeft, new Vector2(20f, -6f), new Vector2(200f, 32f), 24, TextAnchor.MiddleLeft);
        UiKit.Caption(c, "Pick a colour to preview it", UiKit.TopLeft, new Vector2(140f, -6f), new Vector2(340f, 32f), TextAnchor.MiddleRight, 17);
        var swatches = new Button[Swatches.Length];
        for (var i = 0; i < Swatches.Length; i++)
        {
            var pos = new Vector2(36f + i % 6 * 74f, -46f - i / 6 * 66f);
            var img = UiKit.Pin(UiFactory.Image(c, "btnColorItem" + i, Vector2.Zero, new Vector2(58f), Swatches[i], UiTheme.Rounded),
                UiKit.TopLeft, pos, new Vector2(58f));
            // The swatch is a bare image made into a button by hand, so it has to receive pointer
            // hits itself to be clickable.
            img.raycastTarget = true;
            var b = img.gameObject.AddComponent<Button>();
            b.targetGraphic = img;
            swatches[i] = b;
        }
        // Index i here is the button showing Swatches[i], so the two arrays keep the same order
        // and length.
        g.btnColorItems = swatches;
        var apply = UiKit.Node(c, "imgBuyColorContainer", new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(460f, 60f));
        g.imgBuyColorContainer = UiKit.Hidden(apply).gameObject;
        g.btnApplyColor = UiKit.Button(apply.transform, "btnApplyColor", "", UiKit.Center, Vector2.Zero, new Vector2(460f, 60f), UiTheme.Success);
        UiKit.Figure(g.btnApplyColor.transform, "Label", "APPLY", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(200f, 40f), 26, TextAnchor.MiddleLeft);
        // The icon is dropped rather than added to coinordiamond, so code working through that
        // array does not touch the paint price.
        var (_, figure) = GarageKit.Price(g.btnApplyColor.transform, "txtColorPrice", GarageKit.Coin, new Vector2(1f, 0.5f), new Vector2(-100f, 0f), 24);
        figure.text = CarsView.PaintPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        figure.color = UiTheme.TextColor;
    }
}
