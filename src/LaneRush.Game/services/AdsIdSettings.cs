namespace LaneRush.Services;

/// <summary>
/// The identifiers the ad networks start with, in the forms their services issue. The defaults are
/// placeholders of the right shape: no account of any network is built into the game.
/// </summary>
internal sealed record AdsIdSettings
{
    public string admobBannerId { get; init; } = "ca-app-pub-0000000000000000/0000000000";
    public string admobFullId { get; init; } = "ca-app-pub-0000000000000000/0000000001";
    public string admobRewardId { get; init; } = "ca-app-pub-0000000000000000/0000000002";
    public string videoAdsId { get; init; } = "0000000";
    public string googleAnalysisId { get; init; } = "UA-00000000-0";
    public string chartboostAppId { get; init; } = new('0', 24);
    public string chartboostAppSign { get; init; } = new('0', 40);

    /// <summary>The store package ids of the maker's two other games; empty: this build has none to promote.</summary>
    public string siblingGameOnePackage { get; init; } = "";
    public string siblingGameTwoPackage { get; init; } = "";

    /// <summary>
    /// Made-up sibling games and an interstitial account, so the tests and the screen showcase can reach every
    /// promotion and the REMOVE ADS pack; screens built with them say they are a demonstration.
    /// </summary>
    public static readonly AdsIdSettings Demonstration = new()
    {
        admobFullId = "ca-app-pub-1234567890123456/1234567890",
        siblingGameOnePackage = "com.lanerush.citydrift",
        siblingGameTwoPackage = "com.lanerush.canyonrally",
    };

    /// <summary>These identifiers with the demonstration's sibling games and interstitial account over them.</summary>
    public AdsIdSettings WithDemonstration() => this with
    {
        admobFullId = Demonstration.admobFullId,
        siblingGameOnePackage = Demonstration.siblingGameOnePackage,
        siblingGameTwoPackage = Demonstration.siblingGameTwoPackage,
    };
}
