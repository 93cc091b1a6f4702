/*
 * Paints the selection screen's pictures into textures and hands them out as sprites. A property
 * pairs a name with a drawing method, Icon or Card adds the key prefix and the size, and Make
 * gives the cache a function that creates the texture, runs the drawing, applies it and wraps it
 * in a sprite. The drawing methods work back to front, so a later shape covers an earlier one and
 * their order matters. Coordinates are pixels with y growing upwards, which puts the road of a
 * scene card at y 0.
 */
namespace LaneRush.Assets;

/// <summary>
/// The pictures of the selection screen, drawn in code: a postcard of each scene (160 x 96), the three times of
/// day, the four modes and the two road types (128 square), and the career thumbnail in its three states.
/// </summary>
internal static class MenuSprites
{
    private static readonly Color Ink = Color.FromBytes(0x16, 0x1D, 0x33);

    /// <summary>
    /// Reading this or another array property builds a new array, but the sprites in it come
    /// through the cache.
    /// </summary>
    public static Sprite[] Scenes => new[] { Card("city", DrawCity), Card("coast", DrawCoast), Card("desert", DrawDesert), Card("forest", DrawForest) };

    public static Sprite[] Times => new[] { Icon("day", t => Sun(t, UiTheme.Gold)), Icon("dusk", DrawDusk), Icon("night", DrawNight) };

    public static Sprite[] Modes => new[] { Icon("career", DrawFlag), Icon("endless", DrawEndless), Icon("time", DrawClock), Icon("free", DrawFree) };

    /// <summary>The daily challenge: a calendar leaf.</summary>
    public static Sprite Daily => Icon("daily", DrawCalendar);

    public static Sprite[] Roads => new[] { Icon("one-way", t => DrawRoad(t, false)), Icon("two-way", t => DrawRoad(t, true)) };

    public static Sprite ThumbOk => Icon("thumb-ok", t => Thumb(t, UiTheme.SurfaceLight, UiTheme.Secondary));
    // A locked level is darker than the page's cards, with no coloured rim.
    public static Sprite ThumbLocked => Icon("thumb-locked", t => Thumb(t, UiTheme.Background, UiTheme.Surface));
    public static Sprite ThumbCurrent => Icon("thumb-current", t => Thumb(t, UiTheme.Accent, UiTheme.Gold));

    private static Sprite Icon(string name, Action<Texture2D> draw) => Make("menu/" + name, 128, 128, draw);

    private static Sprite Card(string name, Action<Texture2D> draw) => Make("menu/scene-" + name, 160, 96, draw);

    /// <summary>
    /// The key is all the cache is given to tell pictures apart, so whatever changes a drawing must
    /// show in its key: DrawRoad runs under "one-way" and "two-way" for its two variants.
    /// </summary>
    private static Sprite Make(string key, int w, int h, Action<Texture2D> draw) => Engine.Current.Cache.Get(key, () =>
    {
        var tex = new Texture2D(w, h);
        draw(tex);
        tex.Apply();
        return Sprite.Create(tex, default, key);
    });

    private static void Sky(Texture2D t, Color top, Color bottom) =>
        ShapePainter.RoundedRect(t, new Rect(0, 0, t.width, t.height), 10, top, bottom);

    private static void DrawCity(Texture2D t)
    {
        Sky(t, Color.FromBytes(0x4A, 0x8B, 0xE0), Color.FromBytes(0xA8, 0xD4, 0xF5));
        int[] heights = { 44, 66, 36, 78, 54, 40, 70, 48 };
        for (var i = 0; i < heights.Length; i++)
        {
            // Eight towers 17 wide at steps of 19 run from x 6 to 156, inside the card's 160.
            var x = 6 + i * 19;
            ShapePainter.RoundedRect(t, new Rect(x, 16, 17, heights[i]), 2, Color.FromBytes(0x3A, 0x44, 0x66));
            // The bound keeps the windows below the roof, which is at 16 plus the height: a tower
            // of 36 ends at 52 and gets rows at 24 and 34, the upper one ending at 38.
            for (var y = 24; y < heights[i] + 8; y += 10)
                ShapePainter.RoundedRect(t, new Rect(x + 4, y, 9, 4), 1, Color.FromBytes(0xFF, 0xE0, 0x8A, 0xC0));
        }
        // The road comes last to cover the towers' feet, which start at 16, two pixels below its
        // upper edge.
        Road(t);
    }

    private static void DrawCoast(Texture2D t)
    {
        Sky(t, Color.FromBytes(0x3C, 0x9B, 0xE8), Color.FromBytes(0xB8, 0xE6, 0xFF));
        // The sea reaches from 16 to 50, so the sun, whose lowest point is at 61, hangs clear of
        // the horizon.
        ShapePainter.RoundedRect(t, new Rect(0, 16, 160, 34), 0, Color.FromBytes(0x1E, 0x88, 0xC8));
        ShapePainter.Line(t, new Vector2(20, 40), new Vector2(60, 40), 2, new Color(1, 1, 1, 0.6f));
        ShapePainter.Line(t, new Vector2(90, 30), new Vector2(140, 30), 2, new Color(1, 1, 1, 0.6f));
        ShapePainter.Circle(t, new Vector2(124, 72), 11, UiTheme.Gold);
        Road(t);
    }

    private static void DrawDesert(Texture2D t)
    {
        Sky(t, Color.FromBytes(0xF0, 0x9A, 0x4A), Color.FromBytes(0xFF, 0xD9, 0x9A));
        // The dunes are circles centred below the card, so only their caps show, with tops at 50
        // and 42. This relies on the painter dropping whatever falls outside the texture.
        ShapePainter.Circle(t, new Vector2(40, -10), 60, Color.FromBytes(0xE0, 0xA8, 0x5C));
        ShapePainter.Circle(t, new Vector2(130, -20), 62, Color.FromBytes(0xD4, 0x94, 0x48));
        // The cactus starts at 30, below the right dune's surface of about 36 at this x, so it
        // stands in the sand and not above it.
        ShapePainter.RoundedRect(t, new Rect(100, 30, 8, 40), 4, Color.FromBytes(0x3E, 0x8A, 0x4E));
        ShapePainter.RoundedRect(t, new Rect(90, 44, 22, 6), 3, Color.FromBytes(0x3E, 0x8A, 0x4E));
        Road(t);
    }

    private static void DrawForest(Texture2D t)
    {
        Sky(t, Color.FromBytes(0x5C, 0xA8, 0xD8), Color.FromBytes(0xC8, 0xEC, 0xD8));
        for (var i = 0; i < 7; i++)
        {
            // Trees are 26 wide at steps of 23, so neighbours overlap by three pixels and the
            // outer two run just past the card's edges.
            var x = 10 + i * 23;
            // The remainder varies the heights without random numbers, so the picture is the same
            // at each drawing: 40, 53, 44, 57, 48, 61, 52.
            var h = 40 + (i * 13) % 22;
            ShapePainter.Polygon(t, new[] { new Vector2(x - 13, 18), new Vector2(x + 13, 18), new Vector2(x, 18 + h) }, Color.FromBytes(0x2E, 0x7D, 0x4A));
        }
        Road(t);
    }

    private static void Road(Texture2D t)
    {
        ShapePainter.RoundedRect(t, new Rect(0, 0, t.width, 18), 0, Color.FromBytes(0x3A, 0x3F, 0x4E));
        // Dashes of 16 leave gaps of 14. On a 160 wide card the sixth starts at 158, so only its
        // first two pixels are visible.
        for (var x = 8; x < t.width; x += 30)
            ShapePainter.RoundedRect(t, new Rect(x, 8, 16, 3), 1, Color.white);
    }

    private static void Sun(Texture2D t, Color c)
    {
        var center = new Vector2(64, 64);
        for (var i = 0; i < 8; i++)
        {
            // Eight rays stand 45 degrees apart and begin 10 pixels outside the disc of radius 28.
            var a = i * MathF.PI / 4f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            ShapePainter.Line(t, center + d * 38, center + d * 54, 8, c);
        }
        ShapePainter.Circle(t, center, 28, c);
    }

    private static void DrawDusk(Texture2D t)
    {
        ShapePainter.Polygon(t, new[] { new Vector2(30, 44), new Vector2(98, 44), new Vector2(92, 66), new Vector2(64, 80), new Vector2(36, 66) }, UiTheme.Accent);
        // The horizon bar's top at 44 meets the flat base of the half sun; the fainter bar below
        // acts as its reflection.
        ShapePainter.RoundedRect(t, new Rect(10, 36, 108, 8), 4, Color.FromBytes(0xFF, 0x9E, 0x5E));
        ShapePainter.RoundedRect(t, new Rect(24, 22, 80, 6), 3, Color.FromBytes(0xFF, 0x9E, 0x5E, 0xB0));
    }

    private static void DrawNight(Texture2D t)
    {
        // A crescent: the moon's disc less a disc moved up and right.
        var moon = Color.FromBytes(0xE8, 0xEC, 0xFF);
        for (var y = 0; y < t.height; y++)
            for (var x = 0; x < t.width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Coverage falls from 1 to 0 over one pixel around radius 40, which softens the
                // edge: a pixel centre 39.5 away counts fully, 40 away half, 40.5 away not at all.
                // The cutting disc does the same around radius 34.
                var inside = Mathf.Clamp01(40.5f - Vector2.Distance(p, new Vector2(58, 62)));
                var cut = Mathf.Clamp01(34.5f - Vector2.Distance(p, new Vector2(78, 76)));
                var a = inside * (1f - cut);
                // Pixels outside the crescent are left untouched, and those on its edge carry
                // their coverage as alpha.
                if (a > 0f)
                    t.SetPixel(x, y, new Color(moon.r, moon.g, moon.b, a));
            }
        ShapePainter.Circle(t, new Vector2(104, 104), 5, Color.white);
        ShapePainter.Circle(t, new Vector2(112, 60), 4, Color.white);
    }

    private static void DrawFlag(Texture2D t)
    {
        ShapePainter.RoundedRect(t, new Rect(30, 12, 10, 104), 4, UiTheme.TextColor);
        // The cloth starts at the pole's right edge, x 40, and its 6 by 4 squares reach x 106 and
        // y 110.
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 6; col++)
                ShapePainter.RoundedRect(t, new Rect(40 + col * 11, 62 + row * 12, 11, 12), 0, (row + col) % 2 == 0 ? Ink : UiTheme.TextColor);
    }

    private static void DrawEndless(Texture2D t)
    {
        ShapePainter.Ring(t, new Vector2(40, 64), 22, 12, UiTheme.Secondary);
        ShapePainter.Ring(t, new Vector2(88, 64), 22, 12, UiTheme.Secondary);
    }

    private static void DrawClock(Texture2D t)
    {
        // The centre is four pixels below the middle to leave room for the button on top.
        var c = new Vector2(64, 60);
        ShapePainter.Ring(t, c, 44, 10, UiTheme.Gold);
        ShapePainter.RoundedRect(t, new Rect(54, 108, 20, 10), 3, UiTheme.Gold);
        ShapePainter.Line(t, c, c + new Vector2(0, 30), 7, UiTheme.TextColor);
        ShapePainter.Line(t, c, c + new Vector2(22, -8), 7, UiTheme.TextColor);
    }

    private static void DrawCalendar(Texture2D t)
    {
        ShapePainter.RoundedRect(t, new Rect(18, 12, 92, 90), 10, UiTheme.TextColor);
        ShapePainter.RoundedRect(t, new Rect(18, 76, 92, 26), 10, UiTheme.Danger);
        // This square band hides the header's rounded lower corners, so it meets the page in a
        // straight line. It must be at least as tall as the corner radius: 12 against 10.
        ShapePainter.RoundedRect(t, new Rect(18, 76, 92, 12), 0, UiTheme.Danger);
        ShapePainter.RoundedRect(t, new Rect(38, 92, 10, 22), 4, UiTheme.SurfaceLight);
        ShapePainter.RoundedRect(t, new Rect(80, 92, 10, 22), 4, UiTheme.SurfaceLight);
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 4; col++)
                ShapePainter.RoundedRect(t, new Rect(28 + col * 19, 20 + row * 18, 13, 12), 2, row == 1 && col == 2 ? UiTheme.Accent : UiTheme.SurfaceLight);
    }

    private static void DrawFree(Texture2D t)
    {
        // The road narrows from 100 pixels at the bottom to 28 at the top, which gives the look of
        // distance.
        ShapePainter.Polygon(t, new[] { new Vector2(14, 20), new Vector2(50, 108), new Vector2(78, 108), new Vector2(114, 20) }, Color.FromBytes(0x3A, 0x3F, 0x4E));
        for (var y = 28; y < 104; y += 22)
            ShapePainter.RoundedRect(t, new Rect(60, y, 8, 12), 2, UiTheme.TextColor);
        // A pine by the road, not a dot: a green dot reads as "new" on a menu card.
        ShapePainter.Polygon(t, new[] { new Vector2(90, 84), new Vector2(122, 84), new Vector2(106, 118) }, UiTheme.Success);
        ShapePainter.RoundedRect(t, new Rect(103, 72, 6, 12), 1, Color.FromBytes(0x7A, 0x55, 0x33));
    }

    private static void DrawRoad(Texture2D t, bool two)
    {
        ShapePainter.RoundedRect(t, new Rect(24, 6, 80, 116), 10, Color.FromBytes(0x3A, 0x3F, 0x4E));
        ShapePainter.Line(t, new Vector2(64, 14), new Vector2(64, 114), 3, two ? UiTheme.Gold : Color.white);
        Arrow(t, 44, 1);
        // The left arrow points up in both variants; only the right one turns round for two-way
        // traffic, along with the line's change from white to gold.
        Arrow(t, 84, two ? -1 : 1);
    }

    private static void Arrow(Texture2D t, float x, int dir)
    {
        // With dir 1 the tip is 104, the shaft runs from 28 to 94 and the head from 88 to 108; dir
        // -1 mirrors this about 64. The shaft runs six pixels into the head, so no gap shows
        // between them.
        var tip = 64 + dir * 40;
        ShapePainter.Line(t, new Vector2(x, 64 - dir * 36), new Vector2(x, tip - dir * 10), 8, UiTheme.TextColor);
        ShapePainter.Polygon(t, new[] { new Vector2(x - 14, tip - dir * 16), new Vector2(x + 14, tip - dir * 16), new Vector2(x, tip + dir * 4) }, UiTheme.TextColor);
    }

    private static void Thumb(Texture2D t, Color face, Color rim)
    {
        // The rim is a full disc under the face, so 10 pixels of it stay visible.
        ShapePainter.Circle(t, new Vector2(64, 64), 60, rim);
        ShapePainter.Circle(t, new Vector2(64, 64), 50, face);
    }
}
