namespace LaneRush.Assets;

/// <summary>The controller values a template sets: how the body leans, how the engine and camera react.</summary>
internal sealed record VehicleTuning
{
    public float BodyRotationSpeed { get; init; } = 4f;
    /// <summary>Extra engine pitch while accelerating.</summary>
    public float Pitch { get; init; } = 0.08f;
    /// <summary>How far the near chase camera surges with the pedals.</summary>
    public float CamerZ { get; init; } = 0.3f;
    /// <summary>Fundamental of the engine loop at its recorded speed (played at a quarter to a half of it).</summary>
    public float EngineHz { get; init; } = 160f;
    /// <summary>How rough the engine sounds, 0 smooth to 1 growling.</summary>
    public float EngineGrowl { get; init; } = 0.4f;
    public Color Underglow { get; init; } = new(0.2f, 0.7f, 1f);
}
