namespace LaneRush.Platform.Ui;

/// <summary>Fixed proportions of a sans-serif font, so layout is the same on every machine without a window.</summary>
public sealed class ApproximateTextMetrics : ITextMetrics
{
    /// <inheritdoc/>
    public float Advance(char c, float fontSize, bool bold) =>
        fontSize * (c == ' ' ? 0.32f : char.IsUpper(c) || char.IsDigit(c) ? 0.64f : 0.55f) * (bold ? 1.06f : 1f);

    /// <inheritdoc/>
    public float LineHeight(float fontSize) => fontSize * 1.17f;
}
