namespace LaneRush.Data;

/// <summary>
/// The stored graphics choices: the quality preset under "Quality" and the 3D view's render scale as the index of
/// the resolution entry under "Resolution" (0: 100 %, 1: 75 %, 2: 50 %), both the options' dropdown indices.
/// Both are applied at every start, not only when chosen.
/// </summary>
public static class GraphicsPrefs
{
    public const string QualityKey = "Quality";
    public const string ResolutionKey = "Resolution";

    /// <summary>The render scales of the resolution entries, largest first.</summary>
    public static readonly float[] RenderScales = { 1f, 0.75f, 0.5f };

    /// <summary>The quality presets: Auto, Low, Medium, High.</summary>
    public const int QualityCount = 4;

    /// <summary>Sets the platform's quality preset and render scale from the store; unknown indices read as Auto and 100 %, each with a log line.</summary>
    public static void Apply()
    {
        RenderSettings.qualityLevel = StoredRange.Choice(QualityKey, QualityCount);
        RenderSettings.renderScale = ScaleOf(StoredRange.Choice(ResolutionKey, RenderScales.Length));
    }

    /// <summary>The render scale of resolution entry <paramref name="index"/>; an index outside the list reads as 100 %.</summary>
    public static float ScaleOf(int index) => index >= 0 && index < RenderScales.Length ? RenderScales[index] : 1f;
}
