namespace LaneRush.Platform;

/// <summary>The metrics text layout uses.</summary>
public static class TextMetrics
{
    public static ITextMetrics Current { get; set; } = new ApproximateTextMetrics();
}
