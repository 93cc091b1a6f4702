using System.Globalization;

namespace LaneRush.App;

/// <summary>The viewer's strip at the bottom of the race, clear of the HUD: REPLAY and the speed, a pause button and a button per speed.</summary>
internal sealed class ReplayOverlay : Behaviour
{
    private const float ButtonW = 84f, ButtonH = 44f, Gap = 8f, Margin = 16f, LabelW = 220f;
    private static readonly string[] SpeedLabels = ReplayViewer.Speeds.Select(s => s.ToString(CultureInfo.InvariantCulture) + "x").ToArray();
    private ReplayViewer viewer = null!;
    private string shown = "";
    private bool shownPaused;
    private int shownSpeed = -1;

    public static ReplayOverlay Make(ReplayViewer viewer)
    {
        var go = new GameObject("ReplayOverlay");
        GameObject.DontDestroyOnLoad(go);
        var overlay = go.AddComponent<ReplayOverlay>();
        overlay.viewer = viewer;
        return overlay;
    }

    /// <summary>The button under <paramref name="p"/> in a window of the size given: -1 pause, else the speed's index; null for none.</summary>
    public int? Hit(Vector2 p, int width, int height)
    {
        for (var i = -1; i < SpeedLabels.Length; i++)
            if (Button(i, width, height).Contains(p))
                return i;
        return null;
    }

    protected override void OnGUI()
    {
        var state = Engine.Current.Input;
        var (w, h) = (state.ScreenWidth, state.ScreenHeight);
        if (viewer.Paused != shownPaused || viewer.Speed != shownSpeed || shown.Length == 0)
        {
            (shownPaused, shownSpeed) = (viewer.Paused, viewer.Speed);
            shown = "REPLAY  " + SpeedLabels[viewer.Speed] + (viewer.Paused ? "  PAUSED" : "");
        }
        var first = Button(-1, w, h);
        Gui.Box(new Rect(first.x - Gap - LabelW, first.y, LabelW, ButtonH), shown);
        Gui.Box(first, viewer.Paused ? "PLAY" : "PAUSE");
        for (var i = 0; i < SpeedLabels.Length; i++)
            Gui.Box(Button(i, w, h), SpeedLabels[i]);
    }

    // A row centred at the bottom, after the label: pause, then the speeds from slowest.
    private static Rect Button(int index, int width, int height)
    {
        var count = SpeedLabels.Length + 1;
        var row = LabelW + count * (ButtonW + Gap);
        var x = (width - row) / 2f + LabelW + Gap + (index + 1) * (ButtonW + Gap);
        return new Rect(x, height - Margin - ButtonH, ButtonW, ButtonH);
    }
}
