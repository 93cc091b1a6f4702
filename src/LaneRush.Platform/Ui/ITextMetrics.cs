namespace LaneRush.Platform.Ui;

/// <summary>Glyph widths of the UI font; the desktop backend installs the real font's, headless runs use <see cref="ApproximateTextMetrics"/>.</summary>
public interface ITextMetrics
{
    /// <summary>How far the pen moves after <paramref name="c"/> at <paramref name="fontSize"/> canvas units.</summary>
    float Advance(char c, float fontSize, bool bold);

    /// <summary>Distance between baselines at <paramref name="fontSize"/>, before the text's line spacing.</summary>
    float LineHeight(float fontSize);
}
