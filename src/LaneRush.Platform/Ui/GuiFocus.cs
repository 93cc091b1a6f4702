using System.Numerics;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The part of the one keyboard and gamepad focus (<see cref="UiFocus"/>) that lies on the immediate-mode GUI's
/// buttons: which button of the last pass holds it, a press waiting for that button's next call, and whether the
/// last pass was modal. The buttons join the canvases' focus order: a move picks the nearest element that way,
/// canvas element or GUI button alike. A modal pass (<see cref="GuiPass.Modal"/>) takes the pointer, the keys and
/// the gamepad from the canvases until a pass no longer asks for it.
/// </summary>
public sealed class GuiFocus
{
    /// <summary>Window pixels the ring stands out around the focused button.</summary>
    public const float RingOutset = 5f;

    private readonly List<Rect> buttons = new();
    private float screenHeight;
    private bool modalNow, modalBefore, modalSeen, pressPending;
    private int index = -1;

    /// <summary>True while a GUI button holds the focus.</summary>
    public bool Holds => index >= 0 && index < buttons.Count;

    /// <summary>True while the last pass was modal: the canvases get no pointer, key or gamepad input.</summary>
    public bool Modal => modalNow;

    /// <summary>The focused button's rectangle (window pixels, origin top left), or null.</summary>
    public Rect? Focused => Holds ? buttons[index] : null;

    internal void BeginPass(float height)
    {
        screenHeight = height;
        buttons.Clear();
        modalBefore = modalNow;
        modalNow = false;
    }

    internal void BeginModal()
    {
        // The buttons drawn before the modal part are out of reach; its first button takes the focus as it opens.
        buttons.Clear();
        if (!modalBefore)
            index = 0;
        modalNow = true;
    }

    /// <summary>Adds a button to this pass's focus order; true when it is focused, and <paramref name="pressed"/> when the focus pressed it.</summary>
    internal bool Add(Rect rect, bool hovered, out bool pressed)
    {
        var id = buttons.Count;
        buttons.Add(rect);
        if (hovered)
            index = id;
        pressed = id == index && pressPending;
        if (pressed)
            pressPending = false;
        return id == index;
    }

    /// <summary>Once a frame before the focus keys: a press no button took is dropped, a focus on a vanished button or a closed modal part is let go.</summary>
    internal void Settle()
    {
        pressPending = false;
        if (index >= buttons.Count || (modalSeen && !modalNow))
            index = -1;
        modalSeen = modalNow;
    }

    internal void Press() => pressPending = Holds;

    internal void Release() => index = -1;

    internal void Take(int button) => index = button;

    /// <summary>Steps through the buttons in their drawing order, wrapping round.</summary>
    internal void Step(int step)
    {
        if (buttons.Count > 0)
            index = index < 0 ? 0 : ((index + step) % buttons.Count + buttons.Count) % buttons.Count;
    }

    /// <summary>The centre of the focused button in the canvases' space (window pixels, y up).</summary>
    internal Vector2 Center() => CenterOf(buttons[index]);

    /// <summary>The nearest button (other than the focused one) from <paramref name="from"/> (y up) in <paramref name="direction"/>, or -1.</summary>
    internal int Nearest(Vector2 from, Vector2 direction, out float bestScore)
    {
        var best = -1;
        bestScore = float.MaxValue;
        for (var i = 0; i < buttons.Count; i++)
            if (i != index && FocusScore.Of(CenterOf(buttons[i]) - from, direction, out var score) && score < bestScore)
                (best, bestScore) = (i, score);
        return best;
    }

    private Vector2 CenterOf(Rect r) => new(r.x + r.width * 0.5f, screenHeight - (r.y + r.height * 0.5f));
}
