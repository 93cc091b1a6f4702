namespace LaneRush.Platform;

/// <summary>The look of the active scene: sky, ambient light and distance fog. Scene builders set it.</summary>
public static class RenderSettings
{
    public static Color ambientLight { get; set; } = new(0.45f, 0.45f, 0.5f);
    public static Color skyTop { get; set; } = new(0.35f, 0.55f, 0.9f);
    public static Color skyHorizon { get; set; } = new(0.75f, 0.85f, 0.95f);
    public static bool fog { get; set; } = true;
    public static Color fogColor { get; set; } = new(0.75f, 0.85f, 0.95f);
    public static float fogStartDistance { get; set; } = 60f;
    public static float fogEndDistance { get; set; } = 320f;

    /// <summary>The directional light that lights the scene; the first directional light when unset.</summary>
    public static Light? sun { get; set; }

    /// <summary>Rendering quality level, 0 (fastest) to 5 (best).</summary>
    public static int qualityLevel { get; set; } = 3;

    public static void Reset()
    {
        ambientLight = new(0.45f, 0.45f, 0.5f);
        skyTop = new(0.35f, 0.55f, 0.9f);
        skyHorizon = new(0.75f, 0.85f, 0.95f);
        fog = true;
        fogColor = new(0.75f, 0.85f, 0.95f);
        fogStartDistance = 60f;
        fogEndDistance = 320f;
        sun = null;
    }
}
