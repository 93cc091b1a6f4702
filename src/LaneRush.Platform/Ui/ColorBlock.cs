using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>The tints a selectable puts on its graphic in each state; they multiply the graphic's own colour.</summary>
public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color disabledColor, float fadeDuration)
{
    /// <summary>The standard tints: white when idle, a little brighter hovered, darker pressed, greyed and half transparent when disabled, with a 0.08 s fade.</summary>
    public static ColorBlock defaultColorBlock => new(
        Color.white,
        new Color(1.08f, 1.08f, 1.08f),
        new Color(0.78f, 0.78f, 0.8f),
        new Color(0.55f, 0.55f, 0.58f, 0.6f),
        0.08f);
}
