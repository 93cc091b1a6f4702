using LaneRush.Data;

namespace LaneRush.Services;

/// <summary>
/// The AdMob wrapper: three interstitial slots used in turn, the continuation of the interstitial on screen
/// (run at the close or 2 s after the show, whichever comes first) and the rewarded video that pays on close.
/// </summary>
internal sealed class AdmobAds : Behaviour
{
    public const float ContinuationDelay = 2f;
    public const float TimeoutPoll = 0.2f;

    public static string BANNERID { get => AdLayerState.Current.BannerId; set => AdLayerState.Current.BannerId = value; }
    public static string INTERSID { get => AdLayerState.Current.IntersId; set => AdLayerState.Current.IntersId = value; }
    public static AdmobAds? admobAds { get => AdLayerState.Current.AdmobAds; set => AdLayerState.Current.AdmobAds = value; }
    public static AdmobInterstitial? interstitial { get => AdLayerState.Current.Interstitial; set => AdLayerState.Current.Interstitial = value; }
    public static AdmobInterstitial? interstitial2 { get => AdLayerState.Current.Interstitial2; set => AdLayerState.Current.Interstitial2 = value; }
    public static AdmobInterstitial? interstitial0 { get => AdLayerState.Current.Interstitial0; set => AdLayerState.Current.Interstitial0 = value; }
    public static bool bShowAdmobIng { get => AdLayerState.Current.ShowingAdmob; set => AdLayerState.Current.ShowingAdmob = value; }

    /// <summary>The local AdMob service, set by the scene.</summary>
    public LocalAdNetwork network = new("AdMob", new AdNetworkSettings());

    public AdmobRewardedVideo rewardBasedVideo = null!;
    public Action? OnEventTrg;

    private Routine? timeout;

    protected override void Start()
    {
        BANNERID = AdsIds.admobBannerId;
        INTERSID = AdsIds.admobFullId;
        admobAds = this;
        interstitial = NewSlot();
        rewardBasedVideo = new AdmobRewardedVideo(network);
        rewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
        rewardBasedVideo.LoadAd(AdsIds.admobRewardId);
    }

    /// <summary>Shows an interstitial from the first loaded slot, then <paramref name="action"/>; true when one was shown.</summary>
    public bool showAdMobInterstitial(Action action)
    {
        bShowAdmobIng = false;
        var shown = true;
        if (interstitial != null && interstitial.IsLoaded())
        {
            interstitial.Show();
            interstitial2 = NewSlot();
        }
        else if (interstitial2 != null && interstitial2.IsLoaded())
        {
            interstitial2.Show();
            interstitial = NewSlot();
        }
        else if (interstitial0 != null && interstitial0.IsLoaded())
        {
            interstitial0.Show();
            interstitial = NewSlot();
        }
        else
        {
            interstitial0 = NewSlot();
            shown = false;
        }
        bShowAdmobIng = shown;
        OnEventTrg = action;
        if (shown)
        {
            StopCoroutine(timeout);
            timeout = StartCoroutine(CheckTimeOut());
        }
        else
            action();
        return shown;
    }

    /// <summary>Whether any slot holds a loaded interstitial.</summary>
    public bool AnyLoaded() =>
        interstitial?.IsLoaded() == true || interstitial2?.IsLoaded() == true || interstitial0?.IsLoaded() == true;

    /// <summary>Loads a fresh interstitial into slot 1.</summary>
    public void LoadSlotOne() => interstitial = NewSlot();

    /// <summary>Shows the rewarded video if one is loaded; otherwise asks for the next one.</summary>
    public bool ShowRewardVideo()
    {
        if (rewardBasedVideo.IsLoaded())
        {
            Log.Info("ShowAdMobRewardVideoShowAdMobRewardVideoShowAdMobRewardVideo");
            rewardBasedVideo.Show();
            return true;
        }
        rewardBasedVideo.LoadAd(AdsIds.admobRewardId);
        return false;
    }

    private AdmobInterstitial NewSlot()
    {
        var slot = new AdmobInterstitial(network, INTERSID);
        slot.OnAdClosed += HandleOnAdClosed;
        slot.LoadAd();
        return slot;
    }

    private void HandleOnAdClosed()
    {
        if (!bShowAdmobIng || OnEventTrg == null)
            return;
        bShowAdmobIng = false;
        OnEventTrg();
        Log.Info("HandleOnAdOpened +OnEventTrg");
    }

    private IEnumerator CheckTimeOut()
    {
        var start = Time.timeAsDouble;
        while (bShowAdmobIng)
        {
            if (Time.timeAsDouble - start >= ContinuationDelay)
            {
                if (bShowAdmobIng && OnEventTrg != null)
                {
                    bShowAdmobIng = false;
                    OnEventTrg();
                    Log.Info("CheckTimeOut OnEventTrg");
                }
                yield break;
            }
            yield return new WaitForSeconds(TimeoutPoll);
        }
    }

    // Closed early or watched to the end, the AdMob video pays.
    private void HandleRewardBasedVideoClosed()
    {
        GameInterface.gameInterface?.AddCoins(Ads.Reward);
        rewardBasedVideo.LoadAd(AdsIds.admobRewardId);
    }

    protected override void OnDestroy()
    {
        if (admobAds == this)
            admobAds = null;
    }
}
