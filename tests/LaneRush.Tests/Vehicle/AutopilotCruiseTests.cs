/*
 * Lets the autopilot drive on an open road and checks that the car's speed stays in a narrow band
 * around the set cruise speed once it has settled.
 */
using LaneRush.App;
using LaneRush.Scenes;

namespace LaneRush.Tests.Vehicle;

public class AutopilotCruiseTests
{
    [Theory]
    [InlineData(60f)]
    [InlineData(120f)]
    public void The_bot_holds_its_cruise_speed_on_an_open_road(float kmh)
    {
        var race = new RealRace(carId: 5, edit: m => m.aiNum = -2);
        GameRun.Current.Autopilot = true;
        GameRun.Current.AutopilotCruise = kmh;
        // The race scene is loaded again after the autopilot fields are set, so this run starts
        // with them in place.
        race.Host.Engine.Scenes.LoadNow(RaceScene.Name(0, 0));
        race.Host.Step();
        Assert.True(race.RunToStart());
        race.Run(20f);
        var lowest = float.MaxValue;
        var highest = 0f;
        for (var i = 0; i < 300; i++)
        {
            race.Host.Step();
            lowest = MathF.Min(lowest, race.Car.CurrentSpeed);
            highest = MathF.Max(highest, race.Car.CurrentSpeed);
        }
        // Checking both extremes bounds all 300 samples: a cruise of 60 allows 52 to 67 less 4,
        // that is 52 to 63.
        Assert.InRange(lowest, kmh - 8f, kmh + 3f);
        Assert.InRange(highest, kmh - 8f, kmh + 3f);
    }
}
