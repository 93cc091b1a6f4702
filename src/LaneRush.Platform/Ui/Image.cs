using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>
/// A sprite (or a plain colour when it has none) in its rectangle, tinted by <see cref="Graphic.color"/>.
/// <see cref="ImageType.Sliced"/> keeps the sprite's border at its size (rounded buttons stay round);
/// <see cref="ImageType.Filled"/> shows <see cref="fillAmount"/> of it (gauges, progress bars, radial timers).
/// The geometry comes from <see cref="ImageGeometry"/>, so fills can be checked without a window.
/// </summary>
public sealed class Image : Graphic
{
    private float fill = 1f;

    /// <summary>The picture drawn; null fills the rectangle with <see cref="Graphic.color"/>.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Stretched, nine-sliced or partly filled.</summary>
    public ImageType type { get; set; } = ImageType.Simple;

    /// <summary>The shape of the fill when <see cref="type"/> is <see cref="ImageType.Filled"/>.</summary>
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The edge or side a fill starts from; what each number means depends on <see cref="fillMethod"/>.</summary>
    public int fillOrigin { get; set; }

    /// <summary>Whether a radial fill sweeps clockwise from its origin.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>0..1; values outside are clamped.</summary>
    public float fillAmount { get => fill; set => fill = Mathf.Clamp01(value); }

    /// <summary>Keeps the sprite's width to height ratio, centred in the rectangle.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Sprite border pixels per canvas unit for sliced images (2 halves the corners).</summary>
    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Shifts the sprite's texture coordinates, for scrolling backgrounds (the texture repeats).</summary>
    public System.Numerics.Vector2 uvOffset { get; set; }
}
