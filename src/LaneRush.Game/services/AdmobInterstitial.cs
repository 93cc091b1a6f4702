
namespace LaneRush.Services;

/// <summary>One interstitial slot of the local AdMob service: load, ask whether loaded, show, hear the close.</summary>
internal sealed class AdmobInterstitial
{
    private readonly LocalAdNetwork network;

    public AdmobInterstitial(LocalAdNetwork network, string unitId)
    {
        this.network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }

    /// <summary>Raised when the shown ad is closed.</summary>
    public event Action? OnAdClosed;

    private bool loaded;

    /// <summary>Loads with an empty request; the local service has an ad when its settings say so.</summary>
    public void LoadAd() => loaded = network.Settings.interstitial;

    public bool IsLoaded() => loaded && network.InterstitialReady;

    public void Show()
    {
        loaded = false;
        network.ShowInterstitial(() => OnAdClosed?.Invoke());
    }
}
