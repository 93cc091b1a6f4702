/*
 * Casts rays through small scenes of boxes and checks which box answers, at what distance, point
 * and normal. Road lays out three boxes along the z axis, and most tests shoot along that axis
 * from the origin or from inside a box. The static Physics queries see the boxes without being
 * handed the world.
 */
using static LaneRush.Tests.Platform.PhysicsFixture;

namespace LaneRush.Tests.Platform;

public class RaycastTests
{
    private static TestWorld Road()
    {
        var w = World();
        // A traffic car on layer 10 at z = 10, a trigger on layer 0 at z = 5, a wall on layer 0 at z = 30.
        Box("Traffic", new Vector3(0, 0, 10), new Vector3(2, 1, 4), BodyKind.Kinematic, layer: 10);
        // Half the depth comes off each centre, so a ray from the origin meets the sensor at 4.5,
        // the car at 8 and the wall at 29.5.
        Box("Sensor", new Vector3(0, 0, 5), new Vector3(2, 1, 1), trigger: true);
        Box("Wall", new Vector3(0, 0, 30), new Vector3(10, 3, 1));
        return w;
    }

    /// <summary>
    /// Bit n of the mask selects layer n. 9220 contains 1024, bit 10, so it sees the car but not
    /// layer 0. A length of exactly 8 still reaches the car's face; 7.9 does not.
    /// </summary>
    [Theory]
    [InlineData("every layer: the trigger comes first", Physics.AllLayers, 100f, true, "Sensor", 4.5f)]
    [InlineData("the traffic layers only", 9220, 100f, true, "Traffic", 8f)]
    [InlineData("too short to reach the car", 9220, 7.9f, false, "", 0f)]
    [InlineData("just long enough", 9220, 8f, true, "Traffic", 8f)]
    [InlineData("a layer nothing is on", 1 << 5, 100f, false, "", 0f)]
    [InlineData("layer 0 past the sensor's depth", 1, 100f, true, "Sensor", 4.5f)]
    public void A_ray_answers_the_nearest_hit_on_its_layers_within_its_length(string what, int mask, float length, bool hits, string name, float distance)
    {
        _ = Road();
        var hit = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var h, length, mask);
        Assert.True(hits == hit, what);
        if (!hits)
            return;
        Assert.Equal(name, h.gameObject.name);
        Assert.Equal(distance, h.distance, 4);
        Assert.Equal(new Vector3(0, 0, distance), h.point);
        Assert.Equal(-Vector3.UnitZ, h.normal);
    }

    [Fact]
    public void A_ray_starting_inside_a_box_does_not_see_that_box_but_sees_what_lies_beyond()
    {
        _ = Road();
        // z = 10 is the middle of the car, which spans 8 to 12. The wall's face at 29.5 is then
        // 19.5 away, and the sensor lies behind the start.
        Assert.True(Physics.Raycast(new Vector3(0, 0, 10), Vector3.UnitZ, out var h, 100f, 9220 | 1));
        Assert.Equal("Wall", h.gameObject.name);
        Assert.Equal(19.5f, h.distance, 4);
        Assert.False(Physics.Raycast(new Vector3(0, 0, 10), Vector3.UnitZ, 100f, 9220));
    }

    [Fact]
    public void Disabled_inactive_and_ignored_triggers_are_not_hit()
    {
        var w = Road();
        GameObject.Find("Traffic")!.GetComponent<BoxCollider>()!.enabled = false;
        GameObject.Find("Wall")!.SetActive(false);
        w.Engine.Physics.QueriesHitTriggers = false;
        // With the car's collider off and the wall inactive, the sensor is all that is left, so
        // the trigger setting alone decides the two answers.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f));
        w.Engine.Physics.QueriesHitTriggers = true;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f));
    }

    [Fact]
    public void A_ray_hits_a_turned_box_on_its_face_and_a_zero_direction_hits_nothing()
    {
        _ = World();
        var box = Box("Turned", new Vector3(0, 0, 10), new Vector3(2, 2, 2));
        box.transform.eulerAngles = new Vector3(0, 45, 0);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var h, 100f));
        // Turned by 45 degrees, the box points an edge at the ray. Half the diagonal of a side-2
        // square is √2, about 1.414, so the hit comes at about 8.586 instead of 9.
        Assert.Equal(10 - MathF.Sqrt(2), h.distance, 3);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, 100f));
    }
}
