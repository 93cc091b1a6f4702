/*
 * Checks the maths that scene objects rely on: Euler angles in degrees turned into rotations and
 * back, the direction of a yaw, and world poses built up through a parent chain. The first two
 * tests call the maths directly, while the third sets up a TestWorld before it creates objects.
 */
namespace LaneRush.Tests.Platform;

public class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(350, 200, 5)]
    [InlineData(10, 0, 300)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var back = Euler.ToDegrees(Euler.FromDegrees(x, y, z));
        var q1 = Euler.FromDegrees(x, y, z);
        var q2 = Euler.FromDegrees(back);
        // Compares rotations and not angles, since different triples can name one rotation: 350
        // and -10 degrees are the same turn.
        Assert.True(Rotation.Angle(q1, q2) < 0.01f, $"{back} is not ({x}, {y}, {z})");
    }

    [Fact]
    public void Yaw_of_90_turns_forward_to_right()
    {
        var f = Vector3.Transform(Vector3.UnitZ, Euler.FromDegrees(0, 90, 0));
        Assert.True(Vector3.Distance(f, Vector3.UnitX) < 1e-5f);
    }

    [Fact]
    public void Child_world_pose_follows_parent_and_path_lookup_finds_it()
    {
        _ = new TestWorld();
        var car = new GameObject("Car");
        var body = new GameObject("Body", car.transform);
        var light = new GameObject("CarLight", body.transform);
        light.transform.localPosition = new Vector3(0, 0, 2);
        car.transform.position = new Vector3(1, 0, 10);
        car.transform.eulerAngles = new Vector3(0, 90, 0);

        Assert.Same(light.transform, car.transform.Find("Body/CarLight"));
        Assert.Null(car.transform.Find("Body/Nope"));
        // The yaw turns the light's local (0, 0, 2) into (2, 0, 0), and adding the car's (1, 0,
        // 10) gives (3, 0, 10).
        Assert.True(Vector3.Distance(new Vector3(3, 0, 10), light.transform.position) < 1e-4f);

        light.transform.SetParent(null, worldPositionStays: true);
        Assert.True(Vector3.Distance(new Vector3(3, 0, 10), light.transform.position) < 1e-4f);
    }
}
