namespace LaneRush.Ui;

/// <summary>
/// The pieces the garage, the shop, the sign-in and the belt share: currency icons and gift boxes drawn in
/// code (made once per engine), wallet plates, figure bars and price tags.
/// </summary>
internal static class GarageKit
{
    public static readonly Color BarBack = new(1f, 1f, 1f, 0.12f);

    public static Sprite Coin => Engine.Current.Cache.Get("garage-coin", MakeCoin);

    public static Sprite Diamond => Engine.Current.Cache.Get("garage-diamond", MakeDiamond);

    /// <summary>The mark on a claimed sign-in day.</summary>
    public static Sprite Tick => Engine.Current.Cache.Get("garage-tick", MakeTick);

    /// <summary>A wrapped gift box in the pack's colour.</summary>
    public static Sprite Gift(int pack) => Engine.Current.Cache.Get("garage-gift" + pack, () => MakeGift(GiftColors[pack % GiftColors.Length]));

    private static readonly Color[] GiftColors = { UiTheme.Secondary, UiTheme.Accent, UiTheme.Gold };

    public static Image Icon(Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, float size) =>
        UiKit.Pin(UiFactory.Image(parent, name, Vector2.Zero, new Vector2(size), Color.white, sprite), anchor, position, new Vector2(size));

    /// <summary>A plate with a currency icon and its figure; returns the figure.</summary>
    public static Text WalletPlate(Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, int fontSize = 30)
    {
        var plate = UiKit.Plate(parent, name + "Plate", anchor, position, size).transform;
        Icon(plate, "Icon", sprite, new Vector2(0f, 0.5f), new Vector2(12f, 0f), size.Y - 20f);
        return UiKit.Figure(plate, name, "0", new Vector2(0f, 0.5f), new Vector2(size.Y, 0f), new Vector2(size.X - size.Y - 12f, size.Y),
            fontSize, TextAnchor.MiddleLeft);
    }

    /// <summary>A labelled bar with its figure at the right: the figure, and the bar whose fill shows the value.</summary>
    public static (Text Value, Image Bar) StatRow(Transform parent, string label, string valueName, string barName, Vector2 position, float width)
    {
        var row = UiKit.Node(parent, label, UiKit.TopLeft, position, new Vector2(width, 48f)).transform;
        UiKit.Caption(row, label, UiKit.TopLeft, Vector2.Zero, new Vector2(width - 90f, 26f), TextAnchor.MiddleLeft, 20);
        var value = UiKit.Figure(row, valueName, "0", UiKit.TopRight, Vector2.Zero, new Vector2(90f, 26f), 22, TextAnchor.MiddleRight);
        return (value, Bar(row, barName, new Vector2(0f, -30f), new Vector2(width, 12f), UiTheme.Secondary));
    }

    /// <summary>A horizontal fill bar on a faint track, pinned at the top left.</summary>
    public static Image Bar(Transform parent, string name, Vector2 position, Vector2 size, Color color)
    {
        var track = UiKit.Pin(UiFactory.Image(parent, name + "Track", Vector2.Zero, size, BarBack, UiTheme.RoundedSmall), UiKit.TopLeft, position, size);
        var bar = UiFactory.Image(track.transform, name, Vector2.Zero, Vector2.Zero, color, UiTheme.RoundedSmall);
        bar.rectTransform.Stretch();
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        return bar;
    }

    /// <summary>A price with its currency icon, centred at <paramref name="position"/>; returns the icon and the figure.</summary>
    public static (Image Icon, Text Figure) Price(Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, int fontSize = 26)
    {
        var node = UiKit.Node(parent, name + "Price", anchor, position, new Vector2(170f, 40f)).transform;
        var icon = Icon(node, "Icon", sprite, new Vector2(0f, 0.5f), new Vector2(4f, 0f), 30f);
        var figure = UiKit.Figure(node, name, "0", new Vector2(0f, 0.5f), new Vector2(42f, 0f), new Vector2(124f, 40f), fontSize,
            TextAnchor.MiddleLeft, UiTheme.Gold);
        return (icon, figure);
    }

    private static Sprite MakeCoin()
    {
        var tex = new Texture2D(64, 64);
        ShapePainter.Circle(tex, new Vector2(32, 32), 30, UiTheme.AccentDark);
        ShapePainter.Circle(tex, new Vector2(32, 32), 26, UiTheme.Gold);
        ShapePainter.Ring(tex, new Vector2(32, 32), 18, 3, UiTheme.AccentDark);
        tex.Apply();
        return Sprite.Create(tex, default, "coin");
    }

    private static Sprite MakeDiamond()
    {
        var tex = new Texture2D(64, 64);
        ShapePainter.Polygon(tex, new[] { new Vector2(4, 40), new Vector2(18, 56), new Vector2(46, 56), new Vector2(60, 40), new Vector2(32, 6) },
            UiTheme.Diamond);
        ShapePainter.Polygon(tex, new[] { new Vector2(18, 40), new Vector2(46, 40), new Vector2(32, 12) }, Color.FromBytes(0xB8, 0xF3, 0xFF));
        tex.Apply();
        return Sprite.Create(tex, default, "diamond");
    }

    private static Sprite MakeTick()
    {
        var tex = new Texture2D(64, 64);
        ShapePainter.Circle(tex, new Vector2(32, 32), 30, UiTheme.Success);
        ShapePainter.Line(tex, new Vector2(17, 33), new Vector2(28, 21), 6, Color.white);
        ShapePainter.Line(tex, new Vector2(28, 21), new Vector2(48, 45), 6, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "tick");
    }

    private static Sprite MakeGift(Color color)
    {
        var tex = new Texture2D(128, 128);
        ShapePainter.RoundedRect(tex, new Rect(14, 8, 100, 80), 8, color);
        ShapePainter.RoundedRect(tex, new Rect(8, 80, 112, 26), 6, color);
        ShapePainter.RoundedRect(tex, new Rect(56, 8, 16, 98), 2, Color.white);
        ShapePainter.RoundedRect(tex, new Rect(8, 86, 112, 12), 2, Color.white);
        ShapePainter.Ring(tex, new Vector2(50, 112), 12, 6, Color.white);
        ShapePainter.Ring(tex, new Vector2(78, 112), 12, 6, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "gift");
    }
}
