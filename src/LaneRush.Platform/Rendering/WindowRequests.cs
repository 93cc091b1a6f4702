namespace LaneRush.Platform.Rendering;

/// <summary>
/// What the game asks of an engine's window; the desktop host applies each change at the next frame and a headless
/// run keeps them as asked. <see cref="Screen"/> reads the running engine's.
/// </summary>
public sealed class WindowRequests
{
    /// <summary>Windowed, full screen or borderless.</summary>
    public WindowMode mode { get; set; }

    /// <summary>Full screen (of either kind) or a window. Asking for full screen from a window gives the borderless kind.</summary>
    public bool fullScreen
    {
        get => mode != WindowMode.Windowed;
        set
        {
            if (value != fullScreen)
                mode = value ? WindowMode.Borderless : WindowMode.Windowed;
        }
    }

    /// <summary>The window's size in pixels while windowed; (0, 0) leaves it as it is.</summary>
    public (int Width, int Height) size { get; set; }

    /// <summary>Whether frames wait for the monitor's refresh.</summary>
    public bool vsync { get; set; } = true;

    /// <summary>The most frames a second to draw; 0 for no cap.</summary>
    public int frameCap { get; set; }

    /// <summary>The command line chose the mode for this run, so stored choices do not change it at start.</summary>
    public bool modeFromCommandLine { get; set; }

    /// <summary>The command line chose the size for this run, so stored choices do not change it at start.</summary>
    public bool sizeFromCommandLine { get; set; }

    /// <summary>Screen dimming on phones; kept so game code can set it, it changes nothing on the desktop.</summary>
    public int sleepTimeout { get; set; }
}
