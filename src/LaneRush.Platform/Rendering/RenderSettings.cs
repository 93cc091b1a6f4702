namespace LaneRush.Platform;

/// <summary>The look of the active scene: sky, ambient light and distance fog. Scene builders set it.</summary>
public static class RenderSettings
{
    /// <summary>Light that reaches every lit surface wherever the sun is; faces turned up get about twice as much as faces turned down.</summary>
    public static Color ambientLight { get; set; } = new(0.45f, 0.45f, 0.5f);

    /// <summary>Sky colour straight up.</summary>
    public static Color skyTop { get; set; } = new(0.35f, 0.55f, 0.9f);

    /// <summary>Sky colour at the horizon, blended towards <see cref="skyTop"/> going up.</summary>
    public static Color skyHorizon { get; set; } = new(0.75f, 0.85f, 0.95f);

    /// <summary>Whether distance fog is drawn.</summary>
    public static bool fog { get; set; } = true;

    /// <summary>The colour surfaces fade into with distance.</summary>
    public static Color fogColor { get; set; } = new(0.75f, 0.85f, 0.95f);

    /// <summary>Distance from the camera in world units where fog starts.</summary>
    public static float fogStartDistance { get; set; } = 60f;

    /// <summary>Distance from the camera in world units where fog covers everything.</summary>
    public static float fogEndDistance { get; set; } = 320f;

    /// <summary>The directional light that lights the scene; the first directional light when unset.</summary>
    public static Light? sun { get; set; }

    /// <summary>Rendering quality level, 0 (fastest) to 5 (best).</summary>
    public static int qualityLevel { get; set; } = 3;

    /// <summary>Puts the look back to its start values and forgets the sun (the quality level stays); a new game calls it so no scene inherits another run's sky.</summary>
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
