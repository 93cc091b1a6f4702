namespace LaneRush.Platform;

/// <summary>What the game asks of an engine's window; the desktop host applies it. <see cref="Screen"/> reads the running engine's.</summary>
public sealed class WindowRequests
{
    /// <summary>Full screen or a window; the desktop host applies a change at the next frame.</summary>
    public bool fullScreen { get; set; }

    /// <summary>Screen dimming on phones; kept so game code can set it, it changes nothing on the desktop.</summary>
    public int sleepTimeout { get; set; }
}
