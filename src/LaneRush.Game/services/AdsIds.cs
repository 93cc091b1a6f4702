namespace LaneRush.Services;

/// <summary>
/// Identifiers the ad networks read when they start, and the package ids of the sibling games.
/// No network account and no sibling game is built in: the ids come from the ad settings (placeholders of the
/// right form, and no sibling game, by default) and the ad configuration overwrites five of them.
/// </summary>
internal static class AdsIds
{
    public static string SiblingGameOnePackage { get => Ids.siblingGameOnePackage; set => Ids = Ids with { siblingGameOnePackage = value }; }
    public static string SiblingGameTwoPackage { get => Ids.siblingGameTwoPackage; set => Ids = Ids with { siblingGameTwoPackage = value }; }

    public static string game1 => SiblingGameOnePackage;
    public static string game2 => SiblingGameTwoPackage;
    public static string game3 => SiblingGameOnePackage;
    public static string game4 => SiblingGameTwoPackage;
    public static string game5 => SiblingGameOnePackage;

    public static string admobBannerId { get => Ids.admobBannerId; set => Ids = Ids with { admobBannerId = value }; }
    public static string admobFullId { get => Ids.admobFullId; set => Ids = Ids with { admobFullId = value }; }
    public static string admobRewardId { get => Ids.admobRewardId; set => Ids = Ids with { admobRewardId = value }; }
    public static string videoAdsId { get => Ids.videoAdsId; set => Ids = Ids with { videoAdsId = value }; }
    public static string googleAnalysisId { get => Ids.googleAnalysisId; set => Ids = Ids with { googleAnalysisId = value }; }
    public static string chartboostAppId { get => Ids.chartboostAppId; set => Ids = Ids with { chartboostAppId = value }; }
    public static string chartboostAppSign { get => Ids.chartboostAppSign; set => Ids = Ids with { chartboostAppSign = value }; }

    /// <summary>Takes the identifiers of the ad settings.</summary>
    public static void Apply(AdsIdSettings ids) => Ids = ids;

    /// <summary>True when either sibling game has a package id: only then do the promotion and the sibling-game buttons show.</summary>
    public static bool AnySiblingGame => SiblingGameOnePackage.Length > 0 || SiblingGameTwoPackage.Length > 0;

    /// <summary>True while the sibling games are the made-up ones of the demonstration; the screens then say so.</summary>
    public static bool Demonstration => AnySiblingGame && SiblingGameOnePackage == AdsIdSettings.Demonstration.siblingGameOnePackage;

    /// <summary>
    /// True when a network has an identifier of its own for forced ads (a banner or an interstitial); the
    /// placeholders serve nothing, so there is nothing for REMOVE ADS to remove.
    /// </summary>
    public static bool AdNetworkConfigured
    {
        get
        {
            var none = Placeholders;
            return Own(admobBannerId, none.admobBannerId) || Own(admobFullId, none.admobFullId) || Own(videoAdsId, none.videoAdsId)
                || Own(chartboostAppId, none.chartboostAppId);
        }
    }

    private static readonly AdsIdSettings Placeholders = new();

    // The run's identifiers; a settings record is never changed, only replaced.
    private static AdsIdSettings Ids { get => AdLayerState.Current.Ids; set => AdLayerState.Current.Ids = value; }

    private static bool Own(string id, string placeholder) => id.Trim().Length > 0 && id != placeholder;
}
