using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>
/// Streaks racing out past the screen's left and right edges once the car is above <see cref="FromKmh"/>, fainter
/// near it and stronger toward <see cref="FullKmh"/>; switched off in the interface options. Made once per race.
/// </summary>
public sealed class SpeedLines : Behaviour
{
    public const float FromKmh = 100f;
    public const float FullKmh = 200f;
    private const int Count = 14;
    private const float Band = 220f;
    private const float MaxAlpha = 0.45f;

    private readonly Image[] lines = new Image[Count];
    private readonly float[] x = new float[Count];
    private GameObject root = null!;

    /// <summary>How strong the streaks are this frame, 0 (none) to 1.</summary>
    public float Strength { get; private set; }

    /// <summary>Puts the streaks under everything else on <paramref name="canvas"/>.</summary>
    public static SpeedLines Build(Transform canvas)
    {
        var holder = UiKit.Fill(canvas, "SpeedLines");
        var lines = holder.gameObject.AddComponent<SpeedLines>();
        lines.root = UiKit.Fill(holder.transform, "Streaks").gameObject;
        for (var i = 0; i < Count; i++)
        {
            var line = UiFactory.Image(lines.root.transform, "Streak", Vector2.Zero, Vector2.Zero, Color.white.WithAlpha(0f));
            var y = Rng.Range(-320f, 320f);
            var length = Rng.Range(90f, 200f);
            var edge = new Vector2(i & 1, 0.5f);
            line.rectTransform.Place(edge, edge, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(length, 3f));
            lines.lines[i] = line;
            lines.x[i] = Rng.Range(0f, Band);
        }
        lines.root.SetActive(false);
        return lines;
    }

    protected override void Update()
    {
        var car = GameMgr.Instance?.lineCarControl;
        var on = car != null && SetManager.Instance.ui.SpeedEffect;
        Strength = on ? Mathf.Clamp01((car!.CurrentSpeed - FromKmh) / (FullKmh - FromKmh)) : 0f;
        var show = Strength > 0f;
        if (root.activeSelf != show)
            root.SetActive(show);
        if (!show)
            return;
        var step = car!.speed * 12f * Time.deltaTime;
        var colour = Color.white.WithAlpha(MaxAlpha * Strength);
        for (var i = 0; i < Count; i++)
        {
            // Each streak runs from the inner edge of its band out past the screen's edge, then starts again.
            x[i] += step;
            if (x[i] > Band + 100f)
                x[i] -= Band + 100f;
            var rt = lines[i].rectTransform;
            var position = rt.anchoredPosition;
            position.X = (i & 1) == 0 ? Band - x[i] : x[i] - Band;
            rt.anchoredPosition = position;
            lines[i].color = colour;
        }
    }
}
