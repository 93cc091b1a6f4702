namespace LaneRush.Platform.Ui;

/// <summary>What a curve does before its first and after its last key.</summary>
public enum WrapMode
{
    /// <summary>Holds the end value.</summary>
    ClampForever,

    /// <summary>Starts again from the first key each time the curve's span is passed.</summary>
    Loop,

    /// <summary>Runs the span forwards, then backwards, and so on.</summary>
    PingPong,
}
