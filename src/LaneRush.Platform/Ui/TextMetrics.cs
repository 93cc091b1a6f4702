namespace LaneRush.Platform;

/// <summary>The metrics text layout uses.</summary>
public static class TextMetrics
{
    /// <summary>The metrics layout uses from now on; the desktop backend sets the real font's when its window opens.</summary>
    public static ITextMetrics Current { get; set; } = new ApproximateTextMetrics();
}
