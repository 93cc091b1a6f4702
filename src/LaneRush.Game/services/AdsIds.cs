namespace LaneRush.Services;

/// <summary>
/// Identifiers the ad networks read when they start, and the package ids of the sibling games.
/// No network account is built in: the ids come from the ad settings (placeholders of the right form by
/// default) and the ad configuration overwrites five of them.
/// </summary>
public static class AdsIds
{
    public const string SiblingGameOnePackage = "com.lanerush.citydrift";
    public const string SiblingGameTwoPackage = "com.lanerush.canyonrally";

    public const string game1 = SiblingGameOnePackage;
    public const string game2 = SiblingGameTwoPackage;
    public const string game3 = SiblingGameOnePackage;
    public const string game4 = SiblingGameTwoPackage;
    public const string game5 = SiblingGameOnePackage;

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
    }
}
