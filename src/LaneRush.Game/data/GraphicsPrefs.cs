namespace LaneRush.Data;

/// <summary>
/// The stored graphics choices: the quality preset under "Quality" (the dropdown index) and the 3D view's
/// render scale under "RenderScale" (1, 0.75 or 0.5). Both are applied at every start, not only when chosen.
/// </summary>
public static class GraphicsPrefs
{
    public const string QualityKey = "Quality";
    public const string RenderScaleKey = "RenderScale";

    /// <summary>The render scales the options offer, largest first.</summary>
    public static readonly float[] RenderScales = { 1f, 0.75f, 0.5f };

    /// <summary>Sets the platform's quality preset and render scale from the store; unknown values read as Auto and 100 %.</summary>
    public static void Apply()
    {
        var level = PlayerPrefs.GetInt(QualityKey, 0);
        RenderSettings.qualityLevel = level is >= 0 and <= 3 ? level : 0;
        RenderSettings.renderScale = NearestScale(PlayerPrefs.GetFloat(RenderScaleKey, 1f));
    }

    /// <summary>The offered scale closest to <paramref name="scale"/>; not a number reads as 1.</summary>
    public static float NearestScale(float scale)
    {
        if (!float.IsFinite(scale))
            return 1f;
        var best = RenderScales[0];
        foreach (var s in RenderScales)
            if (MathF.Abs(s - scale) < MathF.Abs(best - scale))
                best = s;
        return best;
    }
}
