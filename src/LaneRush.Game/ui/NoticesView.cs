using LaneRush.Audio;

namespace LaneRush.Ui;

/// <summary>
/// A window of lines over a long text (the about page's licences), scrolled by the mouse wheel, a drag, the UP and
/// DOWN buttons (which the keys and the D-pad reach through the focus) and the gamepad's right stick.
/// </summary>
internal sealed class NoticesView : Behaviour
{
    /// <summary>Lines the wheel moves a notch.</summary>
    public const int WheelLines = 3;

    /// <summary>Lines a second the right stick moves, fully tilted.</summary>
    public const float StickLinesPerSecond = 14f;

    public Text txtLines = null!;
    public Text txtWhere = null!;
    public Button btnUp = null!;
    public Button btnDown = null!;
    public string[] lines = Array.Empty<string>();
    public int visible = 10;
    public float lineHeight = 24f;

    private int first = -1;
    private float stickLines;
    private float dragLines;
    private Vector2 lastPointer;

    /// <summary>The first line shown.</summary>
    public int First => Math.Max(0, first);

    /// <summary>The largest first line: the last page ends on the text's last line.</summary>
    public int Last => Math.Max(0, lines.Length - visible);

    /// <summary>Moves the window by <paramref name="by"/> lines, within the text.</summary>
    public void ScrollBy(int by) => ShowFrom(First + by);

    public void Down(BaseEventData data)
    {
        if (data is PointerEventData p)
            lastPointer = p.position;
        dragLines = 0f;
    }

    /// <summary>The text follows the pointer: dragging up shows what comes below.</summary>
    public void Drag(BaseEventData data)
    {
        if (data is not PointerEventData p)
            return;
        dragLines += (p.position.Y - lastPointer.Y) / (lineHeight * CanvasScale());
        lastPointer = p.position;
        var whole = (int)dragLines;
        dragLines -= whole;
        ScrollBy(whole);
    }

    public void Scroll(BaseEventData data)
    {
        if (data is PointerEventData p && p.scrollDelta != 0f)
            ScrollBy(-Math.Sign(p.scrollDelta) * WheelLines);
    }

    protected override void Update()
    {
        var stick = -Input.GetGamepadAxis(GamepadAxis.RightY);
        if (MathF.Abs(stick) < 0.2f)
        {
            stickLines = 0f;
            return;
        }
        stickLines -= stick * StickLinesPerSecond * Time.unscaledDeltaTime;
        var whole = (int)stickLines;
        stickLines -= whole;
        ScrollBy(whole);
    }

    /// <summary>A page up (-1) or down (1), keeping one line of the last page in sight.</summary>
    public void Page(int direction)
    {
        SoundManager.Instance?.PlayAudio(MusicName.click);
        ScrollBy(direction * Math.Max(1, visible - 1));
    }

    private void ShowFrom(int line)
    {
        line = Math.Clamp(line, 0, Last);
        if (line == first)
            return;
        first = line;
        var count = Math.Min(visible, lines.Length - line);
        txtLines.text = string.Join('\n', lines, line, count);
        txtWhere.text = lines.Length == 0 ? "" : $"{line + 1}-{line + count}\nOF {lines.Length}";
    }

    private float CanvasScale()
    {
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c)
                return c.scaleFactor;
        return 1f;
    }
}
