
namespace LaneRush.Services;

/// <summary>The local AdMob service's single rewarded-video object.</summary>
internal sealed class AdmobRewardedVideo
{
    private readonly LocalAdNetwork network;
    private bool loaded;

    public AdmobRewardedVideo(LocalAdNetwork network) => this.network = network;

    /// <summary>Raised when the video is closed, watched to the end or not.</summary>
    public event Action? OnAdClosed;

    public void LoadAd(string unitId) => loaded = network.Settings.rewarded && unitId.Length > 0;

    public bool IsLoaded() => loaded && network.RewardedReady;

    public void Show()
    {
        loaded = false;
        network.ShowRewarded(_ => OnAdClosed?.Invoke());
    }
}
