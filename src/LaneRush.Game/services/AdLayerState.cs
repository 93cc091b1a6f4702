namespace LaneRush.Services;

/// <summary>
/// The ad layer's statics in one run: the network instances, their counters and slots, and the identifiers. The
/// static fields the ad layer is known by forward here through the running engine, so each run starts afresh.
/// </summary>
internal sealed class AdLayerState
{
    public string PackageName = GameR.DefaultPackageName;
    public GameStateDOD GameState = GameStateDOD.MENU;
    public AdsIdSettings Ids = new();

    public Ads? Ads;
    public int ShowAdsCount;

    public string BannerId = "";
    public string IntersId = "";
    public AdmobAds? AdmobAds;
    public AdmobInterstitial? Interstitial, Interstitial2, Interstitial0;
    public bool ShowingAdmob;

    public ChartboostAds? Chartboost;
    public VideoAds? Video;
    public SocialAndroid? Social;
    public GameObject? KeptRoot;

    public DODAds? Dod;
    public AdsWL? AdsWL;
    public float XScale = 1f;
    public float YScale = 1f;

    /// <summary>The running engine's ad layer.</summary>
    public static AdLayerState Current => App.GameRun.Current.AdLayer;
}
