namespace LaneRush.Ui;

/// <summary>
/// Shrinks a card laid out for the reference canvas when the window's shape leaves less room (a short,
/// wide window), so the whole card stays on screen; it never grows one.
/// </summary>
internal sealed class FitInCanvas : Behaviour
{
    public const float Margin = 24f;

    public Transform content = null!;

    /// <summary>The size the card needs, in canvas units.</summary>
    public Vector2 size;

    private RectTransform? canvas;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        canvas ??= RootCanvas();
        if (canvas == null)
            return;
        var room = canvas.rect.size;
        var s = MathF.Min(1f, MathF.Min((room.X - 2 * Margin) / size.X, (room.Y - 2 * Margin) / size.Y));
        var scale = new Vector3(s, s, 1f);
        if (content.localScale != scale)
            content.localScale = scale;
    }

    private RectTransform? RootCanvas()
    {
        RectTransform? found = null;
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c)
                found = c.rectTransform;
        return found;
    }
}
