using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>The free-coins and free-diamond buttons: they ask for a rewarded video, whose reward the reward sink pays.</summary>
public static class FreeVideo
{
    public const string NotReady = "No video is ready";

    /// <summary>Asks for a video paying coins (<paramref name="coins"/>) or one diamond.</summary>
    public static void Request(bool coins)
    {
        if (GameMgr.Instance != null)
            GameMgr.Instance.isGetCoins = coins;
        // Without a video ready the player hears why nothing plays.
        if (!GameManager.GetFreeCoint())
            Toast.Show(NotReady);
    }
}
