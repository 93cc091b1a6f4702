using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;

namespace LaneRush.Ui;

/// <summary>
/// The free-coins and free-diamond buttons: they ask for a rewarded video, whose reward the reward sink pays,
/// while the day's cap (<see cref="VideoCap"/>) leaves one.
/// </summary>
internal static class FreeVideo
{
    public const string NotReady = "No video is ready";

    /// <summary>Asks for a video paying coins (<paramref name="coins"/>) or one diamond.</summary>
    public static void Request(bool coins)
    {
        if (VideoCap.NextAt(Now) is { } next)
        {
            Toast.Show(VideoCap.Capped(next, Now));
            return;
        }
        if (GameMgr.Instance != null)
            GameMgr.Instance.isGetCoins = coins;
        // Without a video ready the player hears why nothing plays.
        if (!GameManager.GetFreeCoint())
            Toast.Show(NotReady);
    }

    /// <summary>Keeps <paramref name="button"/> saying <paramref name="ready"/> while a video is free, else when the next comes.</summary>
    public static TimedLabel Label(Button button, string ready) =>
        TimedLabel.On(button, () => VideoCap.Label(ready, Now), () => VideoCap.NextAt(Now) == null);

    private static DateTime Now => Engine.Current.Backends.Calendar.Now;
}
