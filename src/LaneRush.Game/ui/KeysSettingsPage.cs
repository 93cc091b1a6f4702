using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>
/// The keys page: one row per driving action showing its keys and gamepad button; choosing a row waits for the
/// next key (into the first or second key, as chosen) or gamepad button. A key or button that already does
/// something else is refused, and the message says which action has it.
/// </summary>
internal static class KeysSettingsPage
{
    public static readonly string[] SlotChoices = { "FIRST KEY", "SECOND KEY" };

    public static void Build(SettingsPageBuilder b)
    {
        var capture = b.Content.gameObject.AddComponent<KeyCapture>();
        b.Choice("dropKeySlot", "KEY TO SET", SlotChoices).onValueChanged.AddListener(i => capture.slot = i);
        capture.rows = new Text[(int)DriveAction.Count];
        for (var a = DriveAction.SteerLeft; a < DriveAction.Count; a++)
        {
            var action = a;
            var button = b.Action("btnBind" + a, InputNames.Action(a).ToUpperInvariant(), "");
            var label = button.GetComponentInChildren<Text>()!;
            label.fontSize = 16;
            capture.rows[(int)a] = label;
            button.onClick.AddListener(() => capture.Begin(action));
        }
        capture.message = b.Note("Choose an action, then press its new key or button.");
    }
}
