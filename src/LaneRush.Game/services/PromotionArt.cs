namespace LaneRush.Services;

/// <summary>The overlay's own pictures, painted in code: the placeholder of a promotion without a picture, and the close button.</summary>
internal static class PromotionArt
{
    public static Texture2D Placeholder()
    {
        var tex = new Texture2D(60, 60);
        ShapePainter.RoundedRect(tex, new Rect(0, 0, 60, 60), 12, UiTheme.Accent, UiTheme.AccentDark);
        ShapePainter.Polygon(tex, new[] { new Vector2(22, 16), new Vector2(46, 30), new Vector2(22, 44) }, Color.white);
        tex.Apply();
        return tex;
    }

    public static Texture2D CloseButton()
    {
        var tex = new Texture2D(45, 46);
        ShapePainter.Circle(tex, new Vector2(22.5f, 23), 21, new Color(0f, 0f, 0f, 0.75f));
        ShapePainter.Line(tex, new Vector2(14, 15), new Vector2(31, 31), 4, Color.white);
        ShapePainter.Line(tex, new Vector2(14, 31), new Vector2(31, 15), 4, Color.white);
        tex.Apply();
        return tex;
    }
}
