namespace LaneRush.Services;

/// <summary>
/// Builds the object that carries the ad layer for the whole run: the keep-alive marker first (so a copy
/// removes itself before anything starts), the overlay (it reads the cached identifiers before the networks start), then the three networks with their local services and the chain.
/// </summary>
internal static class ServiceRig
{
    public static GameObject Build(ServiceOptions options)
    {
        var go = new GameObject("DODAds");
        go.AddComponent<LoadLevelUnDestroyDOD>();
        if (go.IsDestroyed)
            return go;
        var settings = AdsSettings.Load(options.DataDir);
        AdsIds.Apply(options.Demonstration ? settings.ids.WithDemonstration() : settings.ids);
        var dod = go.AddComponent<DODAds>();
        (dod.options, dod.settingsEndpoint, dod.host) = (options, settings.adConfigEndpoint, options.Host);
        go.AddComponent<AdmobAds>().network = new LocalAdNetwork("AdMob", settings.admob);
        go.AddComponent<ChartboostAds>().network = new LocalAdNetwork("Chartboost", settings.chartboost);
        go.AddComponent<VideoAds>().network = new LocalAdNetwork("Video network", settings.video);
        go.AddComponent<Ads>();
        go.AddComponent<SocialAndroid>().folder = options.DataDir;
        return go;
    }
}
