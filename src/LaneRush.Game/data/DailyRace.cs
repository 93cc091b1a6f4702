using LaneRush.App;

namespace LaneRush.Data;

/// <summary>A daily challenge being raced: its conditions, the map it loads and its car at the car's base upgrades.</summary>
internal sealed class DailyRace
{
    public DailyRace(DailyChallenge challenge, string carName)
    {
        Challenge = challenge;
        Map = challenge.ToMap();
        Car = LaneRush.Data.Car.AtBase(challenge.Car, carName);
    }

    /// <summary>Makes <paramref name="challenge"/> the next race: its map is the current map, and the run keeps it until the menu comes back.</summary>
    public static DailyRace Begin(DailyChallenge challenge)
    {
        var race = new DailyRace(challenge, CarManager.Instance.cars[challenge.Car].name);
        GameRun.Current.Daily = race;
        MapManager.Instance.currentMap = race.Map;
        return race;
    }

    public DailyChallenge Challenge { get; }

    public Map Map { get; }

    /// <summary>The day's car as every player drives it: owned or not, at level 0 of every upgrade, in its factory paint.</summary>
    public Car Car { get; }
}
