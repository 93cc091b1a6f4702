namespace LaneRush.Platform.Core;

/// <summary>Frame time of the running engine, in seconds.</summary>
public static class Time
{
    private static Clock C => RunContext.Current.Clock;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float deltaTime
    {
        get
        {
            // One look into the run: it is kept per flow, and game code reads this many times a frame.
            var c = C;
            return c.InFixedStep ? c.FixedDeltaTime : c.DeltaTime;
        }
    }
    /// <summary>This frame's wall length, unaffected by the game speed.</summary>
    public static float unscaledDeltaTime => C.UnscaledDeltaTime;
    /// <summary>Length of one physics step.</summary>
    public static float fixedDeltaTime { get => C.FixedDeltaTime; set => C.FixedDeltaTime = value; }

    /// <summary>Game speed: 1 normal, 0 frozen (frame and physics time both stop).</summary>
    public static float timeScale { get => C.TimeScale; set => C.TimeScale = value; }

    /// <summary>Scaled game seconds since the start.</summary>
    public static float time => (float)C.Time;
    /// <summary>Scaled game seconds since the start, in full precision.</summary>
    public static double timeAsDouble => C.Time;
    /// <summary>Wall seconds since the start.</summary>
    public static float unscaledTime => (float)C.UnscaledTime;
    /// <summary>Wall seconds since the start, in full precision.</summary>
    public static double unscaledTimeAsDouble => C.UnscaledTime;
    /// <summary>Scaled game seconds since the active scene was loaded.</summary>
    public static float timeSinceLevelLoad => (float)(C.Time - C.LevelLoadTime);
    /// <summary>Frames run so far.</summary>
    public static int frameCount => C.FrameCount;
}
