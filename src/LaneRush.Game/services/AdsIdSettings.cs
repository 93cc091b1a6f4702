namespace LaneRush.Services;

/// <summary>
/// The identifiers the ad networks start with, in the forms their services issue. The defaults are
/// placeholders of the right shape: no account of any network is built into the game.
/// </summary>
public sealed record AdsIdSettings
{
    public string admobBannerId { get; init; } = "ca-app-pub-0000000000000000/0000000000";
    public string admobFullId { get; init; } = "ca-app-pub-0000000000000000/0000000001";
    public string admobRewardId { get; init; } = "ca-app-pub-0000000000000000/0000000002";
    public string videoAdsId { get; init; } = "0000000";
    public string googleAnalysisId { get; init; } = "UA-00000000-0";
    public string chartboostAppId { get; init; } = new('0', 24);
    public string chartboostAppSign { get; init; } = new('0', 40);
}
