
/*
 * Draws the shared icons and hands them out as sprites. Each property passes a name and a drawing
 * method to Get, which gives the cache a function that paints a new texture, applies it and makes
 * the sprite. The shapes are painted back to front, with y growing upwards.
 */
namespace LaneRush.Assets;

/// <summary>
/// The game's icons, drawn in code in the palette of <see cref="UiTheme"/>: coin, diamond, lock, arrows, the two
/// pedals and a steering wheel. Each is made once, on first use, at 128 pixels square (96 for arrows).
/// </summary>
internal static class Sprites
{
    public static Sprite Coin => Get("coin", DrawCoin);
    public static Sprite Diamond => Get("diamond", DrawDiamond);
    public static Sprite Lock => Get("lock", DrawLock);
    public static Sprite ArrowLeft => Get("arrow-left", t => DrawArrow(t, -1));
    public static Sprite ArrowRight => Get("arrow-right", t => DrawArrow(t, 1));
    public static Sprite Throttle => Get("throttle", t => DrawPedal(t, UiTheme.Success));
    public static Sprite Brake => Get("brake", t => DrawPedal(t, UiTheme.Danger));
    public static Sprite SteeringWheel => Get("steering-wheel", DrawWheel);

    /// <summary>
    /// The texture is 128 square for each icon, arrows included, and the drawing methods use fixed
    /// coordinates for that size. The "icon/" prefix keeps these keys apart from the "menu/" ones
    /// of MenuSprites.
    /// </summary>
    private static Sprite Get(string name, Action<Texture2D> draw) => Engine.Current.Cache.Get("icon/" + name, () =>
    {
        var tex = new Texture2D(128, 128);
        draw(tex);
        tex.Apply();
        return Sprite.Create(tex, default, name);
    });

    private static void DrawCoin(Texture2D t)
    {
        var c = new Vector2(64, 64);
        ShapePainter.Circle(t, c, 58, Color.FromBytes(0xC9, 0x8A, 0x10));
        // The smaller disc leaves six pixels of the darker one as a rim.
        ShapePainter.Circle(t, c, 52, UiTheme.Gold);
        ShapePainter.Ring(t, c, 40, 4, Color.FromBytes(0xE0, 0xA0, 0x20));
        ShapePainter.RoundedRect(t, new Rect(56, 36, 16, 56), 6, Color.FromBytes(0xFF, 0xF1, 0xB8));
        ShapePainter.Circle(t, new Vector2(44, 86), 8, new Color(1, 1, 1, 0.55f));
    }

    private static void DrawDiamond(Texture2D t)
    {
        var outline = new[] { new Vector2(64, 10), new Vector2(118, 74), new Vector2(94, 106), new Vector2(34, 106), new Vector2(10, 74) };
        ShapePainter.Polygon(t, outline, Color.FromBytes(0x1F, 0x9E, 0xD1));
        ShapePainter.Polygon(t, new[] { new Vector2(64, 18), new Vector2(104, 74), new Vector2(24, 74) }, UiTheme.Diamond);
        // This facet starts at 80 and the one below ends at 74, so a strip of the outline's darker
        // blue separates them.
        ShapePainter.Polygon(t, new[] { new Vector2(36, 100), new Vector2(24, 80), new Vector2(104, 80), new Vector2(92, 100) }, Color.FromBytes(0xB5, 0xF3, 0xFF));
        ShapePainter.Line(t, new Vector2(48, 64), new Vector2(60, 40), 5, new Color(1, 1, 1, 0.7f));
    }

    private static void DrawLock(Texture2D t)
    {
        ShapePainter.Ring(t, new Vector2(64, 78), 26, 11, UiTheme.TextMuted);
        // The body must follow the ring: it hides everything up to y 80 and leaves an arch as the
        // shackle.
        ShapePainter.RoundedRect(t, new Rect(22, 10, 84, 70), 14, UiTheme.Gold);
        ShapePainter.Circle(t, new Vector2(64, 52), 10, UiTheme.Background);
        // The slot ends at the circle's centre, so the two join into one keyhole.
        ShapePainter.RoundedRect(t, new Rect(59, 24, 10, 28), 4, UiTheme.Background);
    }

    private static void DrawArrow(Texture2D t, int dir)
    {
        // For dir 1 the tip is at 108 and the back at 34, for -1 at 20 and 94. The corners'
        // winding reverses with dir, so Polygon has to accept both.
        var tip = 64 + dir * 44;
        var back = 64 - dir * 30;
        ShapePainter.Polygon(t, new[] { new Vector2(tip, 64), new Vector2(back, 112), new Vector2(back, 16) }, Color.white);
    }

    private static void DrawPedal(Texture2D t, Color accent)
    {
        ShapePainter.RoundedRect(t, new Rect(26, 6, 76, 116), 20, Color.FromBytes(0x2A, 0x33, 0x50));
        // Five bars at steps of 20 fill y 18 to 107, inside the plate's 6 to 122.
        for (var k = 0; k < 5; k++)
            ShapePainter.RoundedRect(t, new Rect(38, 18 + k * 20, 52, 9), 4, accent);
    }

    private static void DrawWheel(Texture2D t)
    {
        var c = new Vector2(64, 64);
        ShapePainter.Ring(t, c, 52, 14, Color.FromBytes(0x2A, 0x33, 0x50));
        // The same radius with less thickness leaves the dark ring showing beside the light one.
        ShapePainter.Ring(t, c, 52, 6, UiTheme.SurfaceLight);
        ShapePainter.Line(t, c, new Vector2(14, 56), 12, Color.FromBytes(0x2A, 0x33, 0x50));
        ShapePainter.Line(t, c, new Vector2(114, 56), 12, Color.FromBytes(0x2A, 0x33, 0x50));
        // Low y is the bottom, so this spoke points down.
        ShapePainter.Line(t, c, new Vector2(64, 12), 12, Color.FromBytes(0x2A, 0x33, 0x50));
        // The hub follows the spokes to cover the point where they meet.
        ShapePainter.Circle(t, c, 16, UiTheme.Accent);
        ShapePainter.RoundedRect(t, new Rect(59, 104, 10, 14), 3, UiTheme.Accent);
    }
}
