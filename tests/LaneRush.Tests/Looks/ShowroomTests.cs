/*
 * Builds the garage studio and casts rays from places the orbiting camera can reach, failing if
 * one of them meets no mesh. Views gives distance and pitch, the test adds twelve yaws, and at
 * each it looks through the centre, edges and corners of the picture by way of MeshRay.
 */
using LaneRush.Scenes;

namespace LaneRush.Tests.Looks;

public class ShowroomTests
{
    /// <summary>The camera's reach: as close and as far as the wheel takes it, as low and as high as a drag does.</summary>
    public static TheoryData<float, float> Views => new()
    {
        { 6f, 4f },
        { 6f, 40f },
        { 12f, 4f },
        { 12f, 40f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_look_of_the_garage_camera_ends_on_the_studio_and_never_on_a_horizon(float distance, float pitch)
    {
        _ = new TestWorld();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        GarageShowroom.Build(camera);
        var meshes = new List<Mesh>();
        foreach (var name in new[] { "Floor", "Wall", "Panels", "Plinth" })
            meshes.Add(GameObject.Find("Showroom")!.transform.Find(name)!.GetComponent<MeshRenderer>()!.mesh!);
        var target = new Vector3(0f, 0.75f, 0f);
        // Half the field of view, turned from degrees to radians.
        var halfHigh = camera.fieldOfView * 0.5f * MathF.PI / 180f;
        // As wide as a 21:9 window sees.
        var halfWide = MathF.Atan(MathF.Tan(halfHigh) * 2.4f);
        for (var yaw = 0f; yaw < 360f; yaw += 30f)
        {
            var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, 0f);
            var forward = Vector3.Transform(Vector3.UnitZ, turn);
            // The eye backs away from the target along its own view: 12 m at 40 degrees down puts
            // it about 8.5 m high, 6 m at 4 degrees about 1.2 m.
            var eye = target - forward * distance;
            foreach (var up in new[] { -halfHigh, 0f, halfHigh })
                foreach (var across in new[] { -halfWide, 0f, halfWide })
                {
                    // Built in the camera's own space with z forward, then turned with the camera.
                    var ray = Vector3.Transform(Vector3.Normalize(new Vector3(MathF.Tan(across), -MathF.Tan(up), 1f)), turn);
                    Assert.True(MeshRay.FirstColour(eye, ray, meshes.ToArray()) != null,
                        $"at yaw {yaw}, {distance} m away and {pitch} degrees down, a look {up * 180f / MathF.PI:0} degrees up and {across * 180f / MathF.PI:0} across sees past the studio");
                }
        }
    }
}
