namespace LaneRush.Data;

/// <summary>
/// The stored graphics choices: the quality preset under "Quality" and the 3D view's render scale as the index of
/// the resolution entry under "Resolution" (0: 100 %, 1: 75 %, 2: 50 %), both the options' dropdown indices.
/// Both are applied at every start, not only when chosen. The ambient loop, sun shafts and bloom are ints, on
/// exactly when they hold <see cref="SettingsLoader.On"/>.
/// </summary>
internal static class GraphicsPrefs
{
    public const string QualityKey = "Quality";
    public const string ResolutionKey = "Resolution";
    public const string AmbientKey = "AmbientSound";
    public const string ShaftKey = "Shaft";
    public const string BloomKey = "amplifyColor";

    /// <summary>The render scales of the resolution entries, largest first.</summary>
    public static readonly float[] RenderScales = { 1f, 0.75f, 0.5f };

    /// <summary>The quality presets: Auto, Low, Medium, High.</summary>
    public const int QualityCount = 4;

    public static readonly StoredValue<int> Quality = Stored.Choice(QualityKey, QualityCount);
    public static readonly StoredValue<int> Resolution = Stored.Choice(ResolutionKey, RenderScales.Length);
    public static readonly StoredValue<int> Ambient = Stored.Int(AmbientKey);
    public static readonly StoredValue<int> Shaft = Stored.Int(ShaftKey);
    public static readonly StoredValue<int> Bloom = Stored.Int(BloomKey);

    /// <summary>Sets the platform's quality preset and render scale from the store; unknown indices read as Auto and 100 %, each with a log line.</summary>
    public static void Apply()
    {
        RenderSettings.qualityLevel = Quality.Read();
        RenderSettings.renderScale = ScaleOf(Resolution.Read());
    }

    /// <summary>The render scale of resolution entry <paramref name="index"/>; an index outside the list reads as 100 %.</summary>
    public static float ScaleOf(int index) => index >= 0 && index < RenderScales.Length ? RenderScales[index] : 1f;
}
