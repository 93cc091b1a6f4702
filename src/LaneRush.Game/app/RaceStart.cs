namespace LaneRush.App;

/// <summary>
/// Sets the current map and car of a race asked for on the command line, once, when the menu comes up.
/// Locks are not touched: a locked map, car or mode is played anyway and stays locked.
/// </summary>
public static class RaceStart
{
    public static void Configure(RaceOptions race) => GameRun.Current.PendingRace = race.StartsRace ? race : null;

    public static void ApplyPending()
    {
        var run = GameRun.Current;
        var race = run.PendingRace;
        run.PendingRace = null;
        if (race == null)
            return;
        var maps = MapManager.Instance;
        if (race.Map is { } id)
            maps.currentMap = maps.mapList[id];
        else if (race.Mode is { } mode)
        {
            var temp = maps.Temp;
            temp.gameMode = mode;
            temp.gameWay = race.Way;
            temp.sceneId = race.SceneId;
            temp.weather = race.Weather;
            // The race allows the map's count plus two cars on the road
            if (race.NoTraffic)
                temp.aiNum = -2;
            maps.currentMap = temp;
        }
        if (race.Car is { } car)
            CarManager.Instance.currentCar = CarManager.Instance.cars[car];
    }
}
