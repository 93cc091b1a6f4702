namespace LaneRush.Services;

/// <summary>What the ad layer and the games service need from the run: the data folder and the overrides of the command line.</summary>
internal sealed record ServiceOptions
{
    /// <summary>The game's data folder; null keeps everything in memory (tests).</summary>
    public string? DataDir { get; init; }

    /// <summary>Scheme and host of the ad-configuration server, over the one in the ad settings.</summary>
    public string? AdConfigEndpoint { get; init; }

    /// <summary>The browser and clipboard of the bridge; a run without a window only logs.</summary>
    public IDesktopHost Host { get; init; } = new LogOnlyHost();

    /// <summary>The demonstration's sibling games and ad account over the settings' own (tests and the screen showcase).</summary>
    public bool Demonstration { get; init; }

    /// <summary>The HTTP client's connect and total time-outs; the defaults unless a test needs them short.</summary>
    public TimeSpan? ConnectTimeout { get; init; }
    public TimeSpan? TotalTimeout { get; init; }
}
