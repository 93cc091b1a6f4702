/*
 * Shows plain and rewarded videos through a local video network. Start publishes the instance and
 * builds the service from the game id, which must be set by then; before that both show methods
 * return false. Coins for a rewarded video come later, through the result callback.
 */
using LaneRush.Data;

namespace LaneRush.Services;

/// <summary>The video-ad network wrapper: a plain video for full-screen requests and a rewarded video that pays when finished.</summary>
internal sealed class VideoAds : Behaviour
{
    public static VideoAds? videoAds { get => AdLayerState.Current.Video; set => AdLayerState.Current.Video = value; }

    /// <summary>The local video network, set by the scene.</summary>
    public LocalAdNetwork network = new("Video", new AdNetworkSettings());

    public string zoneId = LocalVideoNetwork.VideoPlacement;

    private readonly bool enableTestMode = false;

    public LocalVideoNetwork? service { get; private set; }

    protected override void Start()
    {
        videoAds = this;
        Log.Info("Video ads initialise with game id " + AdsIds.videoAdsId + ", test mode " + enableTestMode);
        // The service keeps the network passed here, so the field must be set before Start runs.
        service = new LocalVideoNetwork(network);
        // An id other than seven digits leaves the service uninitialised, so nothing is ever
        // ready.
        service.Initialize(AdsIds.videoAdsId, enableTestMode);
    }

    public bool ShowAds()
    {
        zoneId = LocalVideoNetwork.VideoPlacement;
        if (service == null || !service.IsReady(zoneId))
            return false;
        service.Show(zoneId);
        return true;
    }

    public bool ShowRewordAds()
    {
        zoneId = LocalVideoNetwork.RewardedPlacement;
        if (service == null || !service.IsReady(zoneId))
            return false;
        // True means the card opened; closing it before the countdown ends yields Skipped and no
        // coins.
        service.Show(zoneId, HandleShowResult);
        return true;
    }

    private static void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished:
                GameInterface.gameInterface?.AddCoins(Ads.Reward);
                break;
            case ShowResult.Skipped:
                Log.Warning("Video was skipped.");
                break;
            case ShowResult.Failed:
                Log.Error("Video failed to show.");
                break;
        }
    }

    protected override void OnDestroy()
    {
        // If another instance has since registered itself, its entry stays.
        if (videoAds == this)
            videoAds = null;
    }
}
