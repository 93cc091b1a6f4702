namespace LaneRush.Platform;

/// <summary>
/// The engine's time. A frame's raw delta is capped at <see cref="MaximumDelta"/> so a stall cannot
/// spiral into endless physics steps, then scaled by <see cref="TimeScale"/>.
/// </summary>
public sealed class Clock
{
    private double accumulator;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = 0.02f;
    public float MaximumDelta { get; set; } = 1f / 3f;
    public float TimeScale { get; set; } = 1f;
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>True while physics steps run; <see cref="LaneRush.Platform.Time.deltaTime"/> then answers the step length.</summary>
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(float rawDelta)
    {
        var capped = Math.Clamp(rawDelta, 0f, MaximumDelta);
        UnscaledDeltaTime = capped;
        UnscaledTime += capped;
        DeltaTime = capped * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        accumulator += DeltaTime;
        FrameCount++;
    }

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
