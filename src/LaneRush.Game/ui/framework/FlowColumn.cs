namespace LaneRush.Ui.Framework;

/// <summary>
/// Stacks the shown children of its rectangle from the top down, a fixed gap apart, so a hidden button leaves no
/// hole; a child that would pass the bottom starts a new column beside the last one, towards the inside of the
/// screen. It lays them out again whenever the shown children or the rectangle's height change.
/// </summary>
internal sealed class FlowColumn : Behaviour
{
    /// <summary>Units between two children, down a column and between columns.</summary>
    public float gap = 8f;

    /// <summary>True when the column hangs from the right edge of its rectangle and wraps to the left.</summary>
    public bool fromRight;

    private RectTransform? rt;
    private long shown = -1;
    private float height = -1f;

    protected override void Awake()
    {
        rt = GetComponent<RectTransform>();
        Flow();
    }

    protected override void OnEnable() => Flow();

    // Before the pointer's events and the drawing, so both see this frame's layout.
    protected override void EarlyUpdate() => Flow();

    private void Flow()
    {
        if (rt == null)
            return;
        var t = transform;
        long mask = 0;
        for (var i = 0; i < t.childCount && i < 63; i++)
            if (t.GetChild(i).gameObject.activeSelf)
                mask |= 1L << i;
        var h = rt.rect.height;
        if (mask == shown && h == height)
            return;
        (shown, height) = (mask, h);
        var anchor = fromRight ? UiKit.TopRight : UiKit.TopLeft;
        var side = fromRight ? -1f : 1f;
        float x = 0f, y = 0f, column = 0f;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.gameObject.activeSelf || child.GetComponent<RectTransform>() is not { } c)
                continue;
            var size = c.sizeDelta;
            if (y > 0f && y + size.Y > h)
                (x, y, column) = (x + column + gap, 0f, 0f);
            c.Place(anchor, anchor, anchor, new Vector2(side * x, -y), size);
            y += size.Y + gap;
            column = MathF.Max(column, size.X);
        }
    }
}
