/*
 * Drives the camera rigs frame by frame in a test world and checks where they end up. Player
 * builds the car hierarchy that the chase rigs search, Rig puts one camera behaviour on a new
 * camera, and world.Step advances the frames. The offset cam tests step twice before they turn the
 * body, so that the rig is already running. The glide and container tests need no Player, as they
 * hand the behaviour its target directly.
 */
using LaneRush.Cameras;

namespace LaneRush.Tests.Cameras;

public class FollowRigTests
{
    /// <summary>A player object with the two mount points the chase rigs look for, and a body that is not integrated.</summary>
    private static (TestWorld World, GameObject Car, Rigidbody Body) Player(float velocity)
    {
        var world = new TestWorld();
        var car = new GameObject("Car") { tag = "Player" };
        var rb = car.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        // The car stays in place at this velocity, which lets a rig settle against a fixed mount
        // while it reads a high speed.
        rb.velocity = new Vector3(0, 0, velocity);
        var cam = new GameObject("Camera", car.transform);
        new GameObject("CameraBack", cam.transform).transform.localPosition = new Vector3(0, 1, 0);
        var body = new GameObject("Body", car.transform);
        new GameObject("FollowPos", body.transform).transform.localPosition = new Vector3(0, 1, 0);
        return (world, car, rb);
    }

    /// <summary>
    /// The field of view is set before the behaviour is added, so a test picks the value the rig
    /// starts from.
    /// </summary>
    private static Camera Rig<T>(float fov) where T : Behaviour, new()
    {
        var go = new GameObject("Rig");
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = fov;
        go.AddComponent<T>();
        return camera;
    }

    [Theory]
    [InlineData("chase cam at rest", false, 0f, 40f)]
    [InlineData("chase cam flat out", false, 80f, 75f)]
    [InlineData("offset cam at rest", true, 0f, 60f)]
    [InlineData("offset cam flat out", true, 80f, 74f)]
    public void Field_of_view_settles_between_its_bounds(string name, bool dod, float velocity, float fov)
    {
        _ = name;
        var (world, _, _) = Player(velocity);
        var camera = dod ? Rig<CamFollowDod>(50f) : Rig<SmoothFollowCam>(50f);
        // Both rigs start at 50, so at rest the chase cam has to narrow to 40 while the offset cam
        // has to widen to 60; 600 frames leave time to settle.
        world.Step(600);
        Assert.Equal(fov, camera.fieldOfView, 2);
    }

    [Fact]
    public void The_chase_cam_stays_idle_until_the_first_frame_is_over_and_without_a_player()
    {
        var world = new TestWorld();
        var camera = Rig<SmoothFollowCam>(50f);
        world.Step(30);
        Assert.Equal(50f, camera.fieldOfView);
        Assert.Equal(Vector3.Zero, camera.transform.position);
    }

    [Fact]
    public void The_chase_cam_sits_behind_and_above_its_mount_looking_at_it()
    {
        var (world, car, _) = Player(0f);
        car.transform.position = new Vector3(2, 0, 50);
        var camera = Rig<SmoothFollowCam>(40f);
        world.Step(600);
        var mount = car.transform.Find("Camera/CameraBack")!.position;
        // With the car at (2, 0, 50) the mount is at (2, 1, 50), so the camera belongs near (2, 4,
        // 43).
        Assert.True(Vector3.Distance(mount + new Vector3(0, 3, -7), camera.transform.position) < 0.05f, $"{camera.transform.position}");
        // A dot product above 0.999 keeps the view within about 2.6 degrees of the mount.
        Assert.True(Vector3.Dot(camera.transform.forward, Vector3.Normalize(mount - camera.transform.position)) > 0.999f);
    }

    [Theory]
    [InlineData(40f / 3f, 90f)]
    [InlineData(20f, 90f)]
    public void The_offset_cam_follows_the_yaw_at_once_from_a_velocity_of_40_thirds(float velocity, float yaw)
    {
        var (world, car, _) = Player(velocity);
        var camera = Rig<CamFollowDod>(60f);
        world.Step(2);
        // The Body child turns, not the car, and the single step after it leaves no room for a
        // gradual turn.
        car.transform.Find("Body")!.localEulerAngles = new Vector3(0, yaw, 0);
        world.Step();
        Assert.Equal(yaw, camera.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void The_offset_cam_at_rest_never_turns()
    {
        var (world, car, _) = Player(0f);
        var camera = Rig<CamFollowDod>(60f);
        world.Step(2);
        car.transform.Find("Body")!.localEulerAngles = new Vector3(0, 90, 0);
        world.Step(60);
        Assert.Equal(0f, camera.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void A_glide_lasts_until_more_than_012_seconds_have_passed_then_sticks()
    {
        var world = new TestWorld();
        world.Host.FrameTime = 0.05f;
        var target = new GameObject("Target").transform;
        var follow = new GameObject("Follow").AddComponent<CamFollow>();
        follow.target = target;
        world.Step();
        Assert.Equal(Vector3.Zero, follow.transform.position);

        target.position = new Vector3(0, 0, 10);
        follow.Move();
        world.Step(2);
        // Each frame of the glide halves the distance left: 5 after one, 7.5 after two, at 0.10 s
        // and so still within the limit.
        Assert.Equal(10f * 0.75f, follow.transform.position.Z, 3);
        world.Step();
        // The third frame makes 0.15 s: still a glide step, then sticking from the next frame.
        Assert.Equal(10f * (1f - 0.5f * 0.5f * 0.5f), follow.transform.position.Z, 3);
        world.Step();
        // Another halving would give 9.375, so 10 shows that the glide is over.
        Assert.Equal(10f, follow.transform.position.Z, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_container_trails_the_car_at_its_height_or_drifts_without_one(bool withCar)
    {
        var world = new TestWorld();
        world.Host.FrameTime = 0.02f;
        var car = new GameObject("Car").transform;
        car.position = new Vector3(3, 0, 100);
        var holder = new GameObject("Holder").AddComponent<CameraContiner>();
        holder.transform.position = new Vector3(0, 4, 0);
        holder.distance = 6f;
        holder.car = withCar ? car : null;
        world.Step(50);
        // Fifty frames of 0.02 s make one second. With a car the holder ends 6 behind it, 100 - 6
        // = 94, and keeps its own height of 4; without one it drifts 10 along z.
        var expected = withCar ? new Vector3(3, 4, 94) : new Vector3(0, 4, 10);
        Assert.True(Vector3.Distance(expected, holder.transform.position) < 1e-3f, $"{holder.transform.position}");
    }
}
