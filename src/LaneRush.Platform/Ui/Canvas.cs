using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The root of a UI: laid out in <see cref="referenceResolution"/> units (1280 x 720 unless set) and scaled
/// to the window, matching width and height half each, as a phone UI scales across screens, then by the engine's
/// <see cref="UiState.scale"/> (the player's interface size). Its world space
/// is screen pixels with the origin at the bottom left. Children draw in hierarchy order (later siblings on
/// top); canvases draw in ascending <see cref="sortingOrder"/>, after the 3D view. The first canvas to update
/// in a frame runs the pointer events of all of them (see <see cref="EventSystem"/>).
/// </summary>
public sealed class Canvas : Behaviour
{
    private RectTransform? rt;
    private bool laidOut;
    private int laidWidth, laidHeight, laidTree;
    private float laidScale;

    /// <summary>The canvas size in canvas units that the layout is designed for; the canvas scales it to fit the window.</summary>
    public Vector2 referenceResolution { get; set; } = new(1280, 720);

    /// <summary>0 scales by width only, 1 by height only, between them a blend in log space.</summary>
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Draw order among canvases: higher ones draw on top; equal ones keep the order they were enabled in.</summary>
    public int sortingOrder { get; set; }

    /// <summary>Window pixels per canvas unit, from the last layout.</summary>
    public float scaleFactor { get; private set; } = 1f;

    /// <summary>The canvas's own rectangle, the size of the window in canvas units; added when missing.</summary>
    public RectTransform rectTransform => rt ??= GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Live canvases of the running engine, in ascending sorting order.</summary>
    public static IReadOnlyList<Canvas> All => RunContext.Part<UiState>().Canvases;

    /// <summary>Makes a canvas object at the scene root.</summary>
    public static Canvas Create(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>Fits the canvas to the screen and lays out every rectangle below it.</summary>
    public void Layout(int screenWidth, int screenHeight)
    {
        var w = Math.Max(1, screenWidth);
        var h = Math.Max(1, screenHeight);
        var logW = MathF.Log2(w / referenceResolution.X);
        var logH = MathF.Log2(h / referenceResolution.Y);
        scaleFactor = MathF.Pow(2, logW + (logH - logW) * Mathf.Clamp01(matchWidthOrHeight)) * (RunContext.Running?.Get<UiState>().scale ?? 1f);
        // Rectangles lay themselves out again when they change; a canvas only has to when the window, the scale or
        // the object tree (a UI object added or moved to another parent) changed since its last layout.
        var tree = RunContext.CurrentTreeVersion;
        if (laidOut && w == laidWidth && h == laidHeight && scaleFactor == laidScale && tree == laidTree)
            return;
        (laidOut, laidWidth, laidHeight, laidScale, laidTree) = (true, w, h, scaleFactor, tree);
        var size = new Vector2(w / scaleFactor, h / scaleFactor);
        var r = rectTransform;
        r.canvasSize = size;
        if (r.pivot != new Vector2(0.5f))
            r.pivot = new Vector2(0.5f);
        var t = transform;
        var pos = new Vector3(w * 0.5f, h * 0.5f, 0);
        if (t.position != pos)
            t.position = pos;
        var scale = new Vector3(scaleFactor, scaleFactor, 1);
        if (t.localScale != scale)
            t.localScale = scale;
        RectTransform.LayoutChildren(t, r.rect);
    }

    internal void LayoutFromInput()
    {
        var input = RunContext.Part<InputState>();
        Layout(input.ScreenWidth, input.ScreenHeight);
    }

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        _ = rectTransform;
        LayoutFromInput();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        var live = RunContext.Part<UiState>().Canvases;
        if (!live.Contains(this))
        {
            var i = 0;
            while (i < live.Count && live[i].sortingOrder <= sortingOrder)
                i++;
            live.Insert(i, this);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => RunContext.Part<UiState>().Canvases.Remove(this);

    /// <inheritdoc/>
    protected internal override void OnDestroy() => RunContext.Part<UiState>().Canvases.Remove(this);

    /// <inheritdoc/>
    protected internal override void Update() => EventSystem.current.ProcessOncePerFrame();
}
