using LaneRush.Ui.Framework;

namespace LaneRush.App;

/// <summary>Tells the player, in the game's own toast, where F12 put the screenshot (the window has logged it).</summary>
internal static class ScreenshotToast
{
    public static void Show(string path)
    {
        var window = MessageWindow.Instance;
        if (window != null && !window.gameObject.IsDestroyed)
            window.ShowMessage("Screenshot saved: " + Path.GetFileName(path));
    }
}
