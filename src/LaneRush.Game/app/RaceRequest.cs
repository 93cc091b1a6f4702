
namespace LaneRush.App;

/// <summary>
/// One race for <see cref="HeadlessRace"/>: a career map, or a mode with its road, scene and time of day; the car;
/// the seed the race is drawn from. The game's bot drives.
/// </summary>
public sealed record RaceRequest
{
    /// <summary>Career map 0 to 69; none with no <see cref="Mode"/> races the profile's last unlocked map.</summary>
    public int? Map { get; init; }

    /// <summary>A race outside the career; cannot be given with <see cref="Map"/>.</summary>
    public RaceMode? Mode { get; init; }

    /// <summary>The mode's road runs both ways.</summary>
    public bool TwoWay { get; init; }

    /// <summary>The mode's scene, 0 to 3: city, coast, desert, forest.</summary>
    public int SceneId { get; init; }

    /// <summary>The mode's time of day, 0 to 2: day, dusk, night.</summary>
    public int Weather { get; init; }

    /// <summary>Car 0 to 10; none drives the profile's current car.</summary>
    public int? Car { get; init; }

    /// <summary>The same seed and request race the same race.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Game seconds, counted from the start of the run, after which an unended race is given up.</summary>
    public float MaxSeconds { get; init; } = 900f;

    /// <summary>The profile the race reads and pays into; none races a new profile kept in memory.</summary>
    public IPreferenceStore? Profile { get; init; }
}
