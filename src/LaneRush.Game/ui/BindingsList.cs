using LaneRush.Data;
using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>The pause screen's list of driving keys, one text per action, read again from the bindings table whenever it changes.</summary>
internal sealed class BindingsList : Behaviour
{
    public Text[] lines = Array.Empty<Text>();

    private int shown = -1;

    protected override void Update()
    {
        var bindings = SetManager.Instance?.controls.bindings;
        if (bindings == null || bindings.Version == shown)
            return;
        shown = bindings.Version;
        for (var i = 0; i < lines.Length && i < (int)DriveAction.Count; i++)
            lines[i].text = InputNames.Action((DriveAction)i) + ": " + bindings.Describe((DriveAction)i);
    }
}
