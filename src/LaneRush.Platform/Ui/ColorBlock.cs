namespace LaneRush.Platform;

/// <summary>The tints a selectable puts on its graphic in each state; they multiply the graphic's own colour.</summary>
public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color disabledColor, float fadeDuration)
{
    public static ColorBlock defaultColorBlock => new(
        Color.white,
        new Color(1.08f, 1.08f, 1.08f),
        new Color(0.78f, 0.78f, 0.8f),
        new Color(0.55f, 0.55f, 0.58f, 0.6f),
        0.08f);
}
