using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// Builds the head-up display: the speedometer with score, distance and high-speed badge beside it top left,
/// the clock top centre with the objective counters hanging from its left edge, the overtake labels beside the car.
/// It is laid out for the smallest canvas a UI size leaves (853 x 480 units at 150 %): the readouts end before the
/// clock, and the objective begins where they end, so none covers another at any size.
/// </summary>
internal static class HudBuilder
{
    /// <summary>Where the player's car sits on screen, as seen from the chase cameras.</summary>
    public static readonly Vector2 CarOnScreen = new(0f, -110f);

    /// <summary>Narrow enough that the readouts end before the clock and the objective counters under it begin.</summary>
    public const float PlateWidth = 150f;
    public const float CardSpacing = 73f;

    private const float ClockWidth = 150f;
    private const float ObjectiveWidth = 220f;

    // The objective's left edge, from the screen's middle: the clock's left edge.
    private const float ObjectiveLeft = -ClockWidth / 2f;

    private static readonly Vector2 ObjectivePivot = new(0f, 1f);

    public static GameInfoView Build(Transform canvas)
    {
        // Components added to an inactive object do not wake until it is activated, so the view
        // and the slides find their fields and targets set when they start. Activating the holder
        // earlier would wake them half wired.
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

        // The two labels mirror each other about the car: with CarOnScreen at (0, -110) they are
        // placed at (-230, -70) and (230, -70).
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
        // A HudSlide holds a single target and timer, so each element needs its own for slides to
        // run at the same time.
        var slide = holder.AddComponent<HudSlide>();
        slide.target = element.transform;
        return slide;
    }

    private static void BuildReadouts(GameInfoView hud, Transform root)
    {
        var x = SpeedometerBuilder.Size + 12f;
        var score = UiKit.Plate(root, "Score", UiKit.TopLeft, new Vector2(x, -16f), new Vector2(PlateWidth, 80f)).transform;
        UiKit.Caption(score, "SCORE", UiKit.TopLeft, new Vector2(14f, -4f), new Vector2(120f, 24f), TextAnchor.MiddleLeft, 16);
        hud.txtScore = UiKit.Figure(score, "txtScore", "0", UiKit.TopLeft, new Vector2(14f, -26f), new Vector2(130f, 48f), 36, TextAnchor.MiddleLeft);

        var dis = UiKit.Plate(root, "Distance", UiKit.TopLeft, new Vector2(x, -104f), new Vector2(PlateWidth, 46f)).transform;
        UiKit.Caption(dis, "DIST", UiKit.TopLeft, new Vector2(12f, -9f), new Vector2(46f, 28f), TextAnchor.MiddleLeft, 16);
        hud.txtDis = UiKit.Figure(dis, "txtDis", "0", UiKit.TopRight, new Vector2(-30f, -5f), new Vector2(84f, 36f), 26, TextAnchor.MiddleRight);
        UiKit.Caption(dis, "M", UiKit.TopRight, new Vector2(-10f, -9f), new Vector2(20f, 28f), TextAnchor.MiddleRight, 16);

        var badge = UiKit.Plate(root, "HighSpeed", UiKit.TopLeft, new Vector2(x, -158f), new Vector2(PlateWidth, 46f), UiTheme.Accent);
        hud.imgHighSpeed = UiKit.Hidden(badge);
        var b = badge.transform;
        // The label ends where the figure's box begins, so a long figure never runs into it.
        UiKit.Figure(b, "Label", "HIGH SPEED", UiKit.TopLeft, new Vector2(10f, -7f), new Vector2(70f, 32f), 12, TextAnchor.MiddleLeft);
        hud.txtHighSpeed = UiKit.Figure(b, "txtHighSpeed", "0", UiKit.TopRight, new Vector2(-26f, -5f), new Vector2(44f, 36f), 22, TextAnchor.MiddleRight);
        UiKit.Figure(b, "Unit", "s", UiKit.TopRight, new Vector2(-10f, -8f), new Vector2(16f, 30f), 18, TextAnchor.MiddleRight);

        // The gap to the ghost: shown once a ghost drives.
        var ghost = UiKit.Plate(root, "GhostGap", UiKit.TopLeft, new Vector2(x, -212f), new Vector2(PlateWidth, 46f), UiTheme.Secondary);
        hud.imgGhost = UiKit.Hidden(ghost);
        var g = ghost.transform;
        UiKit.Caption(g, "GHOST", UiKit.TopLeft, new Vector2(10f, -9f), new Vector2(56f, 28f), TextAnchor.MiddleLeft, 14);
        hud.txtGhostSign = UiKit.Figure(g, "txtGhostSign", GameInfoView.Ahead, UiKit.TopRight, new Vector2(-80f, -5f), new Vector2(16f, 36f), 24, TextAnchor.MiddleRight);
        hud.txtGhost = UiKit.Figure(g, "txtGhost", "0", UiKit.TopRight, new Vector2(-30f, -5f), new Vector2(50f, 36f), 24, TextAnchor.MiddleRight);
        UiKit.Caption(g, "M", UiKit.TopRight, new Vector2(-10f, -9f), new Vector2(20f, 28f), TextAnchor.MiddleRight, 16);
    }

    private static void BuildClock(GameInfoView hud, Transform root)
    {
        // A little below the top: the clock pulses to 118 % in its last seconds and stays whole on the screen.
        var clock = UiKit.Plate(root, "Time", UiKit.TopCenter, new Vector2(0f, -18f), new Vector2(ClockWidth, 80f));
        hud.imgTime = clock;
        UiKit.Caption(clock.transform, "TIME", UiKit.TopCenter, new Vector2(0f, -4f), new Vector2(120f, 22f), TextAnchor.MiddleCenter, 16);
        hud.txtTime = UiKit.Figure(clock.transform, "txtTime", "0", UiKit.TopCenter, new Vector2(0f, -24f), new Vector2(140f, 52f), 46,
            TextAnchor.MiddleCenter, GameInfoView.TimeNormal);
        var pulse = clock.gameObject.AddComponent<ChangeScale>();
        pulse.anic = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.25f, 1.18f), new Keyframe(0.5f, 1f)) { postWrapMode = WrapMode.Loop };
        pulse.enabled = false;
        hud.changeScale = pulse;
        // The start sequence slides the clock down from above the screen.
        UiKit.Node(root, "TimeStart", UiKit.TopCenter, new Vector2(0f, 140f), new Vector2(ClockWidth, 80f));
    }

    private static void BuildObjectives(GameInfoView hud, Transform root)
    {
        hud.imgProp = UiKit.Hidden(Objective(root, "Cards", 62f));
        hud.txtYellow = CardCounter(root, "Yellow", 0, GameInfoView.YellowCard);
        hud.txtGreen = CardCounter(root, "Green", 1, GameInfoView.GreenCard);
        hud.txtBlue = CardCounter(root, "Blue", 2, GameInfoView.BlueCard);

        var overtakes = Objective(root, "Overtakes", 52f).transform;
        hud.txtovertakes = UiKit.Caption(overtakes, "OVERTAKES LEFT", UiKit.TopLeft, new Vector2(12f, -12f), new Vector2(150f, 28f), TextAnchor.MiddleLeft, 16);
        hud.txtMiss = UiKit.Figure(overtakes, "txtMiss", "0", UiKit.TopRight, new Vector2(-12f, -5f), new Vector2(56f, 42f), 30,
            TextAnchor.MiddleRight, UiTheme.Success);

        var bar = Objective(root, "DistanceBar", 46f).transform;
        UiKit.Caption(bar, "GOAL", UiKit.TopLeft, new Vector2(12f, -9f), new Vector2(50f, 28f), TextAnchor.MiddleLeft, 16);
        var track = UiKit.Pin(UiFactory.Image(bar, "Track", Vector2.Zero, Vector2.Zero, UiTheme.Surface, UiTheme.RoundedSmall),
            UiKit.TopLeft, new Vector2(62f, -14f), new Vector2(144f, 18f));
        var fill = UiFactory.Image(track.transform, "imgDis", Vector2.Zero, Vector2.Zero, UiTheme.Secondary);
        fill.rectTransform.Stretch(2f);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        hud.imgDis = fill;
    }

    /// <summary>An objective's plate under the clock, from the clock's left edge.</summary>
    private static Image Objective(Transform root, string name, float height)
    {
        var plate = UiKit.Plate(root, name, UiKit.TopCenter, new Vector2(ObjectiveLeft, -106f), new Vector2(ObjectiveWidth, height));
        plate.rectTransform.pivot = ObjectivePivot;
        return plate;
    }

    private static Text CardCounter(Transform root, string name, int slot, Color color)
    {
        // The counter text's parent is where the flying card lands.
        var x = ObjectiveLeft + ObjectiveWidth / 2f + (slot - 1) * CardSpacing;
        var counter = UiKit.Node(root, name, UiKit.TopCenter, new Vector2(x, -106f), new Vector2(CardSpacing, 62f)).transform;
        UiKit.Pin(UiFactory.Image(counter, "Card", Vector2.Zero, Vector2.Zero, color, UiKit.Card), UiKit.Center, new Vector2(-18f, 0f), new Vector2(26f, 38f));
        return UiKit.Figure(counter, "txt" + name, "0", UiKit.Center, new Vector2(16f, 0f), new Vector2(40f, 40f), 24, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// Builds an overtake label at the given sideways offset from the car. The markup colours only
    /// the score part, and the rest takes UiTheme.TextColor.
    /// </summary>
    private static Text PassLabel(Transform root, string name, float x) =>
        UiKit.ShadowedLabel(root, name, "OVERTAKE <color=#ffc83dff>+20</color>", UiKit.Center, CarOnScreen + new Vector2(x, 40f),
            new Vector2(300f, 44f), 32, UiTheme.TextColor);
}
