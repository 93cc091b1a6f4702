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

    /// <summary>Sets the platform's quality preset and render scale from the store; unknown indices read as Auto and 100 %.</summary>
    public static void Apply()
    {
        var level = PlayerPrefs.GetInt(QualityKey, 0);
        RenderSettings.qualityLevel = level is >= 0 and <= 3 ? level : 0;
        RenderSettings.renderScale = ScaleOf(PlayerPrefs.GetInt(ResolutionKey, 0));
    }

    /// <summary>The render scale of resolution entry <paramref name="index"/>; an index outside the list reads as 100 %.</summary>
    public static float ScaleOf(int index) => index >= 0 && index < RenderScales.Length ? RenderScales[index] : 1f;
}
