
namespace LaneRush.Services;

/// <summary>
/// The local Chartboost service: an app id and signature, auto-caching, one interstitial cached at the default
/// location and the service's interstitial events. The program answers its should-display question.
/// </summary>
internal sealed class LocalChartboost
{
    public const string DefaultLocation = "Default";

    private readonly LocalAdNetwork network;
    private bool interstitialCached;

    public LocalChartboost(LocalAdNetwork network, string appId, string appSignature)
    {
        this.network = network;
        // Identifiers of the wrong form would be refused by the real service; the local one checks the same.
        isInitialized = IsHex(appId, 24) && IsHex(appSignature, 40);
    }

    public bool isInitialized { get; }
    public bool autoCache { get; set; } = true;
    public string mediation { get; private set; } = "";

    public event Action<bool>? didInitialize;
    public event Action<string, string>? didFailToLoadInterstitial;
    public event Action<string>? didDismissInterstitial, didCloseInterstitial, didCacheInterstitial, didDisplayInterstitial;
    public event Func<string, bool>? shouldDisplayInterstitial;

    public void setMediation(string name, string version) => mediation = name + " " + version;

    /// <summary>Tells the subscribers how the start went.</summary>
    public void ReportInitialized() => didInitialize?.Invoke(isInitialized);

    public bool hasInterstitial(string location) => isInitialized && interstitialCached && network.InterstitialReady;

    public void cacheInterstitial(string location)
    {
        if (!isInitialized || interstitialCached)
            return;
        interstitialCached = network.Settings.interstitial;
        if (interstitialCached)
            didCacheInterstitial?.Invoke(location);
        else
            didFailToLoadInterstitial?.Invoke(location, "No ad found");
    }

    public void showInterstitial(string location)
    {
        if (!hasInterstitial(location) || shouldDisplayInterstitial?.Invoke(location) == false)
            return;
        interstitialCached = false;
        didDisplayInterstitial?.Invoke(location);
        network.ShowInterstitial(() =>
        {
            didDismissInterstitial?.Invoke(location);
            didCloseInterstitial?.Invoke(location);
            if (autoCache)
                cacheInterstitial(location);
        });
    }

    private static bool IsHex(string s, int length)
    {
        if (s.Length != length)
            return false;
        foreach (var c in s)
            if (!char.IsAsciiHexDigit(c))
                return false;
        return true;
    }
}
