using LaneRush.Ui;

namespace LaneRush.App;

/// <summary>What the command line asked for.</summary>
internal sealed record GameOptions
{
    public bool Headless { get; init; }
    public string? Scene { get; init; }
    public int? Frames { get; init; }
    public float? Seconds { get; init; }
    public int Seed { get; init; } = 1;
    public string DataDir { get; init; } = DataDirectory.Default();
    public bool Fullscreen { get; init; }

    /// <summary>--windowed: a window for this run whatever the stored display mode says.</summary>
    public bool Windowed { get; init; }
    /// <summary>Scheme and host of the ad-configuration server, over the ad settings' own.</summary>
    public string? AdConfigEndpoint { get; init; }
    /// <summary>--board-url: the online board for this run, over the stored one and not stored; empty is offline.</summary>
    public string? BoardUrl { get; init; }
    public RaceOptions Race { get; init; } = new();
    public DesktopOptions Desktop { get; init; } = new();

    /// <summary>Made-up sibling games and ad account, so every promotion screen can be seen; the screen showcase always has them.</summary>
    public bool Demonstration { get; init; }

    /// <summary>A bot drives every race.</summary>
    public bool Autopilot { get; init; }

    /// <summary>A recorded race to play back instead of a race driven here; it sets the race up itself.</summary>
    public Replays.Replay? Replay { get; init; }

    /// <summary>The replay file the command line named.</summary>
    public string? ReplayFile { get; init; }

    /// <summary>The bot's top speed in km/h; none lets it drive as fast as the road allows.</summary>
    public float? CruiseKmh { get; init; }

    /// <summary>The race screen to open by itself, and after how many seconds of racing.</summary>
    public string? Show { get; init; }
    public float ShowAfter { get; init; } = ScreenShowcase.DefaultDelay;
}
