using LaneRush.Data;
using LaneRush.Scenes;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

/// <summary>
/// Lane steering, on for a new profile: a tap of a steering key or the D-pad moves the car exactly one lane and
/// leaves it centred there within about 0.3 s at any speed; a held key moves lane after lane; the stick still
/// steers freely.
/// </summary>
public sealed class LaneSteeringTests
{
    private static readonly float[] Lanes = RoadScenery.Lanes;

    /// <summary>The top speed of the fastest car with its speed fully upgraded.</summary>
    public static float TopSpeed => GameData.carSpeed.Max(row => row[Car.MaxLevel]);

    public static TheoryData<string, float, string> Taps => new()
    {
        { "60 km/h", 60f, "key" },
        { "120 km/h", 120f, "key" },
        { "the top speed of the fastest car, upgraded", TopSpeed, "key" },
        { "60 km/h on the D-pad", 60f, "pad" },
        { "the top speed on the D-pad", TopSpeed, "pad" },
    };

    private static RealRace Started(float kmh)
    {
        var race = new RealRace(controlType: 1);
        Assert.True(SetManager.Instance.controls.LaneSteering, "lane steering is on for a new profile");
        Assert.True(race.RunToStart());
        race.Car.MaxSpeed = MathF.Max(kmh, 60f) + 1f;
        Hold(race, kmh, 0.1f);
        return race;
    }

    // Frames with the car kept at a speed, as a player on the throttle keeps it.
    private static void Hold(RealRace race, float kmh, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            race.Car.speed = kmh * LineCarControl.KmhToUnits;
            race.Host.Step();
        }
    }

    private static float X(RealRace race) => race.Car.transform.position.X;

    private static int Nearest(float x) => Array.IndexOf(Lanes, Lanes.OrderBy(l => MathF.Abs(l - x)).First());

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_moves_the_car_one_lane_and_leaves_it_centred_in_about_a_third_of_a_second(string name, float kmh, string device)
    {
        var race = Started(kmh);
        var from = Nearest(X(race));
        Assert.True(MathF.Abs(X(race) - Lanes[from]) < 0.05f, name + ": the race starts off a lane centre, at " + X(race));
        var right = from < Lanes.Length - 1;
        var key = right ? Key.Right : Key.Left;
        var button = right ? GamepadButton.DpadRight : GamepadButton.DpadLeft;
        // An 80 ms tap.
        if (device == "pad")
            race.Keys.HoldButton(button);
        else
            race.Keys.Hold(key);
        Hold(race, kmh, 0.08f);
        if (device == "pad")
            race.Keys.ReleaseButton(button);
        else
            race.Keys.Release(key);
        Hold(race, kmh, 0.27f);
        var target = Lanes[from + (right ? 1 : -1)];
        Assert.True(MathF.Abs(X(race) - target) < 0.05f, name + ": " + X(race) + " after 0.35 s, the next lane's centre is " + target);
        Hold(race, kmh, 1f);
        Assert.True(MathF.Abs(X(race) - target) < 0.05f, name + ": the car drifted off the lane to " + X(race));
    }

    [Fact]
    public void A_held_key_moves_lane_after_lane_then_past_the_last_lane_steers_freely_as_the_stick_does()
    {
        var race = Started(100f);
        var from = Nearest(X(race));
        var right = from <= 1;
        var key = right ? Key.Right : Key.Left;
        race.Keys.Hold(key);
        Hold(race, 100f, 0.62f);
        race.Keys.Release(key);
        Hold(race, 100f, 0.4f);
        var two = from + (right ? 2 : -2);
        Assert.True(MathF.Abs(X(race) - Lanes[two]) < 0.05f, "two steps of a held key end at " + X(race) + ", not on lane " + two);

        // Past the outermost lane a held key steers on, towards the roadside.
        var edge = right ? Lanes.Length - 1 : 0;
        race.Keys.Hold(key);
        Hold(race, 100f, 0.8f);
        race.Keys.Release(key);
        Hold(race, 100f, 0.3f);
        Assert.True(right ? X(race) > Lanes[edge] + 0.2f : X(race) < Lanes[edge] - 0.2f, "the key held past the last lane stopped at " + X(race));

        var before = X(race);
        race.Keys.SetAxis(GamepadAxis.LeftX, right ? -0.6f : 0.6f);
        Hold(race, 100f, 0.2f);
        race.Keys.SetAxis(GamepadAxis.LeftX, 0f);
        Hold(race, 100f, 0.3f);
        var x = X(race);
        Assert.True(MathF.Abs(x - before) > 0.1f && Lanes.All(l => MathF.Abs(l - x) > 0.05f), "the stick does not steer freely: " + before + " to " + x);
    }
}
