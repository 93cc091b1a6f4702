namespace LaneRush.Ui;

/// <summary>
/// Builds the head-up display: the speedometer with score, distance and high-speed badge beside it top left,
/// the clock and the objective counters top centre, the overtake labels beside the car. The top of the screen
/// is free of race buttons at every window shape, so the readouts never cover them.
/// </summary>
public static class HudBuilder
{
    /// <summary>Where the player's car sits on screen, as seen from the chase cameras.</summary>
    public static readonly Vector2 CarOnScreen = new(0f, -110f);

    /// <summary>Narrow enough that the readouts end before the objective counters under the clock begin.</summary>
    public const float PlateWidth = 216f;
    public const float CardSpacing = 124f;

    public static GameInfoView Build(Transform canvas)
    {
        var holder = new GameObject("GameInfoView", canvas);
        holder.AddComponent<RectTransform>().Stretch();
        holder.SetActive(false);
        var hud = holder.AddComponent<GameInfoView>();
        var root = UiKit.Fill(holder.transform, "HudRoot").transform;
        hud.UIRoot = root.gameObject;

        BuildReadouts(hud, root);
        BuildClock(hud, root);
        BuildObjectives(hud, root);
        SpeedometerBuilder.Build(hud, root);

        hud.txtPassScoreLeft = UiKit.Hidden(PassLabel(root, "PassLeft", -230f));
        hud.txtPassScoreRight = UiKit.Hidden(PassLabel(root, "PassRight", 230f));
        var prop = UiFactory.Image(root, "GetProp", Vector2.Zero, new Vector2(40f, 56f), Color.white, UiKit.Card);
        hud.imgGetProp = UiKit.Hidden(UiKit.Pin(prop, UiKit.Center, CarOnScreen + new Vector2(0f, 60f), new Vector2(40f, 56f)));
        hud.passSlideLeft = Slide(holder, hud.txtPassScoreLeft);
        hud.passSlideRight = Slide(holder, hud.txtPassScoreRight);
        hud.propSlide = Slide(holder, hud.imgGetProp);

        holder.SetActive(true);
        return hud;
    }

    // The slides live on the panel's own object, which stays active while the HUD's visuals are hidden.
    private static HudSlide Slide(GameObject holder, Component element)
    {
        var slide = holder.AddComponent<HudSlide>();
        slide.target = element.transform;
        return slide;
    }

    private static void BuildReadouts(GameInfoView hud, Transform root)
    {
        var x = SpeedometerBuilder.Size + 28f;
        var score = UiKit.Plate(root, "Score", UiKit.TopLeft, new Vector2(x, -16f), new Vector2(PlateWidth, 84f)).transform;
        UiKit.Caption(score, "SCORE", UiKit.TopLeft, new Vector2(18f, -6f), new Vector2(200f, 24f));
        hud.txtScore = UiKit.Figure(score, "txtScore", "0", UiKit.TopLeft, new Vector2(18f, -28f), new Vector2(190f, 50f), 42, TextAnchor.MiddleLeft);

        var dis = UiKit.Plate(root, "Distance", UiKit.TopLeft, new Vector2(x, -108f), new Vector2(PlateWidth, 52f)).transform;
        UiKit.Caption(dis, "DIST", UiKit.TopLeft, new Vector2(16f, -12f), new Vector2(60f, 28f));
        hud.txtDis = UiKit.Figure(dis, "txtDis", "0", UiKit.TopRight, new Vector2(-40f, -6f), new Vector2(120f, 40f), 30, TextAnchor.MiddleRight);
        UiKit.Caption(dis, "M", UiKit.TopRight, new Vector2(-14f, -12f), new Vector2(24f, 28f), TextAnchor.MiddleRight);

        var badge = UiKit.Plate(root, "HighSpeed", UiKit.TopLeft, new Vector2(x, -168f), new Vector2(PlateWidth, 52f), UiTheme.Accent);
        hud.imgHighSpeed = UiKit.Hidden(badge);
        var b = badge.transform;
        // The label ends where the figure's box begins, so a long figure never runs into it.
        UiKit.Figure(b, "Label", "HIGH SPEED", UiKit.TopLeft, new Vector2(14f, -8f), new Vector2(98f, 36f), 16, TextAnchor.MiddleLeft);
        hud.txtHighSpeed = UiKit.Figure(b, "txtHighSpeed", "0", UiKit.TopRight, new Vector2(-34f, -6f), new Vector2(66f, 40f), 26, TextAnchor.MiddleRight);
        UiKit.Figure(b, "Unit", "s", UiKit.TopRight, new Vector2(-14f, -10f), new Vector2(20f, 32f), 20, TextAnchor.MiddleRight);
    }

    private static void BuildClock(GameInfoView hud, Transform root)
    {
        var clock = UiKit.Plate(root, "Time", UiKit.TopCenter, new Vector2(0f, -18f), new Vector2(190f, 96f));
        hud.imgTime = clock;
        UiKit.Caption(clock.transform, "TIME", UiKit.TopCenter, new Vector2(0f, -6f), new Vector2(120f, 24f), TextAnchor.MiddleCenter);
        hud.txtTime = UiKit.Figure(clock.transform, "txtTime", "0", UiKit.TopCenter, new Vector2(0f, -28f), new Vector2(170f, 60f), 54,
            TextAnchor.MiddleCenter, GameInfoView.TimeNormal);
        var pulse = clock.gameObject.AddComponent<ChangeScale>();
        pulse.anic = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.25f, 1.18f), new Keyframe(0.5f, 1f)) { postWrapMode = WrapMode.Loop };
        pulse.enabled = false;
        hud.changeScale = pulse;
        // The start sequence slides the clock down from above the screen.
        UiKit.Node(root, "TimeStart", UiKit.TopCenter, new Vector2(0f, 140f), new Vector2(190f, 96f));
    }

    private static void BuildObjectives(GameInfoView hud, Transform root)
    {
        hud.imgProp = UiKit.Hidden(UiKit.Plate(root, "Cards", UiKit.TopCenter, new Vector2(0f, -124f), new Vector2(376f, 70f)));
        hud.txtYellow = CardCounter(root, "Yellow", -CardSpacing, GameInfoView.YellowCard);
        hud.txtGreen = CardCounter(root, "Green", 0f, GameInfoView.GreenCard);
        hud.txtBlue = CardCounter(root, "Blue", CardSpacing, GameInfoView.BlueCard);

        var overtakes = UiKit.Plate(root, "Overtakes", UiKit.TopCenter, new Vector2(0f, -124f), new Vector2(300f, 62f)).transform;
        hud.txtovertakes = UiKit.Caption(overtakes, "OVERTAKES LEFT", UiKit.TopLeft, new Vector2(18f, -17f), new Vector2(190f, 28f));
        hud.txtMiss = UiKit.Figure(overtakes, "txtMiss", "0", UiKit.TopRight, new Vector2(-18f, -8f), new Vector2(80f, 46f), 36,
            TextAnchor.MiddleRight, UiTheme.Success);

        var bar = UiKit.Plate(root, "DistanceBar", UiKit.TopCenter, new Vector2(0f, -124f), new Vector2(370f, 52f)).transform;
        UiKit.Caption(bar, "GOAL", UiKit.TopLeft, new Vector2(16f, -12f), new Vector2(60f, 28f));
        var track = UiKit.Pin(UiFactory.Image(bar, "Track", Vector2.Zero, Vector2.Zero, UiTheme.Surface, UiTheme.RoundedSmall),
            UiKit.TopLeft, new Vector2(72f, -16f), new Vector2(282f, 20f));
        var fill = UiFactory.Image(track.transform, "imgDis", Vector2.Zero, Vector2.Zero, UiTheme.Secondary);
        fill.rectTransform.Stretch(2f);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        hud.imgDis = fill;
    }

    private static Text CardCounter(Transform root, string name, float x, Color color)
    {
        // The counter text's parent is where the flying card lands.
        var slot = UiKit.Node(root, name, UiKit.TopCenter, new Vector2(x, -124f), new Vector2(112f, 62f)).transform;
        UiKit.Pin(UiFactory.Image(slot, "Card", Vector2.Zero, Vector2.Zero, color, UiKit.Card), UiKit.Center, new Vector2(-30f, 0f), new Vector2(36f, 50f));
        return UiKit.Figure(slot, "txt" + name, "0", UiKit.Center, new Vector2(22f, 0f), new Vector2(72f, 46f), 28, TextAnchor.MiddleLeft);
    }

    private static Text PassLabel(Transform root, string name, float x) =>
        UiKit.ShadowedLabel(root, name, "OVERTAKE <color=#ffc83dff>+20</color>", UiKit.Center, CarOnScreen + new Vector2(x, 40f),
            new Vector2(300f, 44f), 32, UiTheme.TextColor);
}
