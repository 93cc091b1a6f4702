namespace LaneRush.Platform.Core;

/// <summary>
/// The engine's time. A frame's raw delta is capped at <see cref="MaximumDelta"/> so a stall cannot
/// spiral into endless physics steps, then scaled by <see cref="TimeScale"/>.
/// </summary>
public sealed class Clock
{
    private double accumulator;

    /// <summary>This frame's length in scaled game seconds (0 while the game speed is 0).</summary>
    public float DeltaTime { get; private set; }
    /// <summary>This frame's length in wall seconds, after the cap.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Length of one physics step, 0.02 s unless changed.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>The longest frame counted; a longer stall is cut to this.</summary>
    public float MaximumDelta { get; set; } = 1f / 3f;
    /// <summary>Game speed: 1 normal, 0 frozen.</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>Scaled game seconds since the engine started.</summary>
    public double Time { get; private set; }
    /// <summary>Wall seconds since the engine started (capped frames).</summary>
    public double UnscaledTime { get; private set; }
    /// <summary>Game seconds covered by the physics steps so far.</summary>
    public double FixedTime { get; private set; }
    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }
    /// <summary>The scaled game time at which the active scene was loaded.</summary>
    public double LevelLoadTime { get; private set; }

    /// <summary>True while physics steps run; <see cref="LaneRush.Platform.Core.Time.deltaTime"/> then answers the step length.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>
    /// Game seconds waiting for the next physics step. A replay sets it back to what it was when its race began, so
    /// the steps fall in the same frames; nothing else should set it.
    /// </summary>
    public double FixedCarry { get => accumulator; set => accumulator = value; }

    internal void BeginFrame(float rawDelta)
    {
        // A broken timer (negative, NaN) must not poison the clock for the rest of the run.
        var capped = rawDelta > 0f ? MathF.Min(rawDelta, MaximumDelta) : 0f;
        UnscaledDeltaTime = capped;
        UnscaledTime += capped;
        DeltaTime = capped * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        accumulator += DeltaTime;
        FrameCount++;
    }

    /// <summary>Notes that a scene has just been loaded.</summary>
    internal void MarkLevelLoad() => LevelLoadTime = Time;

    /// <summary>Takes one physics step from the accumulator if a whole step is due.</summary>
    internal bool TakeFixedStep()
    {
        if (FixedDeltaTime <= 0 || accumulator < FixedDeltaTime - 1e-7)
            return false;
        accumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        return true;
    }
}
