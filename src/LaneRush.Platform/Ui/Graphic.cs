using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Something a canvas draws inside its object's <see cref="RectTransform"/>: the base of <see cref="Image"/>,
/// <see cref="RawImage"/> and <see cref="Text"/>. A graphic with <see cref="raycastTarget"/> catches the pointer
/// for the handlers on its object and its parents.
/// </summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rt;

    /// <summary>The base colour; sprites and text are multiplied by it, alpha included.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Whether the graphic catches the pointer; off lets it through to what is behind.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>Multiplied onto <see cref="color"/> when drawn; buttons tint their graphic with it.</summary>
    public Color tint { get; internal set; } = Color.white;

    /// <summary>The rectangle the graphic fills; added when missing.</summary>
    public RectTransform rectTransform => rt ??= GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The colour drawn: colour, tint and the alpha of enclosing <see cref="CanvasGroup"/>s.</summary>
    public Color DrawColor
    {
        get
        {
            var c = color * tint;
            return c with { a = c.a * CanvasGroup.AlphaOf(transform) };
        }
    }

    /// <summary>True when the pointer at this screen point (pixels, origin bottom left) should hit this graphic.</summary>
    public virtual bool Raycast(System.Numerics.Vector2 screenPoint) => rectTransform.ContainsScreenPoint(screenPoint);
}
