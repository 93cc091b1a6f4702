using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// Builds the prize-belt page of the garage: seven prize tiles on a belt seen through a window six tiles wide,
/// the marker over the window's middle, the spin button and the page's own back button.
/// </summary>
internal static class BonusBuilder
{
    // Six tiles fit the smallest canvas a UI size leaves (853 units wide at 150 %).
    public const float TileWidth = 128f;
    public const int VisibleTiles = 6;

    /// <summary>
    /// Read side by side with DiamondPrize, so both arrays need the same length and order: index 2
    /// pays "1" in diamonds, index 3 pays "5000" in coins.
    /// </summary>
    private static readonly string[] Prizes = { "500", "100", "1", "5000", "1000", "2", "500" };
    private static readonly bool[] DiamondPrize = { false, false, true, false, false, true, false };

    public static Bonus Build(CarsView garage, Transform root)
    {
        var page = UiFactory.Image(root, "imgBonus", Vector2.Zero, Vector2.Zero, UiTheme.Background);
        page.rectTransform.Stretch();
        page.raycastTarget = true;
        garage.imgBonus = page.gameObject;
        var p = page.transform;
        MenuPage.Title(p, "PRIZE BELT", "A free spin every day and after every five races: the tile under the marker is yours");
        var bonus = page.gameObject.AddComponent<Bonus>();
        bonus.btnBack = UiKit.Button(p, "btnBack", "BACK", UiKit.TopRight, new Vector2(-16f, -16f), new Vector2(110f, 52f), UiTheme.SurfaceLight, 24);
        bonus.btnBack.onClick.AddListener(() => Back(garage, bonus));

        var width = TileWidth * VisibleTiles;
        var window = UiKit.Plate(p, "Window", UiKit.Center, new Vector2(0f, -20f), new Vector2(width, 160f), UiTheme.Surface).transform;
        // Half a tile to the left, so the marker over the window's middle rests on a tile, not on a gap.
        var belt = UiKit.Node(window, "Belt", new Vector2(0f, 0.5f), new Vector2(-TileWidth * 0.5f, 0f), Vector2.Zero).transform;
        bonus.imgBonus = new Image[Prizes.Length];
        for (var i = 0; i < Prizes.Length; i++)
            bonus.imgBonus[i] = Tile(belt, i);
        // Covers at both ends hide the tiles outside the window, and the one that jumps from the left end to the right.
        Cover(window, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        Cover(window, new Vector2(1f, 0.5f), new Vector2(0f, 0.5f));

        bonus.check = UiKit.Pin(UiFactory.Image(p, "check", Vector2.Zero, new Vector2(44f, 36f), UiTheme.Gold, Pointer()), UiKit.Center,
            new Vector2(0f, 80f), new Vector2(44f, 36f));
        bonus.btnBonusStart = UiKit.Button(p, "btnBonusStart", "SPIN", new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(280f, 56f), null, 30);
        bonus.btnBonusStart.onClick.AddListener(bonus.StartBonusGame);
        // Above the demonstration line of the bottom-left corner.
        var next = UiKit.Caption(p, "", new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(800f, 26f), TextAnchor.MiddleCenter, 18);
        bonus.spinLabel = TimedLabel.On(bonus.btnBonusStart, () => BeltSpins.Label(Now), () => !bonus.isStart && BeltSpins.Free(Now));
        bonus.nextLabel = next.gameObject.AddComponent<TimedLabel>();
        bonus.nextLabel.label = next;
        bonus.nextLabel.text = () => BeltSpins.Next(Now);
        garage.btnBonusStart = bonus.btnBonusStart;
        bonus.ac = AnimationCurve.EaseInOut(0f, 2f, 1f, 1f);
        bonus.ac2 = new AnimationCurve(new Keyframe(0f, 0.5f), new Keyframe(0.3f, 0.9f), new Keyframe(1f, 0.75f));

        var scope = page.gameObject.AddComponent<FocusScope>();
        scope.firstSelected = bonus.btnBonusStart;
        scope.onBack.AddListener(() => Back(garage, bonus));
        page.gameObject.SetActive(false);
        return bonus;
    }

    private static DateTime Now => Engine.Current.Backends.Calendar.Now;

    /// <summary>
    /// Does nothing while a spin is under way. The turntable was switched off when the page opened,
    /// so it has to come back on here or the garage would return without its car.
    /// </summary>
    private static void Back(CarsView garage, Bonus bonus)
    {
        if (bonus.isStart)
            return;
        bonus.BackBonusGame();
        garage.CarPos.SetActive(true);
    }

    private static Image Tile(Transform belt, int i)
    {
        var tile = UiFactory.Image(belt, "Tile" + i, new Vector2(TileWidth * (i + 0.5f), 0f), new Vector2(TileWidth, 150f), new Color(0f, 0f, 0f, 0f));
        var face = UiFactory.Image(tile.transform, "Face", Vector2.Zero, new Vector2(TileWidth - 12f, 140f),
            i == 3 ? UiTheme.AccentDark : i % 2 == 0 ? UiTheme.SurfaceLight : UiTheme.Panel, UiTheme.Rounded).transform;
        GarageKit.Icon(face, "Icon", DiamondPrize[i] ? GarageKit.Diamond : GarageKit.Coin, UiKit.Center, new Vector2(0f, 22f), 48f);
        UiKit.Figure(face, "Prize", Prizes[i], UiKit.Center, new Vector2(0f, -40f), new Vector2(TileWidth - 20f, 40f), 28,
            TextAnchor.MiddleCenter, DiamondPrize[i] ? UiTheme.Diamond : UiTheme.Gold);
        return tile;
    }

    private static void Cover(Transform window, Vector2 anchor, Vector2 pivot)
    {
        var cover = UiFactory.Image(window, "Cover", Vector2.Zero, new Vector2(TileWidth * 1.5f, 180f), UiTheme.Background);
        cover.rectTransform.Place(anchor, anchor, pivot, Vector2.Zero, new Vector2(TileWidth * 1.5f, 180f));
    }

    /// <summary>
    /// Drawn once and then taken from the cache by its key. The triangle is white so that the
    /// image's gold tint gives it its colour.
    /// </summary>
    private static Sprite Pointer() => Engine.Current.Cache.Get("garage-pointer", () =>
    {
        var tex = new Texture2D(44, 36);
        ShapePainter.Polygon(tex, new[] { new Vector2(2, 35), new Vector2(42, 35), new Vector2(22, 1) }, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "pointer");
    });
}
