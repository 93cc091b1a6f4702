namespace LaneRush.Data;

/// <summary>The short messages of purchases and rewards.</summary>
internal static class Toast
{
    public static void Show(string text)
    {
        var window = MessageWindow.Instance;
        if (window != null && !window.gameObject.IsDestroyed)
            window.ShowMessage(text);
        else
            // With no toast window on screen the message goes to the log, so a reward is never silent.
            Log.Info(text);
    }
}
