/*
 * Holds a real race's car at a chosen speed and measures the effects that convey it: field of
 * view, speed lines, camera shake and wind. Each loop writes the speed again before every step, so
 * the car's own driving cannot pull it away from the value under test. Speeds are given in km/h
 * and divided by 3.6 for the car, so 180 becomes 50. MaxSpeed is raised to 250 to lie above the
 * fastest row.
 */
using LaneRush.Cameras;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Tests.Vehicle;
using LaneRush.Ui;

namespace LaneRush.Tests.Cameras;

public class SpeedFeelTests
{
    /// <summary>
    /// The cockpit row expects 62 at 180 km/h where the far chase expects 82.37, so a change that
    /// widens every mount fails here.
    /// </summary>
    [Theory]
    [InlineData("near chase at the 28 km/h floor", 0, 28f, 63.48f)]
    [InlineData("near chase at 100 km/h", 0, 100f, 72.43f)]
    [InlineData("far chase at 180 km/h", 1, 180f, 82.37f)]
    [InlineData("far chase flat out", 1, 240f, 84f)]
    [InlineData("cockpit at 180 km/h", 3, 180f, 62f)]
    public void The_race_camera_widens_with_the_car_speed_on_the_chase_mounts(string name, int mount, float kmh, float fov)
    {
        _ = name;
        var race = new RealRace(cameraType: mount);
        race.Car.MaxSpeed = 250f;
        var camera = race.Car.cameraTransform!.GetComponent<Camera>()!;
        // The view gets 240 frames to reach its final width before it is compared to one decimal.
        for (var i = 0; i < 240; i++)
        {
            race.Car.speed = kmh / 3.6f;
            race.Host.Step();
        }
        Assert.Equal(fov, camera.fieldOfView, 1);
    }

    [Theory]
    [InlineData("at 100 km/h", 100f, true, 0f)]
    [InlineData("at 135 km/h", 135f, true, 0.5f)]
    [InlineData("flat out", 230f, true, 1f)]
    [InlineData("switched off", 180f, false, 0f)]
    public void Speed_lines_grow_above_100_kmh_unless_switched_off(string name, float kmh, bool on, float strength)
    {
        _ = name;
        var race = new RealRace();
        SetManager.Instance.ui.SpeedEffect = on;
        race.Car.MaxSpeed = 250f;
        var lines = GameObject.FindObjectOfType<SpeedLines>()!;
        for (var i = 0; i < 3; i++)
        {
            race.Car.speed = kmh / 3.6f;
            race.Host.Step();
        }
        Assert.Equal(strength, lines.Strength, 1);
        // The child object must be switched off at zero strength, not merely drawn faintly.
        Assert.Equal(strength > 0f, lines.transform.GetChild(0).gameObject.activeSelf);
    }

    [Theory]
    [InlineData("at the 28 km/h floor", 28f, 0f, 0.001f)]
    [InlineData("at 90 km/h", 90f, 0f, 0.001f)]
    [InlineData("at 150 km/h", 150f, 0.05f, 0.35f)]
    [InlineData("flat out", 240f, 0.2f, SpeedShake.MaxDegrees * 1.25f)]
    public void The_camera_trembles_only_at_speed_and_more_the_faster(string name, float kmh, float least, float most)
    {
        _ = name;
        var race = new RealRace(cameraType: 1, edit: m => m.aiNum = -2);
        race.Car.MaxSpeed = 250f;
        var shake = race.Car.cameraTransform!.GetComponent<SpeedShake>()!;
        // The shake varies from frame to frame, so the largest of 120 readings is judged; a single
        // one could fall near zero even at full speed.
        var largest = 0f;
        for (var i = 0; i < 120; i++)
        {
            race.Car.speed = kmh / 3.6f;
            race.Host.Step();
            largest = MathF.Max(largest, shake.Degrees);
        }
        Assert.InRange(largest, least, most);
    }

    [Fact]
    public void The_wind_rises_with_speed_and_dies_away_in_the_pause()
    {
        // An empty road, so nothing ends the race on the way up.
        var race = new RealRace(edit: m => m.aiNum = -2);
        race.Car.MaxSpeed = 250f;
        var wind = GameObject.FindObjectOfType<SpeedWind>()!.GetComponent<AudioSource>()!;
        var heard = new List<(float Volume, float Pitch)>();
        foreach (var kmh in new[] { 40f, 120f, 200f })
        {
            for (var i = 0; i < 120; i++)
            {
                race.Car.speed = kmh / 3.6f;
                race.Host.Step();
            }
            // A stopped source counts as volume 0, since its volume field may still hold an older
            // value.
            heard.Add((wind.isPlaying ? wind.volume : 0f, wind.pitch));
        }
        Assert.True(heard[0].Volume < 0.01f, $"wind at 40 km/h: {heard[0].Volume}");
        // The wind must be audible at 120 km/h and at least half as loud again at 200.
        Assert.True(heard[1].Volume > 0.1f && heard[2].Volume > heard[1].Volume * 1.5f, string.Join(", ", heard));
        Assert.True(heard[2].Pitch > heard[1].Pitch);

        race.Mgr.GamePause(false);
        // The race is stepped on for a second while paused, which gives the wind time to fade.
        race.Run(1f);
        // Either a stopped source or one turned down to 0.01 passes.
        Assert.False(wind.isPlaying && wind.volume > 0.01f, $"wind in the pause: {wind.volume}");
    }
}
