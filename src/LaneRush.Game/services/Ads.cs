using LaneRush.Ui;

namespace LaneRush.Services;

/// <summary>
/// The chain of ad networks behind every full-screen request: AdMob first or Chartboost first, then the
/// next network when one has nothing ready. The first request of a run always starts with AdMob. A network
/// that is not in the scene counts as having nothing ready, so the continuation still runs once.
/// </summary>
internal sealed class Ads : Behaviour
{
    /// <summary>Coins a rewarded video pays.</summary>
    public const int Reward = 5000;

    public static Ads? ads { get => AdLayerState.Current.Ads; set => AdLayerState.Current.Ads = value; }

    /// <summary>Full-screen requests made in this run.</summary>
    public static int showAdsCount { get => AdLayerState.Current.ShowAdsCount; set => AdLayerState.Current.ShowAdsCount = value; }

    protected override void Start() => ads = this;

    /// <summary>A full-screen ad from the chain, then <paramref name="action"/>, once.</summary>
    public static void showAllAds(Action action)
    {
        var r = Rng.Range(0, 1);
        if (showAdsCount == 0)
            r = 1;
        var chartboostShowed = r == 1 ? showAdMobInterstitial(action) : showChartboost(action);
        showAdsCount += 1;
        if (chartboostShowed)
            action();
    }

    /// <summary>The AdMob-first chain; it always reports that Chartboost showed nothing.</summary>
    public static bool showAdMobInterstitial(Action action)
    {
        if (showAdMobInterstitialOnly(action))
        {
            ChartboostAds.chartboostAds?.CacheInterstitial();
            return false;
        }
        if (ChartboostAds.chartboostAds?.showChartboost() != true)
            VideoAds.videoAds?.ShowAds();
        return false;
    }

    /// <summary>The Chartboost-first chain; true when Chartboost showed an ad (the caller then runs the continuation).</summary>
    public static bool showChartboost(Action action)
    {
        if (ChartboostAds.chartboostAds?.showChartboost() == true)
        {
            if (AdmobAds.admobAds is { } admob && !admob.AnyLoaded())
                admob.LoadSlotOne();
            return true;
        }
        if (!showAdMobInterstitialOnly(action))
            VideoAds.videoAds?.ShowAds();
        return false;
    }

    /// <summary>An AdMob interstitial, then <paramref name="action"/>; answers whether an ad was shown.</summary>
    public static bool showAdMobInterstitialOnly(Action action)
    {
        if (AdmobAds.admobAds is { } admob)
            return admob.showAdMobInterstitial(action);
        action();
        return false;
    }

    /// <summary>The AdMob rewarded video; false (and a new load) when none is ready.</summary>
    public static bool ShowAdMobRewardVideo() => AdmobAds.admobAds?.ShowRewardVideo() == true;

    /// <summary>True while a card or a full-screen promotion is on screen, or was closed in this frame: its keys are spent on it.</summary>
    public static bool CardShowing =>
        GameObject.FindObjectOfType<AdCard>() is { HoldsKeys: true } || DODAds.dodAds?.FullScreenShowing == true;

    protected override void OnDestroy()
    {
        if (ads == this)
            ads = null;
    }
}
