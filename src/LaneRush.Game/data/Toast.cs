using LaneRush.Ui.Framework;

namespace LaneRush.Data;

/// <summary>The short messages of purchases and rewards.</summary>
internal static class Toast
{
    public static void Show(string text)
    {
        // Each message is also a log line, so a report of a purchase or a reward shows what the player was told.
        Log.Info(text);
        var window = MessageWindow.Instance;
        if (window != null && !window.gameObject.IsDestroyed)
            window.ShowMessage(text);
    }
}
