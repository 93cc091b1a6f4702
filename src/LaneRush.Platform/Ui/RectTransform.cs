using System.Numerics;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The rectangle of a UI object, laid out inside its parent's rectangle. Anchors (0..1 of the parent) say
/// which part of the parent the rectangle follows, the pivot (0..1 of the rectangle itself) is the point that
/// sits at <see cref="anchoredPosition"/> from the anchors, and <see cref="sizeDelta"/> is the size beyond
/// the anchors' span. The object's <see cref="Transform"/> keeps hierarchy, draw order, rotation and scale:
/// its local position is the pivot relative to the parent's pivot, so moving the transform directly (an
/// animation setting <c>transform.position</c>) moves the rectangle too. World units of a canvas are screen
/// pixels, origin bottom left.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMinValue = new(0.5f);
    private Vector2 anchorMaxValue = new(0.5f);
    private Vector2 pivotValue = new(0.5f);
    private Vector2 sizeDeltaValue = new(100, 100);
    private Vector2 anchored;
    private Vector2 lastReference;
    private Vector3 written;
    private bool placed;

    /// <summary>Set by a canvas on its own root rectangle: the canvas size in reference units.</summary>
    internal Vector2? canvasSize;

    /// <summary>The lower-left anchor, as a fraction (0 to 1) of the parent's rectangle.</summary>
    public Vector2 anchorMin { get => anchorMinValue; set { anchorMinValue = value; Relayout(); } }

    /// <summary>The upper-right anchor, as a fraction (0 to 1) of the parent's rectangle; equal to <see cref="anchorMin"/> for a fixed size.</summary>
    public Vector2 anchorMax { get => anchorMaxValue; set { anchorMaxValue = value; Relayout(); } }

    /// <summary>The point of the rectangle, as a fraction (0 to 1) of its size, that sits at the anchored position and that it rotates and scales around.</summary>
    public Vector2 pivot { get => pivotValue; set { pivotValue = value; Relayout(); } }

    /// <summary>Size in canvas units beyond the anchors' span: the whole size when both anchors are the same point.</summary>
    public Vector2 sizeDelta { get => sizeDeltaValue; set { sizeDeltaValue = value; Relayout(); } }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get { Adopt(); return anchored; }
        set { Adopt(); anchored = value; Apply(ParentRect()); }
    }

    /// <summary>The rectangle in its own space: the pivot is the origin.</summary>
    public Rect rect => RectIn(ParentRect());

    /// <summary>
    /// Places the rectangle in one call. <paramref name="anchorMin"/> = <paramref name="anchorMax"/> pins it to a
    /// point of the parent; anchors (0,0)-(1,1) with a zero size fill the parent.
    /// </summary>
    public RectTransform Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        anchorMinValue = anchorMin;
        anchorMaxValue = anchorMax;
        pivotValue = pivot;
        sizeDeltaValue = sizeDelta;
        Adopt();
        anchored = anchoredPosition;
        Relayout();
        return this;
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> units on every side.</summary>
    public RectTransform Stretch(float inset = 0) =>
        Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-2 * inset));

    /// <summary>Writes the four world corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect;
        var m = transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    /// <summary>True when the screen point (pixels, origin bottom left) falls inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        UiMath.TryWorldToLocal(transform.LocalToWorld, screen, out var local) && rect.Contains(local);

    internal RectTransform? ParentRectTransform => transform.parent?.gameObject.GetComponent<RectTransform>();

    internal Rect ParentRect() => ParentRectTransform?.rect ?? default;

    internal Rect RectIn(Rect parent)
    {
        if (canvasSize is { } cs)
            return new Rect(-pivotValue.X * cs.X, -pivotValue.Y * cs.Y, cs.X, cs.Y);
        var size = parent.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        return new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
    }

    /// <summary>Keeps the anchored position when the parent changed size, and takes moves made on the transform.</summary>
    internal void Layout(Rect parent)
    {
        Adopt();
        var reference = Reference(parent);
        if (!placed || reference != lastReference || transform.localPosition != written)
            Apply(parent);
    }

    private Vector2 Reference(Rect parent)
    {
        if (canvasSize != null)
            return Vector2.Zero;
        var a = Vector2.Lerp(anchorMinValue, anchorMaxValue, pivotValue);
        return parent.min + parent.size * a;
    }

    private void Adopt()
    {
        if (!placed)
            return;
        var lp = transform.localPosition;
        if (lp.X != written.X || lp.Y != written.Y)
        {
            anchored = new Vector2(lp.X, lp.Y) - lastReference;
            written = lp;
        }
    }

    private void Apply(Rect parent)
    {
        if (canvasSize != null)
        {
            placed = true;
            written = transform.localPosition;
            return;
        }
        var reference = Reference(parent);
        var z = transform.localPosition.Z;
        var lp = new Vector3(reference + anchored, z);
        if (transform.localPosition != lp)
            transform.localPosition = lp;
        written = lp;
        lastReference = reference;
        placed = true;
    }

    private void Relayout()
    {
        Adopt();
        Apply(ParentRect());
        LayoutChildren(transform, rect);
    }

    /// <summary>Lays out the rectangles below <paramref name="t"/>, whose rectangle is <paramref name="r"/>.</summary>
    internal static void LayoutChildren(Transform t, Rect r)
    {
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            var rt = child.gameObject.GetComponent<RectTransform>();
            if (rt == null)
                continue;
            rt.Layout(r);
            LayoutChildren(child, rt.RectIn(r));
        }
    }
}
