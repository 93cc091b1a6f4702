using LaneRush.Data;
using LaneRush.Util;

namespace LaneRush.Ui;

/// <summary>
/// A standalone paint chooser: stores colour <c>id</c> for the car named by "CarID" under "CarColor" + that id,
/// and paints the body of the car tagged "Player" with entry <c>id</c> of <see cref="Colors"/>. The garage paints
/// through its own swatches; this serves a scene that wants a bare colour row.
/// </summary>
internal sealed class ColorPicker : Behaviour
{
    public Color[] Colors = Array.Empty<Color>();

    private static readonly StoredValue<int> CarIdValue = Stored.Int("CarID");

    public void SetColor(int id)
    {
        // The colour index is kept per car, under "CarColor" followed by the car's id.
        Stored.Int("CarColor" + CarIdValue.Read()).Write(id);
        if (id < 0 || id >= Colors.Length)
            return;
        var body = GameObject.FindWithTag(Tag.Player)?.GetComponentInChildren<PlayShare>()?.bodyMaterial;
        body?.SetColor(Material.DiffuseColor, Colors[id]);
    }
}
