namespace LaneRush.Ui;

/// <summary>
/// Builds the pause screen: the main card with resume, restart, settings and menu beside the key bindings,
/// and the settings card with the mirror and sound switches and the camera and control dropdowns.
/// </summary>
public static class PauseBuilder
{
    public static readonly string[] CameraOptions = { "CLOSE CHASE", "FAR CHASE", "HIGH VIEW", "ROOF VIEW" };
    public static readonly string[] ControlOptions = { "TILT", "BUTTONS", "STEERING WHEEL" };
    public static readonly Vector2 CardSize = new(980f, 540f);

    public static PauseView Build(Transform canvas)
    {
        var (pause, cards) = CoverPanel.Begin<PauseView>(canvas, "PauseView", CardSize);
        pause.On = UiKit.PillOn;
        pause.Off = UiKit.PillOff;
        BuildMain(pause, cards);
        BuildSettings(pause, cards);
        pause.load = CoverPanel.Loading(pause);
        CoverPanel.Finish(pause);
        return pause;
    }

    private static void BuildMain(PauseView pause, Transform root)
    {
        var card = UiFactory.Panel(root, "imgContainer", Vector2.Zero, CardSize);
        pause.imgContainer = card;
        var c = card.transform;
        UiKit.Figure(c, "Title", "PAUSED", UiKit.TopLeft, new Vector2(48f, -30f), new Vector2(400f, 70f), 56, TextAnchor.MiddleLeft);
        pause.btnResume = UiKit.Button(c, "btnResume", "RESUME", UiKit.TopLeft, new Vector2(48f, -124f), new Vector2(400f, 78f), null, 32);
        pause.btnRestart = UiKit.Button(c, "btnRestart", "RESTART", UiKit.TopLeft, new Vector2(48f, -218f), new Vector2(400f, 64f), UiTheme.SurfaceLight);
        pause.btnShowSet = UiKit.Button(c, "btnShowSet", "SETTINGS", UiKit.TopLeft, new Vector2(48f, -298f), new Vector2(400f, 64f), UiTheme.SurfaceLight);
        pause.btnMenu = UiKit.Button(c, "btnMenu", "MAIN MENU", UiKit.TopLeft, new Vector2(48f, -378f), new Vector2(400f, 64f), UiTheme.SurfaceLight);
        pause.btnRank = UiKit.Button(c, "btnRank", "RANKING", UiKit.TopLeft, new Vector2(48f, -462f), new Vector2(96f, 48f), UiTheme.Surface, 16);
        pause.btnLevel = UiKit.Button(c, "btnLevel", "AWARDS", UiKit.TopLeft, new Vector2(150f, -462f), new Vector2(96f, 48f), UiTheme.Surface, 16);
        pause.btnGame1 = UiKit.Button(c, "btnGame1", "GAME 1", UiKit.TopLeft, new Vector2(252f, -462f), new Vector2(96f, 48f), UiTheme.Secondary, 16);
        pause.btnGame2 = UiKit.Button(c, "btnGame2", "GAME 2", UiKit.TopLeft, new Vector2(354f, -462f), new Vector2(94f, 48f), UiTheme.Secondary, 16);
        KeyBindings(c, UiKit.TopRight, new Vector2(-40f, -40f), new Vector2(440f, 460f));
    }

    private static void BuildSettings(PauseView pause, Transform root)
    {
        var card = UiFactory.Panel(root, "imgSet", Vector2.Zero, CardSize);
        pause.imgSet = UiKit.Hidden(card);
        var c = card.transform;
        UiKit.Figure(c, "Title", "SETTINGS", UiKit.TopLeft, new Vector2(48f, -30f), new Vector2(400f, 70f), 52, TextAnchor.MiddleLeft);
        Row(c, "MIRRORS", -136f);
        pause.btnMirrors = Switch(c, "btnMirrors", -136f);
        Row(c, "SOUND", -212f);
        pause.btnSound = Switch(c, "btnSound", -212f);
        Row(c, "CAMERA", -288f);
        pause.dropCamera = Choice(c, "dropCamera", -288f, CameraOptions);
        Row(c, "CONTROLS", -364f);
        pause.dropControl = Choice(c, "dropControl", -364f, ControlOptions);
        pause.btnCloseSet = UiKit.Button(c, "btnCloseSet", "BACK", UiKit.TopLeft, new Vector2(48f, -450f), new Vector2(400f, 64f));
        KeyBindings(c, UiKit.TopRight, new Vector2(-40f, -40f), new Vector2(440f, 460f));
    }

    /// <summary>The keyboard and gamepad bindings, as the race reads them.</summary>
    private static void KeyBindings(Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var plate = UiKit.Pin(UiFactory.Image(parent, "KeyBindings", Vector2.Zero, size, UiTheme.Surface, UiTheme.Rounded), anchor, position, size).transform;
        UiKit.Figure(plate, "Title", "CONTROLS", UiKit.TopLeft, new Vector2(24f, -16f), new Vector2(300f, 36f), 26, TextAnchor.MiddleLeft, UiTheme.Gold);
        var y = -64f;
        foreach (var line in DesktopControls.Bindings)
        {
            var height = line.Length > 40 ? 76f : 40f;
            var text = UiFactory.Label(plate, "Binding", line, Vector2.Zero, Vector2.Zero, 20, TextAnchor.UpperLeft, UiTheme.TextColor);
            UiKit.Pin(text, UiKit.TopLeft, new Vector2(24f, y), new Vector2(size.X - 48f, height));
            y -= height;
        }
    }

    private static void Row(Transform card, string label, float y) =>
        UiKit.Figure(card, "Label", label, UiKit.TopLeft, new Vector2(48f, y), new Vector2(200f, 56f), 26, TextAnchor.MiddleLeft, UiTheme.TextMuted);

    private static Button Switch(Transform card, string name, float y)
    {
        var img = UiKit.Pin(UiFactory.Image(card, name, Vector2.Zero, Vector2.Zero, Color.white, UiKit.PillOff), UiKit.TopLeft,
            new Vector2(352f, y - 4f), new Vector2(96f, 48f));
        img.raycastTarget = true;
        var button = img.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        return button;
    }

    private static Dropdown Choice(Transform card, string name, float y, string[] options) =>
        UiKit.Pin(UiFactory.Dropdown(card, name, Vector2.Zero, new Vector2(240f, 52f), options), UiKit.TopLeft,
            new Vector2(208f, y - 2f), new Vector2(240f, 52f));
}
