namespace LaneRush.Services;

/// <summary>
/// Identifiers the ad networks read when they start, and the package ids of the sibling games.
/// No network account and no sibling game is built in: the ids come from the ad settings (placeholders of the
/// right form, and no sibling game, by default) and the ad configuration overwrites five of them.
/// </summary>
public static class AdsIds
{
    public static string SiblingGameOnePackage = "";
    public static string SiblingGameTwoPackage = "";

    public static string game1 => SiblingGameOnePackage;
    public static string game2 => SiblingGameTwoPackage;
    public static string game3 => SiblingGameOnePackage;
    public static string game4 => SiblingGameTwoPackage;
    public static string game5 => SiblingGameOnePackage;

    public static string admobBannerId = "";
    public static string admobFullId = "";
    public static string admobRewardId = "";
    public static string videoAdsId = "";
    public static string googleAnalysisId = "";
    public static string chartboostAppId = "";
    public static string chartboostAppSign = "";

    /// <summary>Takes the identifiers of the ad settings.</summary>
    public static void Apply(AdsIdSettings ids)
    {
        admobBannerId = ids.admobBannerId;
        admobFullId = ids.admobFullId;
        admobRewardId = ids.admobRewardId;
        videoAdsId = ids.videoAdsId;
        googleAnalysisId = ids.googleAnalysisId;
        chartboostAppId = ids.chartboostAppId;
        chartboostAppSign = ids.chartboostAppSign;
        SiblingGameOnePackage = ids.siblingGameOnePackage;
        SiblingGameTwoPackage = ids.siblingGameTwoPackage;
    }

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

    private static bool Own(string id, string placeholder) => id.Trim().Length > 0 && id != placeholder;
}
