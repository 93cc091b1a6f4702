namespace LaneRush.Scenes;

/// <summary>The demo's three times of day: sky, fog, ambient light, the sun (or moon), and whether lamps burn.</summary>
internal sealed record DemoSky(string Name, Color SkyTop, Color Horizon, Color Fog, Color Ambient, Color Sun, float SunIntensity, Vector3 SunAngles, bool LampsOn)
{
    public static readonly DemoSky[] All =
    {
        new("Day", new Color(0.24f, 0.47f, 0.88f), new Color(0.72f, 0.83f, 0.93f), new Color(0.72f, 0.83f, 0.93f),
            new Color(0.5f, 0.53f, 0.6f), new Color(1f, 0.96f, 0.88f), 0.9f, new Vector3(38, 35, 0), false),
        new("Dusk", new Color(0.2f, 0.17f, 0.42f), new Color(1f, 0.56f, 0.32f), new Color(0.86f, 0.5f, 0.36f),
            new Color(0.4f, 0.32f, 0.38f), new Color(1f, 0.6f, 0.34f), 0.95f, new Vector3(7, 192, 0), true),
        new("Night", new Color(0.01f, 0.02f, 0.06f), new Color(0.07f, 0.09f, 0.18f), new Color(0.05f, 0.06f, 0.12f),
            new Color(0.1f, 0.11f, 0.18f), new Color(0.45f, 0.52f, 0.75f), 0.35f, new Vector3(40, 150, 0), true),
    };

    /// <summary>Puts this sky on the scene: render settings, the sun's angle and colour.</summary>
    public void Apply(Light sun)
    {
        RenderSettings.skyTop = SkyTop;
        RenderSettings.skyHorizon = Horizon;
        RenderSettings.fog = true;
        RenderSettings.fogColor = Fog;
        RenderSettings.fogStartDistance = 40;
        RenderSettings.fogEndDistance = LampsOn ? 220 : 300;
        RenderSettings.ambientLight = Ambient;
        RenderSettings.sun = sun;
        sun.color = Sun;
        sun.intensity = SunIntensity;
        sun.transform.eulerAngles = SunAngles;
    }
}
