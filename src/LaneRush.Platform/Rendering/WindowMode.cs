namespace LaneRush.Platform.Rendering;

/// <summary>How the game's window sits on the monitor.</summary>
public enum WindowMode
{
    /// <summary>A resizable window with a frame.</summary>
    Windowed,

    /// <summary>The monitor taken over at the window's resolution.</summary>
    FullScreen,

    /// <summary>A frameless window the size of the monitor.</summary>
    Borderless,
}
