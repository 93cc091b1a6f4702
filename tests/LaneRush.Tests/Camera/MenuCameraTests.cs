/*
 * Drives the menu behaviours through simulated frames and input, then compares transforms, angles
 * and texture offsets. The orbit tests share two helpers: one builds a camera and lets it settle,
 * the other plays a complete mouse drag. All of them step the one world held in the field, which
 * xUnit builds afresh for each test case.
 */
using LaneRush.Cameras;

namespace LaneRush.Tests.Cameras;

/// <summary>The menu's camera behaviours: the orbit camera's gate and limits, the spinner and the scrolling texture.</summary>
public sealed class MenuCameraTests
{
    private readonly TestWorld world = new();

    private (CameraMove Orbit, Transform Target) Orbit(bool canDrag, bool isGarage = true)
    {
        var target = new GameObject("Target").transform;
        var cam = new GameObject("Cam");
        cam.AddComponent<LaneRush.Platform.Rendering.Camera>();
        cam.transform.position = new Vector3(0f, 2f, -8f);
        var orbit = cam.AddComponent<CameraMove>();
        (orbit.target, orbit.isGarage, orbit.canDrag, orbit.distance, orbit.minDistance, orbit.maxDistance) =
            (target, isGarage, canDrag, 8f, 6f, 12f);
        // The camera settles first, so a position read afterwards changes only through what the
        // test does.
        world.Step(30);
        return (orbit, target);
    }

    /// <summary>
    /// The press, the move and the release each get a frame of their own, so the camera sees the
    /// button held at the old position before the pointer moves by the given amount.
    /// </summary>
    private void Drag(Vector2 by)
    {
        world.Input.MousePosition = new Vector2(640, 360);
        world.Input.HoldMouse();
        world.Step();
        world.Input.MousePosition += by;
        world.Step();
        world.Input.ReleaseMouse();
        world.Step();
    }

    [Fact]
    public void With_drag_off_the_camera_does_not_move_not_even_after_its_target()
    {
        var (orbit, target) = Orbit(canDrag: false);
        var at = orbit.transform.position;
        target.position = new Vector3(5f, 0f, 5f);
        Drag(new Vector2(50f, 0f));
        // With the moved target and the drag above, this makes three separate reasons to move, and
        // the camera must ignore them all.
        world.Input.Scroll = 3f;
        world.Step(5);
        Assert.Equal(at, orbit.transform.position);
    }

    [Theory]
    [InlineData("dragged down hard: the camera climbs", 400f, 80f)]
    [InlineData("dragged up hard: the camera sinks", -400f, 10f)]
    public void The_pitch_stops_at_its_limits(string name, float dy, float expected)
    {
        var (orbit, _) = Orbit(canDrag: true);
        Drag(new Vector2(0f, dy));
        // The comparison is exact because the pitch must rest on the limit itself; Assert.True
        // lets the message carry the row's name.
        Assert.True(expected == orbit.Angles.Pitch, name + " gave " + orbit.Angles.Pitch);
    }

    [Fact]
    public void The_wheel_zooms_within_its_distances_and_the_yaw_has_no_limit()
    {
        var (orbit, target) = Orbit(canDrag: true);
        // Scrolling starts at distance 8 and goes on for twenty frames, which must end exactly on
        // the maximum of 12.
        for (var i = 0; i < 20; i++)
        {
            world.Input.Scroll = 3f;
            world.Step();
        }
        Assert.Equal(12f, orbit.distance);
        Drag(new Vector2(300f, 0f));
        Assert.True(orbit.Angles.Yaw > 360f, "the yaw was limited to " + orbit.Angles.Yaw);
        Assert.Equal(12f, Vector3.Distance(orbit.transform.position, target.position), 3);
    }

    [Fact]
    public void Without_a_player_car_an_orbit_that_looks_for_one_stays_still()
    {
        var (orbit, _) = Orbit(canDrag: true, isGarage: false);
        // The helper did assign a target, so null here shows that the camera dropped it when it
        // looked for a player car and found none.
        Assert.Null(orbit.target);
        var at = orbit.transform.position;
        Drag(new Vector2(80f, 40f));
        Assert.Equal(at, orbit.transform.position);
    }

    [Fact]
    public void The_rotator_turns_its_axis_by_speed_a_second_and_parallax_slides_the_texture()
    {
        var spinner = new GameObject("Spin");
        var rotator = spinner.AddComponent<Rotator>();
        (rotator.dir, rotator.speed) = (Vector3.UnitY, 30f);
        var strip = new GameObject("Strip");
        strip.AddComponent<RectTransform>();
        var image = strip.AddComponent<RawImage>();
        image.uvRect = new Rect(0f, 0f, 4f, 1f);
        var parallax = strip.AddComponent<Parallax>();
        (parallax.speed, parallax.start) = (0.5f, 0.25f);
        world.Step(60);
        // Sixty steps make about one second, so 30 degrees a second gives about 30 degrees.
        Assert.InRange(spinner.transform.eulerAngles.Y, 29f, 31f);
        // The offset is start plus speed times time, and may lag by up to 0.02 s: at a time of 1 s
        // the range is 0.74 to 0.751.
        Assert.InRange(image.uvRect.x, 0.25f + 0.5f * (Time.time - 0.02f), 0.25f + 0.5f * Time.time + 0.001f);
        Assert.Equal(4f, image.uvRect.width);
    }
}
