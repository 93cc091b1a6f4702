namespace LaneRush.Services;

/// <summary>
/// The Chartboost wrapper: starts the service with the configured app id and signature, keeps an
/// interstitial cached at the default location and logs the service's events, the latest 20 kept.
/// </summary>
internal sealed class ChartboostAds : Behaviour
{
    public const int HistoryLength = 20;

    public static ChartboostAds? chartboostAds { get => AdLayerState.Current.Chartboost; set => AdLayerState.Current.Chartboost = value; }

    /// <summary>The local Chartboost network, set by the scene.</summary>
    public LocalAdNetwork network = new("Chartboost", new AdNetworkSettings());

    public bool autocache = true;
    public bool showInterstitial = true;
    public List<string> delegateHistory = new();

    public LocalChartboost? service { get; private set; }

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    protected override void Start()
    {
        chartboostAds ??= this;
        service = new LocalChartboost(network, AdsIds.chartboostAppId, AdsIds.chartboostAppSign);
        Subscribe(true);
        delegateHistory = new List<string>();
        service.autoCache = autocache;
        service.setMediation("AdMob", "1.0");
        AddLog("Is Initialized: " + service.isInitialized);
        service.ReportInitialized();
        service.cacheInterstitial(LocalChartboost.DefaultLocation);
    }

    /// <summary>Shows the cached interstitial if there is one, and asks for the next in every case.</summary>
    public bool showChartboost()
    {
        var shown = false;
        if (service != null && service.hasInterstitial(LocalChartboost.DefaultLocation))
        {
            service.showInterstitial(LocalChartboost.DefaultLocation);
            shown = true;
        }
        service?.cacheInterstitial(LocalChartboost.DefaultLocation);
        return shown;
    }

    /// <summary>Caches an interstitial at the default location unless one is cached.</summary>
    public void CacheInterstitial()
    {
        if (service != null && !service.hasInterstitial(LocalChartboost.DefaultLocation))
            service.cacheInterstitial(LocalChartboost.DefaultLocation);
    }

    // The network's callbacks are traces, kept in the log file.
    public void AddLog(string text)
    {
        Log.Trace(text);
        delegateHistory.Insert(0, text + "\n");
        if (delegateHistory.Count > HistoryLength)
            delegateHistory.RemoveRange(HistoryLength, delegateHistory.Count - HistoryLength);
    }

    // The service is made at start, so the first enable has nothing to subscribe to yet; subscribed keeps it to once.
    private bool subscribed;

    private void Subscribe(bool on)
    {
        if (service is not { } s || on == subscribed)
            return;
        subscribed = on;
        if (on)
        {
            s.didInitialize += OnDidInitialize;
            s.didFailToLoadInterstitial += OnDidFailToLoadInterstitial;
            s.didDismissInterstitial += OnDidDismissInterstitial;
            s.didCloseInterstitial += OnDidCloseInterstitial;
            s.didCacheInterstitial += OnDidCacheInterstitial;
            s.shouldDisplayInterstitial += OnShouldDisplayInterstitial;
            s.didDisplayInterstitial += OnDidDisplayInterstitial;
        }
        else
        {
            s.didInitialize -= OnDidInitialize;
            s.didFailToLoadInterstitial -= OnDidFailToLoadInterstitial;
            s.didDismissInterstitial -= OnDidDismissInterstitial;
            s.didCloseInterstitial -= OnDidCloseInterstitial;
            s.didCacheInterstitial -= OnDidCacheInterstitial;
            s.shouldDisplayInterstitial -= OnShouldDisplayInterstitial;
            s.didDisplayInterstitial -= OnDidDisplayInterstitial;
        }
    }

    private void OnDidInitialize(bool status) => AddLog(string.Format("didInitialize: {0}", status));
    private void OnDidFailToLoadInterstitial(string location, string error) => AddLog(string.Format("didFailToLoadInterstitial: {0} at location {1}", error, location));
    private void OnDidDismissInterstitial(string location) => AddLog("didDismissInterstitial: " + location);
    private void OnDidCloseInterstitial(string location) => AddLog("didCloseInterstitial: " + location);
    private void OnDidCacheInterstitial(string location) => AddLog("didCacheInterstitial: " + location);
    private void OnDidDisplayInterstitial(string location) => AddLog("didDisplayInterstitial: " + location);

    private bool OnShouldDisplayInterstitial(string location)
    {
        AddLog("shouldDisplayInterstitial @" + location + " : " + showInterstitial);
        return showInterstitial;
    }

    protected override void OnDestroy()
    {
        if (chartboostAds == this)
            chartboostAds = null;
    }
}
