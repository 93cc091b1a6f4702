namespace LaneRush.Platform;

/// <summary>What a curve does before its first and after its last key.</summary>
public enum WrapMode
{
    /// <summary>Holds the end value.</summary>
    ClampForever,
    Loop,
    PingPong,
}
