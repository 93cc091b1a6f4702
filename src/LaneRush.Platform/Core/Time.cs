namespace LaneRush.Platform;

/// <summary>Frame time of the running engine, in seconds.</summary>
public static class Time
{
    private static Clock C => Engine.Current.Clock;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float deltaTime => C.InFixedStep ? C.FixedDeltaTime : C.DeltaTime;
    public static float unscaledDeltaTime => C.UnscaledDeltaTime;
    public static float fixedDeltaTime { get => C.FixedDeltaTime; set => C.FixedDeltaTime = value; }

    /// <summary>Game speed: 1 normal, 0 frozen (frame and physics time both stop).</summary>
    public static float timeScale { get => C.TimeScale; set => C.TimeScale = value; }

    public static float time => (float)C.Time;
    public static double timeAsDouble => C.Time;
    public static float unscaledTime => (float)C.UnscaledTime;
    public static double unscaledTimeAsDouble => C.UnscaledTime;
    public static float timeSinceLevelLoad => (float)(C.Time - Engine.Current.Scenes.LoadedAt);
    public static int frameCount => C.FrameCount;
}
