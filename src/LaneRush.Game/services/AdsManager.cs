namespace LaneRush.Services;

/// <summary>Static entry of the ad layer, called by <see cref="GameManager"/>.</summary>
public static class AdsManager
{
    /// <summary>A full-screen ad unless the player bought them away, then <paramref name="action"/>, once.</summary>
    public static void ShowFullAds(Action action)
    {
        if (AdsRemoved())
        {
            action();
            return;
        }
        Ads.showAllAds(action);
    }

    /// <summary>A rewarded video; its reward arrives through the reward sink when one was watched.</summary>
    public static void GetFreeCoins()
    {
        Log.Info("No rewarded video is ready");
    }

    /// <summary>The banner is never created on the desktop, so there is nothing to hide.</summary>
    public static void HideBanner()
    {
    }

    // No profile yet (a test or a scene started on its own) counts as not bought.
    private static bool AdsRemoved() => PlayerManager.Instance is { RemoveAds: true };
}
