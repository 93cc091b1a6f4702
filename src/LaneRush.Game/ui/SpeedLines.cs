using LaneRush.Data;
using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>
/// Streaks that rush out of the picture toward its edges once the car is above <see cref="FromKmh"/>: each lies
/// on a ray from the middle of the screen, appears in the outer part of the view, lengthens as it flies outwards
/// and leaves past the edge, faint near <see cref="FromKmh"/> and strong from <see cref="FullKmh"/> on. The middle,
/// where the road and the traffic are, stays clear. Switched off in the interface options; made once per race.
/// </summary>
internal sealed class SpeedLines : Behaviour
{
    public const float FromKmh = 100f;
    public const float FullKmh = 170f;
    private const int Count = 40;
    private const float MaxAlpha = 0.65f;

    // Where a streak starts and leaves, as a share of the way from the middle to the edge along its ray.
    private const float Inner = 0.55f, Outer = 1.25f;

    private readonly Image[] lines = new Image[Count];
    private readonly float[] along = new float[Count];
    private readonly Vector2[] ray = new Vector2[Count];
    private readonly float[] pace = new float[Count];
    private RectTransform area = null!;
    private GameObject root = null!;
    private bool drawn;

    /// <summary>How strong the streaks are this frame, 0 (none) to 1.</summary>
    public float Strength { get; private set; }

    /// <summary>Puts the streaks under everything else on <paramref name="canvas"/>.</summary>
    public static SpeedLines Build(Transform canvas)
    {
        var holder = UiKit.Fill(canvas, "SpeedLines");
        var lines = holder.gameObject.AddComponent<SpeedLines>();
        lines.area = holder;
        lines.root = UiKit.Fill(holder.transform, "Streaks").gameObject;
        // A look of their own, drawn from a generator of their own, so they leave the race's random sequence alone.
        var rnd = new Random(23);
        float Range(float a, float b) => a + (float)rnd.NextDouble() * (b - a);
        for (var i = 0; i < Count; i++)
        {
            // Spread round the screen, fewer straight up and down, where the sky and the road are.
            var angle = (i + Range(-0.35f, 0.35f)) / Count * MathF.Tau;
            lines.ray[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.8f);
            lines.along[i] = Range(Inner, Outer);
            lines.pace[i] = Range(0.7f, 1.3f);
            var line = UiFactory.Image(lines.root.transform, "Streak", Vector2.Zero, Vector2.Zero, Color.white.WithAlpha(0f));
            var centre = new Vector2(0.5f, 0.5f);
            line.rectTransform.Place(centre, centre, centre, Vector2.Zero, new Vector2(100f, Range(2.5f, 6f)));
            lines.lines[i] = line;
        }
        lines.root.SetActive(false);
        // Nothing of the race reads where a streak lies, so a run that draws nothing leaves them be.
        lines.drawn = Engine.Current.Backends.Renderer is not NullRenderer;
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
        if (!show || !drawn)
            return;
        var half = area.rect.size * 0.5f;
        var step = car!.speed * 0.045f * Time.deltaTime;
        for (var i = 0; i < Count; i++)
        {
            // Faster the further out, as things beside the road sweep past the camera.
            along[i] += step * pace[i] * along[i];
            if (along[i] > Outer)
                along[i] = Inner + (along[i] - Outer) * 0.1f;
            var t = (along[i] - Inner) / (Outer - Inner);
            var rt = lines[i].rectTransform;
            var at = new Vector2(ray[i].X * half.X, ray[i].Y * half.Y);
            rt.anchoredPosition = at * along[i];
            // Along its ray on this screen's shape, so it points away from the middle at any window size.
            lines[i].transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(at.Y, at.X) * Mathf.Rad2Deg);
            rt.sizeDelta = new Vector2((40f + 260f * t) * (0.5f + 0.5f * Strength), rt.sizeDelta.Y);
            // In softly, full in the outer part; clearly there soon after the threshold.
            lines[i].color = Color.white.WithAlpha(MaxAlpha * MathF.Sqrt(Strength) * Mathf.Clamp01(t * 3f));
        }
    }
}
