namespace LaneRush.Services;

/// <summary>
/// The chain of ad networks behind every full-screen request. No network is linked into the
/// desktop build, so every chain finds nothing ready and the continuation runs at once.
/// </summary>
public static class Ads
{
    /// <summary>Full-screen requests made in this run.</summary>
    public static int showAdsCount;

    public static void showAllAds(Action action)
    {
        // Whichever network goes first, none has an ad: the AdMob step runs the continuation itself.
        showAdMobInterstitialOnly(action);
        showAdsCount += 1;
    }

    /// <summary>An interstitial, then <paramref name="action"/>; answers whether an ad was shown.</summary>
    public static bool showAdMobInterstitialOnly(Action action)
    {
        action();
        return false;
    }
}
