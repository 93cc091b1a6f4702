using LaneRush.App;
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// The first settings page: sound, rear-view mirror, race camera, steering control and the ghosts, then the online board's
/// address and the player's display name. The first four carry the names of the settings panel's fields; the menu's
/// <see cref="SetView"/> and the race's <see cref="PauseView"/> take them by name and bind their own handlers, since
/// the two differ in what they apply at once; GHOSTS stores itself. The two text fields store what passes their rule when committed and
/// say on the line under them why anything else is refused.
/// </summary>
internal static class GameSettingsPage
{
    public static readonly string[] CameraOptions = { "CLOSE CHASE", "FAR CHASE", "HIGH VIEW", "ROOF VIEW" };
    /// <summary>The schemes a desktop offers: it cannot be tilted, so the tilt scheme (the buttons under another name) is not among them.</summary>
    public static readonly string[] ControlOptions = { "BUTTONS", "STEERING WHEEL" };

    /// <summary>The dropdown entry of control type <paramref name="type"/> (1 buttons, 2 wheel).</summary>
    public static int SchemeIndex(int type) => Math.Clamp(type - 1, 0, ControlOptions.Length - 1);

    /// <summary>The control type of dropdown entry <paramref name="index"/>.</summary>
    public static int SchemeType(int index) => Math.Clamp(index, 0, ControlOptions.Length - 1) + 1;

    public static void Build(SettingsPageBuilder b)
    {
        b.Switch("btnSound", "SOUND", true);
        b.Switch("btnMirrors", "MIRRORS", false);
        b.Choice("dropCamera", "CAMERA", CameraOptions);
        b.Choice("dropControl", "CONTROLS", ControlOptions);
        var ghosts = b.Switch("btnGhosts", "GHOSTS", true);
        ghosts.onClick.AddListener(() =>
        {
            var options = SetManager.Instance.ghosts;
            options.Shown = !options.Shown;
            SettingsPageBuilder.SetSwitch(ghosts, options.Shown);
        });
        PageRefresh.On(b, m => SettingsPageBuilder.SetSwitch(ghosts, m.ghosts.Shown));
        Online(b);
    }

    /// <summary>The line under the fields while nothing is wrong.</summary>
    public static string Status(OnlineOptions online) =>
        GameRun.Current.BoardUrl is { } run ? "This run uses --board-url " + (run.Length == 0 ? "(offline)" : run)
        : online.StoredBoardUrl.Length == 0 ? "No board: nothing leaves this machine."
        : online.Name.Length == 0 ? "Give a NAME to show on the board."
        : "Best runs go to the board as " + online.Name + ".";

    private static void Online(SettingsPageBuilder b)
    {
        b.NewColumn();
        var board = b.Field("fldBoardUrl", "ONLINE BOARD", "OFFLINE");
        board.characterLimit = 200;
        board.allowedCharacter = BoardAddress.Allowed;
        board.lowerCaseFirst = true;
        var name = b.Field("fldName", "NAME", "NONE");
        name.characterLimit = DisplayName.MaxLength;
        name.allowedCharacter = DisplayName.Allowed;
        var note = b.Note("");
        note.gameObject.name = "txtOnline";
        void Say(string? problem)
        {
            var online = SetManager.Instance.online;
            note.text = problem ?? Status(online);
            note.color = problem == null ? UiTheme.TextMuted : UiTheme.Danger;
        }
        board.onSubmit.AddListener(url => Say(SetManager.Instance.online.SetBoardUrl(url)));
        board.onCancel.AddListener(() => Say(null));
        // A name too short says so as it is typed, not only when it is refused.
        name.onValueChanged.AddListener(v => Say(name.IsEditing ? DisplayName.Problem(v) : null));
        name.onSubmit.AddListener(v => Say(SetManager.Instance.online.SetName(v)));
        name.onCancel.AddListener(() => Say(null));
        PageRefresh.On(b, m =>
        {
            board.text = m.online.StoredBoardUrl;
            name.text = m.online.Name;
            Say(null);
        });
    }

    /// <summary>The page's controls in a built settings screen, for the panel that binds them.</summary>
    public static (Button Sound, Button Mirrors, Dropdown Camera, Dropdown Control) Controls(SettingsScreen screen) =>
        (screen.Control<Button>("btnSound"), screen.Control<Button>("btnMirrors"),
            screen.Control<Dropdown>("dropCamera"), screen.Control<Dropdown>("dropControl"));
}
