/*
 * Creates the garage's two side cards and hands their controls over by filling fields of the given
 * CarsView; nothing is returned. Build makes the upgrade card and then the paint card under the
 * same root, and each is passed through UiKit.Hidden before its object is stored on the view. Four
 * Row calls set the upgrade fields through out parameters and add their price icons to a shared
 * list, which then replaces coinordiamond. No click handlers are attached here.
 */
namespace LaneRush.Ui;

/// <summary>
/// Builds the garage's two side cards: the upgrade card (per attribute: level, current and next value, bar,
/// price and the upgrade button) and the paint card (swatches, and the apply box for 1000 coins).
/// </summary>
public static class GarageUpgradeBuilder
{
    /// <summary>The paint swatches, in the order they are laid out.</summary>
    public static readonly Color[] Swatches =
    {
        Color.FromBytes(0xE5, 0x39, 0x35), Color.FromBytes(0xFF, 0x7A, 0x1A), Color.FromBytes(0xFF, 0xC8, 0x3D), Color.FromBytes(0x3D, 0xDC, 0x84),
        Color.FromBytes(0x22, 0xC7, 0xB8), Color.FromBytes(0x2F, 0x7D, 0xF6), Color.FromBytes(0x7A, 0x4D, 0xE8), Color.FromBytes(0xF0, 0x5A, 0xB4),
        Color.FromBytes(0xF5, 0xF7, 0xFA), Color.FromBytes(0x8A, 0x93, 0xA6), Color.FromBytes(0x2A, 0x2E, 0x38), Color.FromBytes(0x10, 0x12, 0x16),
    };

    /// <summary>
    /// Fits exactly four rows: the last starts 332 below the top (68 + 3 * 88) and is 84 high, so
    /// it ends at 416 of 430. Another row needs a taller card.
    /// </summary>
    private static readonly Vector2 CardSize = new(520f, 430f);

    // The cards open below the car's name, so it stays whole.
    private static readonly Vector2 CardTop = new(-24f, -176f);

    /// <summary>
    /// Both cards hang from the same corner at CardTop, so they overlap if they are shown together.
    /// </summary>
    public static void Build(CarsView g, Transform root)
    {
        Upgrades(g, root);
        Paint(g, root);
    }

    private static void Upgrades(CarsView g, Transform root)
    {
        var card = UiKit.Plate(root, "imgUpContainer", UiKit.TopRight, CardTop, CardSize, UiTheme.Panel);
        // Lets the plate itself take pointer hits, so a click between the controls lands on the
        // card and not on what lies behind it.
        card.raycastTarget = true;
        g.imgUpContainer = UiKit.Hidden(card).gameObject;
        var c = card.transform;
        UiKit.Figure(c, "Title", "UPGRADE", UiKit.TopLeft, new Vector2(24f, -14f), new Vector2(300f, 44f), 32, TextAnchor.MiddleLeft);
        // Starts from the icons already on the view, so those keep their index and the new ones
        // follow in the order of the Row calls: after 2 earlier icons, speed gets index 2 and fuel
        // index 5. The array must not be null.
        var icons = new List<Image>(g.coinordiamond);
        Row(c, "TOP SPEED", 0, icons, out g.txtSpeedLevel, out g.txtSpeed2, out g.txtNextSpeed, out g.imgSpeed2, out g.txtSpeedUpCoins, out g.btnUpSpeed, "Speed");
        Row(c, "ACCELERATION", 1, icons, out g.txtAccLevel, out g.txtAcc2, out g.txtNextAcc, out g.imgAcc2, out g.txtAccUpCoins, out g.btnUpAcc, "Acc");
        Row(c, "BRAKE", 2, icons, out g.txtBrakeLevel, out g.txtBrake2, out g.txtNextBrake, out g.imgBrake2, out g.txtBrakeUpCoins, out g.btnUpBrake, "Brake");
        Row(c, "BOOST FUEL", 3, icons, out g.txtFuelLevel, out g.txtFuel2, out g.txtNextFuel, out g.imgFuel2, out g.txtFuelUpCoins, out g.btnUpFuel, "Fuel");
        g.coinordiamond = icons.ToArray();
    }

    /// <summary>
    /// Lays out one attribute, with slot counting from 0 at the top. The key only forms object
    /// names: "Speed" gives txtSpeedLevel, txtSpeed2, txtNextSpeed, imgSpeed2, btnUpSpeed and
    /// txtSpeedUpCoins, the same names as the view's fields.
    /// </summary>
    private static void Row(Transform card, string label, int slot, List<Image> icons, out Text level, out Text now, out Text next,
        out Image bar, out Text price, out Button button, string key)
    {
        var row = UiKit.Node(card, label, UiKit.TopLeft, new Vector2(24f, -68f - slot * 88f), new Vector2(472f, 84f)).transform;
        UiKit.Caption(row, label, UiKit.TopLeft, Vector2.Zero, new Vector2(200f, 28f), TextAnchor.MiddleLeft, 20);
        level = UiKit.Figure(row, "txt" + key + "Level", "LV1", UiKit.TopLeft, new Vector2(200f, 0f), new Vector2(70f, 28f), 20, TextAnchor.MiddleLeft, UiTheme.Gold);
        now = UiKit.Figure(row, "txt" + key + "2", "0", UiKit.TopLeft, new Vector2(0f, -30f), new Vector2(90f, 30f), 24, TextAnchor.MiddleLeft);
        UiKit.Caption(row, ">", UiKit.TopLeft, new Vector2(92f, -30f), new Vector2(30f, 30f), TextAnchor.MiddleCenter, 22);
        next = UiKit.Figure(row, "txtNext" + key, "0", UiKit.TopLeft, new Vector2(124f, -30f), new Vector2(120f, 30f), 24, TextAnchor.MiddleLeft, UiTheme.Success);
        bar = GarageKit.Bar(row, "img" + key + "2", new Vector2(0f, -68f), new Vector2(270f, 10f), UiTheme.Secondary);
        button = UiKit.Button(row, "btnUp" + key, "", UiKit.TopRight, new Vector2(0f, -6f), new Vector2(186f, 70f), UiTheme.Success, 26);
        var (icon, figure) = GarageKit.Price(button.transform, "txt" + key + "UpCoins", GarageKit.Coin, UiKit.Center, new Vector2(0f, 0f), 26);
        figure.color = UiTheme.TextColor;
        price = figure;
        icons.Add(icon);
    }

    private static void Paint(CarsView g, Transform root)
    {
        var card = UiKit.Plate(root, "imgColor", UiKit.TopRight, CardTop, new Vector2(520f, 380f), UiTheme.Panel);
        card.raycastTarget = true;
        g.imgColor = UiKit.Hidden(card).gameObject;
        var c = card.transform;
        UiKit.Figure(c, "Title", "PAINT", UiKit.TopLeft, new Vector2(24f, -14f), new Vector2(300f, 44f), 32, TextAnchor.MiddleLeft);
        UiKit.Caption(c, "Pick a colour to preview it", UiKit.TopLeft, new Vector2(24f, -58f), new Vector2(470f, 28f), TextAnchor.MiddleLeft, 20);
        var swatches = new Button[Swatches.Length];
        for (var i = 0; i < Swatches.Length; i++)
        {
            // Six swatches fill a row: the remainder gives the column and the integer division the
            // row, so swatch 7 lands in column 1 of row 1, at x 104 and y -176.
            var pos = new Vector2(24f + i % 6 * 80f, -98f - i / 6 * 78f);
            var img = UiKit.Pin(UiFactory.Image(c, "btnColorItem" + i, Vector2.Zero, new Vector2(68f), Swatches[i], UiTheme.Rounded),
                UiKit.TopLeft, pos, new Vector2(68f));
            img.raycastTarget = true;
            var b = img.gameObject.AddComponent<Button>();
            b.targetGraphic = img;
            // A button keeps the index of its colour, so an index into btnColorItems is also valid
            // for Swatches.
            swatches[i] = b;
        }
        g.btnColorItems = swatches;
        // The apply button has a container of its own, stored apart from the card, so it can be
        // shown or hidden while the swatches stay.
        var apply = UiKit.Node(c, "imgBuyColorContainer", new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(472f, 76f));
        g.imgBuyColorContainer = UiKit.Hidden(apply).gameObject;
        g.btnApplyColor = UiKit.Button(apply.transform, "btnApplyColor", "", UiKit.Center, Vector2.Zero, new Vector2(472f, 76f), UiTheme.Success);
        UiKit.Figure(g.btnApplyColor.transform, "Label", "APPLY", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(200f, 40f), 30, TextAnchor.MiddleLeft);
        // The icon is discarded, so this coin does not join coinordiamond as the upgrade icons do.
        var (_, figure) = GarageKit.Price(g.btnApplyColor.transform, "txtColorPrice", GarageKit.Coin, new Vector2(1f, 0.5f), new Vector2(-100f, 0f), 28);
        figure.text = CarsView.PaintPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        figure.color = UiTheme.TextColor;
    }
}
