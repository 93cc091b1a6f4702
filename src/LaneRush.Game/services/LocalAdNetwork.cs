using LaneRush.Ui;

namespace LaneRush.Services;

/// <summary>
/// The local stand-in for one outside ad network: it has an ad ready when its settings say so and shows
/// it as a house card drawn by the game. One card at a time; a request while one is up finds nothing ready.
/// </summary>
internal sealed class LocalAdNetwork
{
    public LocalAdNetwork(string name, AdNetworkSettings settings)
    {
        Name = name;
        Settings = settings;
    }

    public string Name { get; }

    public AdNetworkSettings Settings { get; }

    /// <summary>The card on screen, if any.</summary>
    public AdCard? Card { get; private set; }

    public bool Showing => Card is { HoldsKeys: true };

    public bool InterstitialReady => Settings.interstitial && !Showing;

    public bool RewardedReady => Settings.rewarded && !Showing;

    /// <summary>Shows an interstitial card; <paramref name="closed"/> runs when it is closed.</summary>
    public void ShowInterstitial(Action closed) =>
        Card = AdCard.Open(AdCardContent.Pick(Name), false, Settings.interstitialSeconds, _ => closed());

    /// <summary>Shows a rewarded card; <paramref name="closed"/> hears whether the countdown ran out first.</summary>
    public void ShowRewarded(Action<bool> closed) =>
        Card = AdCard.Open(AdCardContent.Pick(Name), true, Settings.rewardedSeconds, closed);
}
