using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The one keyboard and gamepad focus of the UI. The focus lives in the top <see cref="FocusScope"/> (the one
/// enabled last) on one of its active, interactable <see cref="Selectable"/>s and shows as a ring around it.
/// Arrows, the D-pad and the left stick move it to the nearest element that way (held, they repeat); Tab and
/// Shift+Tab step through the elements in reading order (passing those that are no <see cref="Selectable.tabStop"/>), and
/// an element on a path (<see cref="Selectable.pathNext"/>) steps along it with left and right; Enter, Space or the south button press the focused
/// element (a button clicks, a toggle flips, a dropdown opens its list); Backspace or the east button run the
/// scope's <see cref="FocusScope.onBack"/>. Moving the mouse over an element focuses it too, so one element is
/// lit whatever the player uses. The ring is an object "FocusRing" on top of the focused element's canvas. Runs once a frame with the pointer events (<see cref="EventSystem"/>).
/// Each move of the focus writes the trace line "Focus on " and the element's name, each press "Press " and the
/// name, and each back "Back from " and the scope's name, so a test driving the window can wait for them (nothing
/// is written while the focus stays). Escape closes the card or dialog on top (its <see cref="FocusScope.onEscape"/>,
/// else its back) and is then used up for the frame; on a page, or with no scope at all, it goes to
/// <see cref="onPageEscape"/> and to whoever reads the key (the race's pause).
/// </summary>
public sealed class UiFocus
{
    /// <summary>Canvas units the ring stands out around the focused element.</summary>
    public const float RingOutset = 7f;

    private readonly List<FocusScope> scopes = new();
    private readonly List<Selectable> candidates = new();
    private readonly FocusInput keys = new();
    private readonly Vector3[] corners = new Vector3[4];
    private readonly PointerEventData click = new();
    private Sprite? ringSprite;
    private Selectable? focused;
    private GameObject? ring;
    private bool scopeOpened;
    private int openedFrame = -1;
    private bool wasModal;

    internal UiFocus(GuiFocus gui) => Gui = gui;

    /// <summary>The share of the focus on the immediate-mode GUI's buttons; while one holds it, no canvas element is lit.</summary>
    public GuiFocus Gui { get; }

    /// <summary>The focused element, or null when no scope is open, it has nothing to focus or a GUI button holds the focus.</summary>
    public Selectable? Focused => Gui.Holds ? null : focused;

    /// <summary>Runs when Escape is pressed with nothing over the page that holds the focus (or no scope at all).</summary>
    public UiEvent onPageEscape = new();

    /// <summary>While true the focus keys do nothing, so a screen waiting for any key (a rebinding) gets them all.</summary>
    public bool Suspended { get; set; }

    /// <summary>The scope that holds the focus: the last enabled one still enabled.</summary>
    public FocusScope? Scope => scopes.Count == 0 ? null : scopes[^1];

    /// <summary>Focuses <paramref name="s"/> if it can take the focus (active, interactable, in the top scope); true if it did.</summary>
    public bool Focus(Selectable? s)
    {
        var scope = Scope;
        if (scope == null || !Focusable(s, scope))
            return false;
        Set(s, scope);
        return true;
    }

    /// <summary>Moves the focus to the nearest element in <paramref name="direction"/> (y up); false when there is none that way.</summary>
    public bool Move(Vector2 direction)
    {
        var scope = Scope;
        if (scope == null || focused == null)
            return false;
        var fromGui = Gui.Holds;
        if (!fromGui && Along(focused, direction) is { } along && Focusable(along, scope))
        {
            Set(along, scope);
            return true;
        }
        Gather(scope);
        var from = fromGui ? Gui.Center() : Center(focused);
        Selectable? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if ((c != focused || fromGui) && FocusScore.Of(Center(c) - from, direction, out var score) && score < bestScore)
                (best, bestScore) = (c, score);
        }
        // The GUI's buttons (the promotion row) are in the same order: the nearer one that way wins.
        var button = Gui.Nearest(from, direction, out var buttonScore);
        if (button >= 0 && buttonScore < bestScore)
        {
            Gui.Take(button);
            return true;
        }
        if (best == null)
            return false;
        Gui.Release();
        Set(best, scope);
        return true;
    }

    // Up and down keep to the screen, so the pad can always leave a path for what lies below it.
    private static Selectable? Along(Selectable from, Vector2 direction) =>
        MathF.Abs(direction.X) <= MathF.Abs(direction.Y) ? null : direction.X > 0 ? from.pathNext : from.pathPrevious;

    /// <summary>Steps <paramref name="step"/> elements on in reading order (top to bottom, left to right), wrapping round.</summary>
    public void Step(int step)
    {
        var scope = Scope;
        if (scope == null)
            return;
        Gather(scope);
        candidates.RemoveAll(c => !c.tabStop && c != focused);
        if (candidates.Count == 0)
            return;
        SortReadingOrder();
        var at = focused == null ? -1 : candidates.IndexOf(focused);
        var next = at < 0 ? 0 : ((at + step) % candidates.Count + candidates.Count) % candidates.Count;
        Set(candidates[next], scope);
    }

    /// <summary>Presses the focused element: it gets a click as from the pointer (a button clicks, a toggle flips, a dropdown opens); false when nothing is focused.</summary>
    public bool Press()
    {
        if (focused == null)
            return false;
        Log.Trace("Press " + focused.gameObject.name);
        click.position = Center(focused);
        ExecuteEvents.Execute(focused.gameObject, click, ExecuteEvents.PointerClick);
        return true;
    }

    /// <summary>Goes back one level: runs the top scope's <see cref="FocusScope.onBack"/>; false with no scope.</summary>
    public bool Back()
    {
        var scope = Scope;
        if (scope == null)
            return false;
        Log.Trace("Back from " + scope.gameObject.name);
        scope.onBack.Invoke();
        return true;
    }

    internal void Enter(FocusScope scope, int frame)
    {
        scopes.Remove(scope);
        scopes.Add(scope);
        scopeOpened = true;
        openedFrame = frame;
    }

    internal void Leave(FocusScope scope) => scopes.Remove(scope);

    /// <summary>One frame: keep the focus valid, follow the hovered element, then the focus keys.</summary>
    internal void Process(InputState input, float dt, int frame, GameObject? hovered)
    {
        // A key still held from the screen before (a steering key through a crash, the Enter that opened a card)
        // does nothing on the new one until it is let go.
        if (scopeOpened || (Gui.Modal && !wasModal))
            input.ClaimHeld();
        scopeOpened = false;
        wasModal = Gui.Modal;
        keys.Read(input, dt);
        Gui.Settle();
        if (Suspended)
            return;
        // The Escape that opened a card this frame does not close it too.
        if (keys.Escape && openedFrame != frame && !Gui.Modal)
            Escape(input);
        if (Gui.Modal)
        {
            ModalKeys();
            ShowRing(null);
            return;
        }
        var scope = Scope;
        if (scope == null)
        {
            focused = null;
            Gui.Release();
            ShowRing(null);
            return;
        }
        if (!Focusable(focused, scope))
            Set(Default(scope), scope);
        if (input.MouseDelta != Vector2.Zero && SelectableAt(hovered) is { } over && Focusable(over, scope))
        {
            Gui.Release();
            Set(over, scope);
        }
        if (keys.Tab != 0 && Gui.Holds)
            Gui.Release();
        else if (keys.Tab != 0)
            Step(keys.Tab);
        else if (keys.Move != Vector2.Zero)
            Move(keys.Move);
        if (keys.Press && Gui.Holds)
            Gui.Press();
        else if (keys.Press)
            Press();
        else if (keys.Back && Gui.Holds)
            Gui.Release();
        else if (keys.Back)
            Back();
        ShowRing(Scope == scope && !Gui.Holds ? focused : null);
    }

    private void Escape(InputState input)
    {
        var scope = Scope;
        if (scope == null || scope.page)
        {
            onPageEscape.Invoke();
            return;
        }
        // Used up, so nothing reading the key later this frame (the race's pause, the page below) acts on it too.
        input.Consume(Key.Escape);
        Log.Trace("Escape from " + scope.gameObject.name);
        (scope.onEscape ?? scope.onBack).Invoke();
    }

    // A modal GUI part has the keys alone: they move and press among its buttons; it closes itself.
    private void ModalKeys()
    {
        if (keys.Tab != 0)
            Gui.Step(keys.Tab);
        else if (keys.Move != Vector2.Zero && Gui.Holds && Gui.Nearest(Gui.Center(), keys.Move, out _) is var next and >= 0)
            Gui.Take(next);
        if (keys.Press)
            Gui.Press();
    }

    private static Selectable? SelectableAt(GameObject? hit)
    {
        for (var t = hit?.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Selectable>() is { } s)
                return s;
        return null;
    }

    private void Set(Selectable? s, FocusScope scope)
    {
        if (s != null && s != focused)
            Log.Trace("Focus on " + s.gameObject.name);
        focused = s;
        scope.remembered = s;
    }

    private Selectable? Default(FocusScope scope)
    {
        if (Focusable(scope.remembered, scope))
            return scope.remembered;
        if (Focusable(scope.firstSelected, scope))
            return scope.firstSelected;
        Gather(scope);
        if (candidates.Count == 0)
            return null;
        SortReadingOrder();
        return candidates[0];
    }

    private static bool Focusable(Selectable? s, FocusScope scope) =>
        s != null && !s.gameObject.IsDestroyed && s.isActiveAndEnabled && s.IsInteractable() && s.transform.IsChildOf(scope.transform);

    private void Gather(FocusScope scope)
    {
        candidates.Clear();
        Collect(scope.transform);
    }

    private void Collect(Transform t)
    {
        if (!t.gameObject.activeInHierarchy)
            return;
        var components = t.gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Selectable s && s.enabled && s.IsInteractable())
                candidates.Add(s);
        for (var i = 0; i < t.childCount; i++)
            Collect(t.GetChild(i));
    }

    private static readonly Comparison<Selectable> Reading = (a, b) =>
    {
        var pa = CenterOf(a);
        var pb = CenterOf(b);
        // Elements whose centres are within a few units of height count as one row.
        if (MathF.Abs(pa.Y - pb.Y) > 8f)
            return pb.Y.CompareTo(pa.Y);
        return pa.X.CompareTo(pb.X);
    };

    private void SortReadingOrder() => candidates.Sort(Reading);

    private Vector2 Center(Selectable s)
    {
        var rt = s.GetComponent<RectTransform>();
        if (rt == null)
            return Vector2.Zero;
        rt.GetWorldCorners(corners);
        return new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) * 0.5f;
    }

    private static Vector2 CenterOf(Selectable s)
    {
        var rt = s.GetComponent<RectTransform>();
        if (rt == null)
            return Vector2.Zero;
        var r = rt.rect;
        var p = rt.transform.TransformPoint(new Vector3(r.center.X, r.center.Y, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The ring lies on top of the focused element's canvas, sized to the element's rectangle each frame, so later
    /// children of the element, its scale and its canvas's other screens do not hide it.
    /// </summary>
    private void ShowRing(Selectable? on)
    {
        var canvas = on == null ? null : CanvasOf(on.transform);
        if (on == null || canvas == null)
        {
            if (ring != null && !ring.IsDestroyed && ring.activeSelf)
                ring.SetActive(false);
            return;
        }
        if (ring == null || ring.IsDestroyed)
            ring = MakeRing(canvas.transform);
        else if (ring.transform.parent != canvas.transform)
            ring.transform.SetParent(canvas.transform, false);
        // A card opened since (a dropdown's list, the letter grid) would hide it.
        ring.transform.SetAsLastSibling();
        if (!ring.activeSelf)
            ring.SetActive(true);
        var rt = on.GetComponent<RectTransform>();
        if (rt == null)
            return;
        rt.GetWorldCorners(corners);
        var scale = Math.Max(0.0001f, canvas.scaleFactor);
        var size = new Vector2(corners[2].X - corners[0].X, corners[2].Y - corners[0].Y) / scale + new Vector2(RingOutset * 2f);
        var ringRect = ring.GetComponent<RectTransform>()!;
        if (ringRect.sizeDelta != size)
            ringRect.sizeDelta = size;
        var centre = (corners[0] + corners[2]) * 0.5f;
        if (ring.transform.position != centre)
            ring.transform.position = centre;
    }

    private static Canvas? CanvasOf(Transform t)
    {
        Canvas? found = null;
        for (var p = t; p != null; p = p.parent)
            found = p.gameObject.GetComponent<Canvas>() ?? found;
        return found;
    }

    private GameObject MakeRing(Transform parent)
    {
        var go = new GameObject("FocusRing", parent);
        var rt = go.AddComponent<RectTransform>();
        rt.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var img = go.AddComponent<Image>();
        img.sprite = ringSprite ??= ShapePainter.RoundedOutlineSprite(18, 4, "focus-ring");
        img.type = ImageType.Sliced;
        img.color = UiTheme.TextColor;
        img.raycastTarget = false;
        return go;
    }
}
