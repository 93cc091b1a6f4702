namespace LaneRush.Tests.Ui;

/// <summary>
/// What a player sees of a screen's layout, in screen pixels: every visible interactable element, every visible
/// text's ink and every plate drawn. It names the clashes: two elements over each other, a text over an element it
/// does not belong to, a text hidden under a plate drawn after it, an element leaving the screen. What lies behind a
/// card's full-screen dimmer is out of play and not looked at.
/// </summary>
internal static class LayoutAudit
{
    // Rounding and anti-aliasing: a pixel of touch is no overlap.
    private const float Slack = 1.5f;

    /// <summary>The clashes on the screen as it stands, each as one line naming both parts.</summary>
    /// <param name="panned">True for a part that pans inside a larger picture (the career map), so may be off the screen.</param>
    public static List<string> Clashes(Func<Transform, bool>? panned = null)
    {
        var (w, h) = (Screen.width, Screen.height);
        var drawn = Visible<Graphic>().ToList();
        var order = drawn.Select((g, i) => (g, i)).ToDictionary(p => (Component)p.g, p => p.i);
        // The last full-screen dimmer or cover: everything drawn before it is behind a card.
        var front = drawn.FindLastIndex(g => g is Image { raycastTarget: true } && Covers(Box(g.transform), w, h));
        bool InPlay(Component c) => c is Graphic g ? order[g] >= front : c.GetComponent<Graphic>() is not { } own || order[own] >= front;
        var elements = Visible<Selectable>().Where(s => s.IsInteractable() && InPlay(s)).Select(s => (Part: (Component)s, Box: Box(s.transform))).ToList();
        // A mask (an opaque image with nothing of its own, drawn later) hides what lies wholly under it, as the belt's window does.
        var masks = drawn.OfType<Image>().Where(i => i.DrawColor.a > 0.99f && i.transform.childCount == 0).ToList();
        bool Masked(Text t) => masks.Any(m => order[m] > order[t] && Inside(Ink(t), Box(m.transform)));
        var texts = drawn.OfType<Text>().Where(t => t.PlainText.Trim().Length > 0 && t.DrawColor.a > 0.05f && InPlay(t) && !Masked(t))
            .Select(t => (Part: (Component)t, Box: Ink(t))).ToList();
        // A plate is a panel that holds something of its own; the focus ring, a bar's fill or a lock mark is not.
        var plates = drawn.OfType<Image>().Where(i => i.DrawColor.a > 0.5f && i.transform.childCount > 0 && i.name != "FocusRing"
            && !Covers(Box(i.transform), w, h)).ToList();
        var clashes = new List<string>();
        foreach (var (part, box) in elements.Concat(texts))
        {
            if (panned != null && Within(part.transform, panned))
                continue;
            if (box.xMin < -Slack || box.yMin < -Slack || box.xMax > w + Slack || box.yMax > h + Slack)
                clashes.Add($"{Name(part)} leaves the {w} x {h} screen at {Show(box)}");
        }
        for (var i = 0; i < elements.Count; i++)
            for (var j = i + 1; j < elements.Count; j++)
                if (!Related(elements[i].Part, elements[j].Part) && Overlap(elements[i].Box, elements[j].Box))
                    clashes.Add($"{Name(elements[i].Part)} {Show(elements[i].Box)} overlaps {Name(elements[j].Part)} {Show(elements[j].Box)}");
        foreach (var (text, ink) in texts)
            foreach (var (element, box) in elements)
                if (!Related(text, element) && Overlap(ink, box))
                    clashes.Add($"text \"{((Text)text).PlainText}\" of {Name(text)} {Show(ink)} lies over {Name(element)} {Show(box)}");
        foreach (var (text, ink) in texts)
            foreach (var plate in plates)
                if (order[plate] > order[(Graphic)text] && !Related(text, plate) && Overlap(ink, Box(plate.transform)))
                    clashes.Add($"text \"{((Text)text).PlainText}\" of {Name(text)} {Show(ink)} is hidden under {Name(plate)} {Show(Box(plate.transform))}");
        return clashes;
    }

    private static IEnumerable<T> Visible<T>() where T : Behaviour
    {
        var all = new List<T>();
        foreach (var canvas in Canvas.All)
            if (canvas.gameObject.activeInHierarchy)
                canvas.gameObject.GetComponentsInChildren(all, includeInactive: false);
        return all.Distinct().Where(b => b.enabled && b.gameObject.activeInHierarchy && CanvasGroup.AlphaOf(b.transform) > 0.05f && !Scaled(b.transform));
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - Slack && inner.yMin >= outer.yMin - Slack && inner.xMax <= outer.xMax + Slack && inner.yMax <= outer.yMax + Slack;

    private static bool Covers(Rect box, int w, int h) => box.xMin <= Slack && box.yMin <= Slack && box.xMax >= w - Slack && box.yMax >= h - Slack;

    // An element shrunk to nothing (a card folded away by its animation) is not seen.
    private static bool Scaled(Transform t)
    {
        var box = Box(t);
        return box.width < 1f || box.height < 1f;
    }

    private static Rect Box(Transform t)
    {
        var corners = new Vector3[4];
        t.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        var min = Vector2.Min(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
        var max = Vector2.Max(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The part of a text's rectangle its lines cover, placed by its alignment.</summary>
    private static Rect Ink(Text t)
    {
        var box = Box(t.transform);
        var rect = t.rectTransform.rect;
        var k = rect.width > 0 ? box.width / rect.width : 1f;
        var lines = t.Lines;
        var inkW = lines.Count == 0 ? 0f : lines.Max(l => l.width) * k;
        var inkH = lines.Count * t.drawSize * t.lineSpacing * k;
        var a = (int)t.alignment;
        var fx = (a % 3) * 0.5f;
        // Upper alignments start at the top of the box; screen y grows upwards here.
        var fy = 1f - (a / 3) * 0.5f;
        var x = box.xMin + (box.width - inkW) * fx;
        var y = box.yMin + (box.height - inkH) * fy;
        return new Rect(x, y, inkW, inkH);
    }

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.xMax, b.xMax) - MathF.Max(a.xMin, b.xMin) > Slack && MathF.Min(a.yMax, b.yMax) - MathF.Max(a.yMin, b.yMin) > Slack;

    // A control and its twin in the same place (a locked road over its open one) are one control in two states.
    private static bool Related(Component a, Component b) =>
        Ancestor(a.transform, b.transform) || Ancestor(b.transform, a.transform) || Same(Box(a.transform), Box(b.transform)) || Twin(a, b);

    private static bool Same(Rect a, Rect b) => Vector2.Distance(a.min, b.min) < Slack && Vector2.Distance(a.max, b.max) < Slack;

    // A text of one twin over the other twin.
    private static bool Twin(Component a, Component b) => a.transform.parent is { } p && Same(Box(p), Box(b.transform)) && p.parent == b.transform.parent;

    private static bool Ancestor(Transform child, Transform parent)
    {
        for (var t = child; t != null; t = t.parent!)
            if (t == parent)
                return true;
        return false;
    }

    private static bool Within(Transform child, Func<Transform, bool> test)
    {
        for (var t = child; t != null; t = t.parent!)
            if (test(t))
                return true;
        return false;
    }

    private static string Name(Component c) => c.transform.parent is { } p ? p.name + "/" + c.name : c.name;

    private static string Show(Rect r) => $"[{r.xMin:0},{r.yMin:0} {r.width:0}x{r.height:0}]";
}
