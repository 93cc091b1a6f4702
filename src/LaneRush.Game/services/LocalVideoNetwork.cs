namespace LaneRush.Services;

/// <summary>
/// The local video-ad network: started with a game id, it has the placement "video" (a plain video, ready when
/// interstitials are) and "rewardedVideo" (ready when rewarded videos are). A video closed before its end is skipped.
/// </summary>
internal sealed class LocalVideoNetwork
{
    public const string VideoPlacement = "video";
    public const string RewardedPlacement = "rewardedVideo";

    private readonly LocalAdNetwork network;

    public LocalVideoNetwork(LocalAdNetwork network) => this.network = network;

    public bool isInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode) => isInitialized = gameId.Length == 7 && gameId.All(char.IsAsciiDigit);

    public bool IsReady(string placement) => isInitialized && placement switch
    {
        VideoPlacement => network.InterstitialReady,
        RewardedPlacement => network.RewardedReady,
        _ => false,
    };

    public void Show(string placement, Action<ShowResult>? resultCallback = null)
    {
        if (!IsReady(placement))
        {
            resultCallback?.Invoke(ShowResult.Failed);
            return;
        }
        if (placement == RewardedPlacement)
            network.ShowRewarded(watched => resultCallback?.Invoke(watched ? ShowResult.Finished : ShowResult.Skipped));
        else
            network.ShowInterstitial(() => resultCallback?.Invoke(ShowResult.Finished));
    }
}
