namespace LaneRush.Platform;

/// <summary>The window of the running engine as the game sees it: its size in pixels and whether it fills the monitor.</summary>
public static class Screen
{
    /// <summary>The window's width in pixels.</summary>
    public static int width => Engine.Current.Input.ScreenWidth;

    /// <summary>The window's height in pixels.</summary>
    public static int height => Engine.Current.Input.ScreenHeight;

    /// <summary>Asks the window to go full screen or back; the desktop host applies it at the next frame.</summary>
    public static bool fullScreen { get => Engine.Current.Window.fullScreen; set => Engine.Current.Window.fullScreen = value; }

    /// <summary>Screen dimming on phones; kept so game code can set it, it changes nothing on the desktop.</summary>
    public static int sleepTimeout { get => Engine.Current.Window.sleepTimeout; set => Engine.Current.Window.sleepTimeout = value; }
}
