using LaneRush.Data;

namespace LaneRush.App;

/// <summary>A race asked for on the command line, and where its results go.</summary>
public sealed record RaceOptions
{
    /// <summary>Career map 0 to 69.</summary>
    public int? Map { get; init; }

    /// <summary>A free-choice mode with its road way, scene and time of day.</summary>
    public Map.GameMode? Mode { get; init; }
    public Map.GameWay Way { get; init; } = Data.Map.GameWay.One;
    public int SceneId { get; init; }
    public int Weather { get; init; }

    /// <summary>The daily challenge of this UTC date, its conditions and car in place of the others.</summary>
    public DateOnly? Daily { get; init; }

    /// <summary>The race runs on an empty road, for checks of the clock and the driving alone.</summary>
    public bool NoTraffic { get; init; }

    /// <summary>Car 0 to 10.</summary>
    public int? Car { get; init; }

    /// <summary>A file for the result lines, "-" for standard output.</summary>
    public string? Report { get; init; }

    public bool StartsRace => Map != null || Mode != null || Car != null || Daily != null;
}
