
namespace LaneRush.Ui;

/// <summary>
/// A slider of the settings pages: a track to click or drag with the mouse, and minus and plus buttons that the
/// keyboard and gamepad focus reaches, each a <see cref="step"/> of the range. Shows the value as a percentage.
/// </summary>
internal sealed class OptionSlider : Behaviour
{
    public float min;
    public float max = 1f;
    public float step = 0.1f;
    public Image fill = null!;
    public Text label = null!;
    public RectTransform track = null!;
    public Button btnLess = null!, btnMore = null!;

    private readonly Vector3[] corners = new Vector3[4];
    private float value;

    /// <summary>Raised with the new value whenever the player changes it.</summary>
    public UiEvent<float> onValueChanged { get; } = new();

    public float Value => value;

    /// <summary>Shows <paramref name="v"/> without telling the listeners.</summary>
    public void SetValueWithoutNotify(float v)
    {
        value = Math.Clamp(v, min, max);
        var span = max - min;
        fill.fillAmount = span > 0f ? (value - min) / span : 1f;
        label.text = MathF.Round(value * 100f).ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
    }

    public void Set(float v)
    {
        // Whole steps, so a drag or a press lands on the values the minus and plus buttons reach.
        var snapped = min + MathF.Round((Math.Clamp(v, min, max) - min) / step) * step;
        if (MathF.Abs(snapped - value) < 1e-4f)
            return;
        SetValueWithoutNotify(snapped);
        onValueChanged.Invoke(value);
    }

    protected override void Start()
    {
        btnLess.onClick.AddListener(() => Set(value - step));
        btnMore.onClick.AddListener(() => Set(value + step));
        var trigger = track.gameObject.GetComponent<EventTrigger>() ?? track.gameObject.AddComponent<EventTrigger>();
        trigger.AddListener(EventTriggerType.PointerDown, Point);
        trigger.AddListener(EventTriggerType.Drag, Point);
    }

    private void Point(BaseEventData data)
    {
        if (data is not PointerEventData pointer)
            return;
        track.GetWorldCorners(corners);
        var width = corners[2].X - corners[0].X;
        if (width > 0f)
            Set(min + (max - min) * Mathf.Clamp01((pointer.position.X - corners[0].X) / width));
    }

    /// <summary>Builds a slider of <paramref name="size"/> at <paramref name="position"/> from the top left of <paramref name="parent"/>.</summary>
    public static OptionSlider Build(Transform parent, string name, Vector2 position, Vector2 size, float min, float max, float step, float value)
    {
        var root = UiKit.Node(parent, name, UiKit.TopLeft, position, size).transform;
        var slider = root.gameObject.AddComponent<OptionSlider>();
        (slider.min, slider.max, slider.step) = (min, max, step);
        var h = size.Y;
        slider.btnLess = UiKit.Button(root, "btnLess", "-", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(h, h), UiTheme.SurfaceLight, 26);
        slider.btnMore = UiKit.Button(root, "btnMore", "+", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(h, h), UiTheme.SurfaceLight, 26);
        var trackWidth = size.X - 2f * h - 16f;
        var track = UiKit.Plate(root, "Track", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(trackWidth, h * 0.6f), UiTheme.Surface);
        track.raycastTarget = true;
        slider.track = track.rectTransform;
        slider.fill = UiFactory.Image(track.transform, "Fill", Vector2.Zero, Vector2.Zero, UiTheme.Accent, UiTheme.RoundedSmall);
        slider.fill.rectTransform.Stretch(3f);
        slider.fill.type = ImageType.Filled;
        slider.fill.fillMethod = FillMethod.Horizontal;
        slider.label = UiKit.Figure(track.transform, "Value", "", UiKit.Center, Vector2.Zero, new Vector2(trackWidth, h * 0.6f), 18);
        slider.SetValueWithoutNotify(value);
        return slider;
    }
}
