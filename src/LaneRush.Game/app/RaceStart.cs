using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.App;

/// <summary>
/// Sets the current map and car of a race asked for on the command line, once, when the menu comes up; the bot
/// alone races the player's current career map (the last one unlocked).
/// Locks are not touched: a locked map, car or mode is played anyway and stays locked.
/// </summary>
internal static class RaceStart
{
    /// <summary>True until the menu has started the race the command line asked for.</summary>
    public static bool Pending => GameRun.Current.PendingRace != null;

    /// <summary>Keeps the race to start, if any: one given by the options, the bot's on its own, or one for a race screen to show.</summary>
    public static void Configure(RaceOptions race)
    {
        var run = GameRun.Current;
        var raceScreen = run.Showcase != null && Array.IndexOf(ScreenShowcase.Screens, run.Showcase) >= 0;
        // A car named with the garage's screen alone is shown there, not raced.
        if (run.Showcase == "garage" && race.Car != null && race.Map == null && race.Mode == null && !run.Autopilot)
        {
            run.ShowcaseCar = race.Car;
            run.PendingRace = null;
            return;
        }
        run.PendingRace = race.StartsRace || run.Autopilot || raceScreen ? race : null;
    }

    public static void ApplyPending()
    {
        var run = GameRun.Current;
        var race = run.PendingRace;
        run.PendingRace = null;
        if (race == null)
            return;
        var maps = MapManager.Instance;
        if (race.Daily is { } date)
        {
            DailyRace.Begin(DailyChallenge.For(date));
            return;
        }
        if (race.Map is { } id)
        {
            maps.currentMap = maps.mapList[id];
            // Only a map's flags are stored, so its road stays empty for this run alone.
            if (race.NoTraffic)
                maps.currentMap.aiNum = -2;
        }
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
        else
            maps.currentMap = maps.LastUnlocked;
        if (race.Car is { } car)
            CarManager.Instance.currentCar = CarManager.Instance.cars[car];
        if (Replays.ReplaySession.Current.Playing is { } replay)
            AsRecorded(replay.Header);
    }

    // The car and the settings of a played replay's race, in the run's own profile (a replay plays in memory).
    private static void AsRecorded(Replays.ReplayHeader h)
    {
        var car = CarManager.Instance.currentCar;
        car.SpeedLevel = h.SpeedLevel;
        car.AccLevel = h.AccLevel;
        car.BrakeLevel = h.BrakeLevel;
        car.FuelLevel = h.FuelLevel;
        car.Color = h.Paint;
        var settings = SetManager.Instance;
        settings.ControlType = h.ControlScheme;
        settings.controls.LaneSteering = h.LaneSteering;
        settings.controls.SteerSensitivity = h.Sensitivity;
        settings.controls.AutoThrottle = h.AutoThrottle;
        if (h.MapId >= 0)
            MapManager.Instance.currentMap.complete = h.MapDone;
    }
}
