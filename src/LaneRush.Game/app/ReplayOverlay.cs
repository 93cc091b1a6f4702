using System.Globalization;

namespace LaneRush.App;

/// <summary>The viewer's strip over the race: REPLAY, the speed, a pause button and a button per speed.</summary>
internal sealed class ReplayOverlay : Behaviour
{
    private const float ButtonW = 84f, ButtonH = 44f, Gap = 8f, Margin = 16f;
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

    /// <summary>The button under <paramref name="p"/> in a window <paramref name="width"/> pixels wide: -1 pause, else the speed's index; null for none.</summary>
    public int? Hit(Vector2 p, int width)
    {
        for (var i = -1; i < SpeedLabels.Length; i++)
            if (Button(i, width).Contains(p))
                return i;
        return null;
    }

    protected override void OnGUI()
    {
        var state = Engine.Current.Input;
        var w = state.ScreenWidth;
        if (viewer.Paused != shownPaused || viewer.Speed != shownSpeed || shown.Length == 0)
        {
            (shownPaused, shownSpeed) = (viewer.Paused, viewer.Speed);
            shown = "REPLAY  " + SpeedLabels[viewer.Speed] + (viewer.Paused ? "  PAUSED" : "");
        }
        Gui.Box(new Rect(Margin, Margin, 300f, ButtonH), shown);
        Gui.Box(Button(-1, w), viewer.Paused ? "PLAY" : "PAUSE");
        for (var i = 0; i < SpeedLabels.Length; i++)
            Gui.Box(Button(i, w), SpeedLabels[i]);
    }

    // A row at the top right: pause, then the speeds from slowest.
    private static Rect Button(int index, int width)
    {
        var count = SpeedLabels.Length + 1;
        var x = width - Margin - count * (ButtonW + Gap) + Gap + (index + 1) * (ButtonW + Gap);
        return new Rect(x, Margin, ButtonW, ButtonH);
    }
}
