namespace LaneRush.Platform.Rendering;

/// <summary>An engine's look of the active scene: sky, ambient light and distance fog. <see cref="RenderSettings"/> reads the running engine's.</summary>
public sealed class SceneLook
{
    /// <summary>Light that reaches every lit surface wherever the sun is; faces turned up get about twice as much as faces turned down.</summary>
    public Color ambientLight { get; set; } = new(0.45f, 0.45f, 0.5f);

    /// <summary>Sky colour straight up.</summary>
    public Color skyTop { get; set; } = new(0.35f, 0.55f, 0.9f);

    /// <summary>Sky colour at the horizon, blended towards <see cref="skyTop"/> going up.</summary>
    public Color skyHorizon { get; set; } = new(0.75f, 0.85f, 0.95f);

    /// <summary>Whether distance fog is drawn.</summary>
    public bool fog { get; set; } = true;

    /// <summary>The colour surfaces fade into with distance.</summary>
    public Color fogColor { get; set; } = new(0.75f, 0.85f, 0.95f);

    /// <summary>Distance from the camera in world units where fog starts.</summary>
    public float fogStartDistance { get; set; } = 60f;

    /// <summary>Distance from the camera in world units where fog covers everything.</summary>
    public float fogEndDistance { get; set; } = 320f;

    /// <summary>The directional light that lights the scene; the first directional light when unset.</summary>
    public Light? sun { get; set; }

    /// <summary>The quality dropdown's index: 0 Auto (medium), 1 Low, 2 Medium, 3 High; see <see cref="quality"/>.</summary>
    public int qualityLevel { get; set; }

    /// <summary>The preset that <see cref="qualityLevel"/> stands for; the renderer reads it every frame.</summary>
    public RenderQuality quality => RenderQuality.ForLevel(qualityLevel);

    /// <summary>
    /// Share of the window's width and height the 3D view is drawn at (1, 0.75 or 0.5; clamped to 0.25..1), then
    /// scaled up to the window; the UI is always drawn at full size.
    /// </summary>
    public float renderScale { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 1f) : 1f; } = 1f;
}
