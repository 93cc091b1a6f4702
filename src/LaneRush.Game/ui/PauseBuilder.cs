/*
 * Creates the pause screen's nodes in code and stores the controls in the public fields of
 * PauseView. Build opens the view with CoverPanel.Begin, puts the main card and the settings
 * screen under the same node, adds the loading cover and ends with CoverPanel.Finish. No click
 * handler is attached here: PauseView.Awake registers them from these fields, so the fields have
 * to be filled by the time it runs.
 */
using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>
/// Builds the pause screen: the main card with resume, restart, settings and menu beside the key bindings,
/// and the game's settings screen (whose first page holds the mirror and sound switches and the camera and control dropdowns).
/// </summary>
internal static class PauseBuilder
{
    public static readonly Vector2 CardSize = new(980f, 540f);

    public static PauseView Build(Transform canvas)
    {
        // Begin gets the settings card's size, not this class's CardSize, though both cards go
        // under the node it returns.
        var (pause, cards) = CoverPanel.Begin<PauseView>(canvas, "PauseView", SettingsBuilder.CardSize);
        // PauseView swaps these two sprites on the mirror and sound buttons to show their state.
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
        // The scope has to sit on the card's own node: PauseView.Awake looks it up there to make
        // "back" resume the race, and without it that hook is silently skipped.
        card.gameObject.AddComponent<FocusScope>().firstSelected = pause.btnResume;
        pause.btnRestart = UiKit.Button(c, "btnRestart", "RESTART", UiKit.TopLeft, new Vector2(48f, -218f), new Vector2(400f, 64f), UiTheme.SurfaceLight);
        pause.btnShowSet = UiKit.Button(c, "btnShowSet", "SETTINGS", UiKit.TopLeft, new Vector2(48f, -298f), new Vector2(400f, 64f), UiTheme.SurfaceLight);
        pause.btnMenu = UiKit.Button(c, "btnMenu", "MAIN MENU", UiKit.TopLeft, new Vector2(48f, -378f), new Vector2(400f, 64f), UiTheme.SurfaceLight);
        // Four small buttons share the 400-wide column with gaps of 6; the last is 94 wide, not
        // 96, so that it ends on the column's edge: 354 + 94 = 48 + 400.
        pause.btnRank = UiKit.Button(c, "btnRank", "RANKING", UiKit.TopLeft, new Vector2(48f, -462f), new Vector2(96f, 48f), UiTheme.Surface, 16);
        pause.btnLevel = UiKit.Button(c, "btnLevel", "AWARDS", UiKit.TopLeft, new Vector2(150f, -462f), new Vector2(96f, 48f), UiTheme.Surface, 16);
        pause.btnGame1 = UiKit.Button(c, "btnGame1", "GAME 1", UiKit.TopLeft, new Vector2(252f, -462f), new Vector2(96f, 48f), UiTheme.Secondary, 16);
        pause.btnGame2 = UiKit.Button(c, "btnGame2", "GAME 2", UiKit.TopLeft, new Vector2(354f, -462f), new Vector2(94f, 48f), UiTheme.Secondary, 16);
        KeyBindings(pause, c, UiKit.TopRight, new Vector2(-40f, -40f), new Vector2(440f, 460f));
    }

    /// <summary>The game's settings screen, with the first page's controls bound by the pause screen.</summary>
    private static void BuildSettings(PauseView pause, Transform root)
    {
        // The controls are taken by position, sound before mirrors and camera before control;
        // swapping two of the same type would still compile and cross their handlers.
        var screen = SettingsBuilder.Build(root, inRace: true);
        pause.imgSet = screen.GetComponent<Image>()!;
        pause.btnCloseSet = screen.btnBack;
        (pause.btnSound, pause.btnMirrors, pause.dropCamera, pause.dropControl) = GameSettingsPage.Controls(screen);
    }

    /// <summary>The keyboard and gamepad bindings, as the race reads them.</summary>
    private static void KeyBindings(PauseView pause, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var plate = UiKit.Pin(UiFactory.Image(parent, "KeyBindings", Vector2.Zero, size, UiTheme.Surface, UiTheme.Rounded), anchor, position, size).transform;
        UiKit.Figure(plate, "Title", "CONTROLS", UiKit.TopLeft, new Vector2(24f, -16f), new Vector2(300f, 36f), 26, TextAnchor.MiddleLeft, UiTheme.Gold);
        var y = -60f;
        var list = plate.gameObject.AddComponent<BindingsList>();
        // Indexed by the action's number, so Count has to stay the enum's end marker.
        list.lines = new Text[(int)DriveAction.Count];
        for (var a = DriveAction.SteerLeft; a < DriveAction.Count; a++)
        {
            var text = UiFactory.Label(plate, "Binding", "", Vector2.Zero, Vector2.Zero, 18, TextAnchor.UpperLeft, UiTheme.TextColor);
            list.lines[(int)a] = UiKit.Pin(text, UiKit.TopLeft, new Vector2(24f, y), new Vector2(size.X - 48f, 40f));
            y -= 40f;
        }
        // y now lies below the last binding, at -60 - 40 per row. This hint and the scheme line
        // need 70 more, so the 460-high plate holds eight rows (60 + 320 + 70 = 450); a ninth
        // would run over its edge.
        var pad = UiFactory.Label(plate, "Binding", "Left stick steers, triggers throttle and brake. Rebind in Settings.", Vector2.Zero, Vector2.Zero, 18, TextAnchor.UpperLeft, UiTheme.TextMuted);
        UiKit.Pin(pad, UiKit.TopLeft, new Vector2(24f, y), new Vector2(size.X - 48f, 44f));
        var scheme = UiFactory.Label(plate, "txtScheme", "", Vector2.Zero, Vector2.Zero, 18, TextAnchor.UpperLeft, UiTheme.Gold);
        // Stays empty until PauseView.ShowScheme writes it, on opening the screen and on a change
        // of scheme.
        pause.txtScheme = UiKit.Pin(scheme, UiKit.TopLeft, new Vector2(24f, y - 44f), new Vector2(size.X - 48f, 26f));
    }
}
