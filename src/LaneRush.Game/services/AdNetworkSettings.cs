namespace LaneRush.Services;

/// <summary>How one local ad network behaves: whether it has an ad of each kind ready and how long its cards stay.</summary>
internal sealed record AdNetworkSettings
{
    /// <summary>An interstitial is ready. Off unless the player or a tester turns it on, so nobody meets a forced card.</summary>
    public bool interstitial { get; init; }

    /// <summary>A rewarded video is ready: the player asked for it.</summary>
    public bool rewarded { get; init; } = true;

    /// <summary>Seconds an interstitial card stays before it closes itself; 0 keeps it until it is closed.</summary>
    public float interstitialSeconds { get; init; }

    /// <summary>Length of the rewarded video's countdown in seconds.</summary>
    public float rewardedSeconds { get; init; } = 5f;
}
