using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>The clock-tick and engine sound sources that the race screens switch together.</summary>
internal static class RaceSounds
{
    public static void Enable(bool on)
    {
        var countDown = GamePlay.Instance?.countDown;
        if (countDown != null)
            countDown.enabled = on;
        var engine = GameMgr.Instance.lineCarControl?.lineCarAudio?.source;
        if (engine != null)
            engine.enabled = on;
    }
}
