namespace LaneRush.Platform;

/// <summary>Glyph widths of the UI font; the desktop backend installs the real font's, headless runs use <see cref="ApproximateTextMetrics"/>.</summary>
public interface ITextMetrics
{
    /// <summary>How far the pen moves after <paramref name="c"/> at <paramref name="fontSize"/> canvas units.</summary>
    float Advance(char c, float fontSize, bool bold);

    /// <summary>Distance between baselines at <paramref name="fontSize"/>, before the text's line spacing.</summary>
    float LineHeight(float fontSize);
}

/// <summary>Fixed proportions of a sans-serif font, so layout is the same on every machine without a window.</summary>
public sealed class ApproximateTextMetrics : ITextMetrics
{
    public float Advance(char c, float fontSize, bool bold) =>
        fontSize * (c == ' ' ? 0.32f : char.IsUpper(c) || char.IsDigit(c) ? 0.64f : 0.55f) * (bold ? 1.06f : 1f);

    public float LineHeight(float fontSize) => fontSize * 1.17f;
}

/// <summary>The metrics text layout uses.</summary>
public static class TextMetrics
{
    public static ITextMetrics Current { get; set; } = new ApproximateTextMetrics();
}
