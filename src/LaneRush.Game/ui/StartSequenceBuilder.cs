namespace LaneRush.Ui;

/// <summary>
/// Builds the start overlay: the mission card that slides in from the left, the objective card that grows,
/// the typed overtake sentence, the distance banner and the count-down, wired to the HUD parts it reveals.
/// </summary>
internal static class StartSequenceBuilder
{
    public static readonly string[] CountDown = { "3", "2", "1", "GO!" };

    public static UIGameStart Build(Transform canvas, GameInfoView hud)
    {
        var overlay = UiKit.Fill(canvas, "UIGameStart").gameObject;
        overlay.SetActive(false);
        var start = overlay.AddComponent<UIGameStart>();
        start.UIgameStart = overlay;
        var o = overlay.transform;

        // Narrow enough to clear the distance readout beside it, and the objective card clear of the horn button
        // below it, at every window size (the canvas scales as a whole).
        var mission = UiKit.Plate(o, "Mission", UiKit.Center, new Vector2(0f, 100f), new Vector2(360f, 96f), UiTheme.Accent).transform;
        UiKit.Figure(mission, "Label", "MISSION", UiKit.Center, new Vector2(-50f, 0f), new Vector2(240f, 60f), 40, TextAnchor.MiddleRight);
        start.txtMission = UiKit.Figure(mission, "txtMission", "1", UiKit.Center, new Vector2(125f, 0f), new Vector2(100f, 70f), 58,
            TextAnchor.MiddleLeft);
        start.mission = mission;
        start.missiontemp = UiKit.Node(o, "MissionStart", UiKit.Center, new Vector2(-1100f, 100f), Vector2.Zero).transform;

        // Below the clock and the goal bar, which slide in while the briefing is still up.
        var brief = UiKit.Plate(o, "Objective", UiKit.Center, new Vector2(0f, -20f), new Vector2(760f, 140f)).transform;
        start.missionScale = brief;
        UiKit.Caption(brief, "OBJECTIVE", UiKit.TopCenter, new Vector2(0f, -12f), new Vector2(200f, 24f), TextAnchor.MiddleCenter);
        start.Txtovertake = UiKit.Figure(brief, "Txtovertake", "", UiKit.Center, new Vector2(0f, 4f), new Vector2(720f, 60f), 42);
        start.keepYourEyes = UiKit.Figure(brief, "keepYourEyes", "KEEP YOUR EYES ON THE ROAD", UiKit.Center, new Vector2(0f, -8f),
            new Vector2(720f, 110f), 36, TextAnchor.MiddleCenter, UiTheme.Gold);
        start.keepYourEyes.horizontalOverflow = HorizontalWrapMode.Wrap;

        // The card counters of the HUD fly up from the objective card.
        start.imgs = new[] { hud.txtYellow.transform.parent!, hud.txtGreen.transform.parent!, hud.txtBlue.transform.parent! };
        start.imgPos = new Transform[3];
        for (var i = 0; i < 3; i++)
            start.imgPos[i] = UiKit.Node(brief, "CardStart" + i, UiKit.Center, new Vector2(-150f + 150f * i, -52f), Vector2.Zero).transform;
        start.txtovertakes = hud.txtMiss.transform.parent!;
        start.imgDisbg = hud.imgDis.transform.parent!.parent!;
        start.time = hud.imgTime.transform;
        start.timeTempPos = hud.UIRoot.transform.Find("TimeStart")!;

        start.sc = new GameObject[CountDown.Length];
        for (var i = 0; i < CountDown.Length; i++)
        {
            var disc = UiFactory.Image(o, "Count" + CountDown[i], Vector2.Zero, Vector2.Zero, UiKit.PlateColor, UiTheme.Circle);
            UiKit.Pin(disc, UiKit.Center, new Vector2(0f, 40f), new Vector2(230f, 230f));
            var last = i == CountDown.Length - 1;
            UiKit.Figure(disc.transform, "Figure", CountDown[i], UiKit.Center, Vector2.Zero, new Vector2(230f, 150f), last ? 84 : 130,
                TextAnchor.MiddleCenter, last ? UiTheme.Success : UiTheme.TextColor);
            start.sc[i] = UiKit.Hidden(disc).gameObject;
        }

        overlay.SetActive(true);
        return start;
    }
}
