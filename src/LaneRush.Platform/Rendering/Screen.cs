using LaneRush.Platform.Core;
using LaneRush.Platform.Input;

namespace LaneRush.Platform.Rendering;

/// <summary>The window of the running engine as the game sees it: its size in pixels and whether it fills the monitor.</summary>
public static class Screen
{
    /// <summary>The window's width in pixels.</summary>
    public static int width => RunContext.Part<InputState>().ScreenWidth;

    /// <summary>The window's height in pixels.</summary>
    public static int height => RunContext.Part<InputState>().ScreenHeight;

    /// <summary>Asks the window to go full screen or back; the desktop host applies it at the next frame.</summary>
    public static bool fullScreen { get => RunContext.Part<WindowRequests>().fullScreen; set => RunContext.Part<WindowRequests>().fullScreen = value; }

    /// <summary>Screen dimming on phones; kept so game code can set it, it changes nothing on the desktop.</summary>
    public static int sleepTimeout { get => RunContext.Part<WindowRequests>().sleepTimeout; set => RunContext.Part<WindowRequests>().sleepTimeout = value; }
}
