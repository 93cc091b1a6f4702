using LaneRush.Platform.Core;

namespace LaneRush.Platform.Rendering;

/// <summary>The look of the active scene in the running engine (a <see cref="SceneLook"/>): sky, ambient light and distance fog. Scene builders set it.</summary>
public static class RenderSettings
{
    private static SceneLook L => RunContext.Part<SceneLook>();

    /// <inheritdoc cref="SceneLook.ambientLight"/>
    public static Color ambientLight { get => L.ambientLight; set => L.ambientLight = value; }

    /// <inheritdoc cref="SceneLook.skyTop"/>
    public static Color skyTop { get => L.skyTop; set => L.skyTop = value; }

    /// <inheritdoc cref="SceneLook.skyHorizon"/>
    public static Color skyHorizon { get => L.skyHorizon; set => L.skyHorizon = value; }

    /// <inheritdoc cref="SceneLook.fog"/>
    public static bool fog { get => L.fog; set => L.fog = value; }

    /// <inheritdoc cref="SceneLook.fogColor"/>
    public static Color fogColor { get => L.fogColor; set => L.fogColor = value; }

    /// <inheritdoc cref="SceneLook.fogStartDistance"/>
    public static float fogStartDistance { get => L.fogStartDistance; set => L.fogStartDistance = value; }

    /// <inheritdoc cref="SceneLook.fogEndDistance"/>
    public static float fogEndDistance { get => L.fogEndDistance; set => L.fogEndDistance = value; }

    /// <inheritdoc cref="SceneLook.sun"/>
    public static Light? sun { get => L.sun; set => L.sun = value; }

    /// <inheritdoc cref="SceneLook.qualityLevel"/>
    public static int qualityLevel { get => L.qualityLevel; set => L.qualityLevel = value; }

    /// <inheritdoc cref="SceneLook.quality"/>
    public static RenderQuality quality => L.quality;

    /// <inheritdoc cref="SceneLook.renderScale"/>
    public static float renderScale { get => L.renderScale; set => L.renderScale = value; }
}
