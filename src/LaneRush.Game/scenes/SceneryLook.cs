namespace LaneRush.Scenes;

/// <summary>Sky, sun, ambient light and fog of a race scene at one time of day (0 day, 1 dusk, 2 night).</summary>
internal static class SceneryLook
{
    private sealed record Look(Color SkyTop, Color Horizon, Color Ambient, Color Sun, float SunIntensity, Vector3 SunAngles, float FogStart, float FogEnd);

    private static readonly Look Day = new(new(0.28f, 0.5f, 0.88f), new(0.72f, 0.83f, 0.94f), new(0.5f, 0.52f, 0.56f), new(1f, 0.96f, 0.88f), 1.1f, new(50f, -35f, 0f), 90f, 420f);
    private static readonly Look Dusk = new(new(0.2f, 0.18f, 0.42f), new(0.98f, 0.55f, 0.32f), new(0.42f, 0.33f, 0.36f), new(1f, 0.6f, 0.35f), 0.85f, new(9f, 200f, 0f), 70f, 360f);
    private static readonly Look Night = new(new(0.01f, 0.02f, 0.06f), new(0.05f, 0.07f, 0.14f), new(0.12f, 0.13f, 0.2f), new(0.55f, 0.62f, 0.85f), 0.22f, new(40f, 30f, 0f), 40f, 300f);

    /// <summary>How each scene shifts the light: grey haze in the city, clear air on the coast, dust in the desert, green shade in the forest.</summary>
    private static readonly Color[] Tint =
    {
        new(0.95f, 0.95f, 0.98f), new(0.95f, 1f, 1.05f), new(1.08f, 0.98f, 0.86f), new(0.92f, 1.02f, 0.94f),
    };

    private static readonly float[] FogScale = { 0.85f, 1.1f, 0.95f, 0.8f };

    /// <summary>
    /// How much brighter the moon and the night sky's ambient light are per scene: the city's and the coast's roads
    /// have lit windows round them, the desert and the forest only the moon to show the road's edges and the land.
    /// </summary>
    private static readonly float[] Moonlight = { 1f, 1f, 2.3f, 2.3f };

    /// <summary>Sets the render settings and adds the sun (or the moon) under <paramref name="parent"/>.</summary>
    public static Light Apply(Transform parent, int sceneId, int weather)
    {
        var look = weather switch { 1 => Dusk, 2 => Night, _ => Day };
        var tint = Tint[Math.Clamp(sceneId, 0, Tint.Length - 1)];
        var horizon = (look.Horizon * tint) with { a = 1f };
        RenderSettings.skyTop = look.SkyTop;
        RenderSettings.skyHorizon = horizon;
        var moon = weather == 2 ? Moonlight[Math.Clamp(sceneId, 0, Moonlight.Length - 1)] : 1f;
        RenderSettings.ambientLight = (look.Ambient * tint * (1f + (moon - 1f) * 0.5f)) with { a = 1f };
        RenderSettings.fog = true;
        RenderSettings.fogColor = horizon;
        var scale = FogScale[Math.Clamp(sceneId, 0, FogScale.Length - 1)];
        RenderSettings.fogStartDistance = look.FogStart * scale;
        RenderSettings.fogEndDistance = look.FogEnd * scale;

        var sun = new GameObject(weather == 2 ? "Moon" : "Sun", parent);
        sun.transform.rotation = Euler.FromDegrees(look.SunAngles);
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = look.Sun;
        light.intensity = look.SunIntensity * moon;
        RenderSettings.sun = light;
        return light;
    }
}
