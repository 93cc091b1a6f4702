using LaneRush.Data;

namespace LaneRush.Services;

/// <summary>Static entry of the ad layer, called by <see cref="GameManager"/>.</summary>
internal static class AdsManager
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

    /// <summary>
    /// One rewarded video from AdMob or the video network, chosen at random; the other network is asked only
    /// when the first had nothing ready, so one request shows one video and pays once.
    /// </summary>
    public static bool GetFreeCoins()
    {
        var shown = Rng.Range(0, 1) == 1
            ? Ads.ShowAdMobRewardVideo() || VideoAds.videoAds?.ShowRewordAds() == true
            : VideoAds.videoAds?.ShowRewordAds() == true || Ads.ShowAdMobRewardVideo();
        if (!shown)
            Log.Info("No rewarded video is ready");
        return shown;
    }

    /// <summary>No banner view is ever made on the desktop (nothing shows one), so there is nothing to hide or show.</summary>
    public static void HideBanner()
    {
    }

    // No profile yet (a test or a scene started on its own) counts as not bought.
    private static bool AdsRemoved() => PlayerManager.Instance is { RemoveAds: true };
}
