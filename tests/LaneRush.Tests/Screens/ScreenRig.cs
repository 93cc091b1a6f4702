using LaneRush.Data;
using LaneRush.Tests.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>
/// A race started the real way, with the start overlay added when a test watches the start sequence.
/// The controls are off, so nothing but the test moves the car.
/// </summary>
internal static class ScreenRig
{
    public static RaceRig Race(Func<Map> map, bool startSequence = false, bool sound = false)
    {
        var rig = new RaceRig(map, sound: sound);
        if (startSequence)
            StartSequenceBuilder.Build(GameInfoView.Instance.transform.parent!, GameInfoView.Instance);
        return rig;
    }

    public static Map Career(Map.GameType type, Action<Map>? edit = null) => RaceRig.Career(5, type, 60, edit)();

    /// <summary>Rounds a position to whole pixels, for comparing slid elements with their rest places.</summary>
    public static Vector3 Px(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
}
