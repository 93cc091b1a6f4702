namespace LaneRush.Data;

/// <summary>
/// The race of one UTC day, the same on every install: its seed, mode (endless or time trial), road, scene, time of
/// day and car all come from the date alone. The date's digits yyyymmdd, read as one whole number, start a SplitMix64
/// sequence; its first six outputs give, in this order, the seed (the top 31 bits), the mode (output mod 2: 0 endless,
/// 1 time trial), the road (mod 2: 0 one way, 1 two way), the scene (mod 4), the time of day (mod 3) and the car (mod
/// the catalogue's size). Nothing here depends on the platform, the runtime or the culture.
/// </summary>
internal sealed record DailyChallenge(DateOnly Date, int Seed, Map.GameMode Mode, Map.GameWay Way, int SceneId, int Weather, int Car)
{
    /// <summary>The challenge of <paramref name="date"/>, a UTC date.</summary>
    public static DailyChallenge For(DateOnly date)
    {
        var state = (ulong)(date.Year * 10000 + date.Month * 100 + date.Day);
        var seed = (int)(SplitMix64(ref state) >> 33);
        var mode = SplitMix64(ref state) % 2 == 0 ? Map.GameMode.ENDLESS : Map.GameMode.TIME;
        var way = SplitMix64(ref state) % 2 == 0 ? Map.GameWay.One : Map.GameWay.Two;
        var scene = (int)(SplitMix64(ref state) % 4);
        var weather = (int)(SplitMix64(ref state) % 3);
        var car = (int)(SplitMix64(ref state) % (ulong)GameData.price.Length);
        return new DailyChallenge(date, seed, mode, way, scene, weather, car);
    }

    /// <summary>Today's date in UTC by <paramref name="calendar"/>: the day changes at the same moment everywhere.</summary>
    public static DateOnly Today(ICalendarClock calendar) => DateOnly.FromDateTime(calendar.UtcNow);

    /// <summary>A free-choice map of the challenge's conditions, for the race to load.</summary>
    public Map ToMap()
    {
        var map = MapManager.FreeChoice();
        map.gameMode = Mode;
        map.gameWay = Way;
        map.sceneId = SceneId;
        map.weather = Weather;
        return map;
    }

    // Steele, Lea and Flood's SplitMix64: a fixed, well-mixed step that every platform computes alike.
    private static ulong SplitMix64(ref ulong state)
    {
        state += 0x9E3779B97F4A7C15UL;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
