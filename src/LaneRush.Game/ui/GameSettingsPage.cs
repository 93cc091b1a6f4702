
namespace LaneRush.Ui;

/// <summary>
/// The first settings page: sound, rear-view mirror, race camera and steering control. Its controls carry the
/// names of the settings panel's fields; the menu's <see cref="SetView"/> and the race's <see cref="PauseView"/>
/// take them by name and bind their own handlers, since the two differ in what they apply at once.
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
    }

    /// <summary>The page's controls in a built settings screen, for the panel that binds them.</summary>
    public static (Button Sound, Button Mirrors, Dropdown Camera, Dropdown Control) Controls(SettingsScreen screen) =>
        (screen.Control<Button>("btnSound"), screen.Control<Button>("btnMirrors"),
            screen.Control<Dropdown>("dropCamera"), screen.Control<Dropdown>("dropControl"));
}
