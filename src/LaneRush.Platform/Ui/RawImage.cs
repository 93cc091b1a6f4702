using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>A texture (a picture or a camera's render texture) drawn in its rectangle, with a texture-coordinate rectangle.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The picture drawn; null fills the rectangle with <see cref="Graphic.color"/>.</summary>
    public Texture? texture { get; set; }

    /// <summary>The part of the texture shown, 0..1 (a negative width mirrors it).</summary>
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);
}
