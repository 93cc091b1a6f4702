namespace LaneRush.Data;

/// <summary>The short messages of purchases and rewards.</summary>
internal static class Toast
{
    // Until the menu's toast window exists the message goes to the log, so a player's reward is never silent.
    public static void Show(string text) => Log.Info(text);
}
