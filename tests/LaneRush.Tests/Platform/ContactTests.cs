/*
 * Checks which overlapping boxes report contacts, and that enter, stay and exit stay paired when a
 * party moves away, is switched off or is destroyed. World, Box and Heard come from
 * PhysicsFixture: a test places boxes, advances the world with Step and reads the ContactLog of
 * both sides. Some tests also look at the physics' own ContactCount, which must return to 0 once a
 * contact has ended.
 */
using static LaneRush.Tests.Platform.PhysicsFixture;

namespace LaneRush.Tests.Platform;

public class ContactTests
{
    /// <summary>
    /// Two rules explain the table. With a trigger in the pair, one body that is not static is
    /// enough for a trigger call; two solids need at least one dynamic body for a collision call.
    /// </summary>
    [Theory]
    [InlineData("static trigger, static solid: no body, nothing", BodyKind.Static, true, BodyKind.Static, false, "")]
    [InlineData("static trigger, kinematic solid", BodyKind.Static, true, BodyKind.Kinematic, false, "Trigger")]
    [InlineData("static trigger, dynamic solid", BodyKind.Static, true, BodyKind.Dynamic, false, "Trigger")]
    [InlineData("two kinematic triggers", BodyKind.Kinematic, true, BodyKind.Kinematic, true, "Trigger")]
    [InlineData("static solid, kinematic solid: nothing", BodyKind.Static, false, BodyKind.Kinematic, false, "")]
    [InlineData("two kinematic solids: nothing", BodyKind.Kinematic, false, BodyKind.Kinematic, false, "")]
    [InlineData("static solid, dynamic solid", BodyKind.Static, false, BodyKind.Dynamic, false, "Collision")]
    [InlineData("kinematic solid, dynamic solid", BodyKind.Kinematic, false, BodyKind.Dynamic, false, "Collision")]
    [InlineData("two dynamic solids", BodyKind.Dynamic, false, BodyKind.Dynamic, false, "Collision")]
    [InlineData("dynamic trigger, static solid", BodyKind.Dynamic, true, BodyKind.Static, false, "Trigger")]
    public void Which_pairs_touch_follows_the_body_and_trigger_rules(string what, BodyKind kindA, bool triggerA, BodyKind kindB, bool triggerB, string expected)
    {
        var w = World();
        var a = Box("A", Vector3.Zero, Vector3.One, kindA, triggerA);
        // Unit boxes with centres 0.5 apart overlap, so the kinds and trigger flags alone decide
        // what is heard.
        var b = Box("B", new Vector3(0.5f, 0, 0), Vector3.One, kindB, triggerB);
        w.Step();
        var heardA = string.Join(",", a.Heard().heard);
        var heardB = string.Join(",", b.Heard().heard);
        var want = expected == "" ? "" : expected + "Enter:";
        // The whole log is compared, so a second entry in the same step fails as well. For
        // "Trigger", A must have heard exactly TriggerEnter:B, and B exactly TriggerEnter:A.
        Assert.True(heardA == (want == "" ? "" : want + "B") && heardB == (want == "" ? "" : want + "A"), $"{what}: A heard [{heardA}], B heard [{heardB}]");
    }

    [Fact]
    public void A_body_passing_through_a_trigger_enters_once_stays_and_exits_once()
    {
        var w = World();
        var gate = Box("Gate", new Vector3(0, 0, 10), new Vector3(4, 2, 1), trigger: true);
        var car = Box("Car", Vector3.Zero, new Vector3(2, 1, 4), BodyKind.Kinematic);
        for (var i = 0; i < 60; i++)
        {
            car.transform.position += new Vector3(0, 0, 0.5f);
            w.Step();
        }
        var heard = gate.Heard();
        Assert.Equal(1, heard.Count("TriggerEnter:Car"));
        Assert.Equal(1, heard.Count("TriggerExit:Car"));
        // The gate is 1 deep and the car 4 long, so they overlap while the car's centre is between
        // z 7.5 and 12.5. At 0.5 a step that is 9 positions, 8 to 12; the first is the enter,
        // which leaves at least 8 stays.
        Assert.True(heard.Count("TriggerStay:Car") >= 8);
        Assert.Equal("TriggerExit:Car", heard.heard[^1]);
        // Both sides must get the same number of calls.
        Assert.Equal(heard.heard.Count, car.Heard().heard.Count);
    }

    public enum Leave
    {
        Deactivated,
        ColliderDisabled,
        Destroyed,
        ParentDeactivated,
    }

    [Theory]
    [InlineData(Leave.Deactivated)]
    [InlineData(Leave.ColliderDisabled)]
    [InlineData(Leave.Destroyed)]
    [InlineData(Leave.ParentDeactivated)]
    public void When_one_party_leaves_the_other_hears_the_exit_and_the_leaver_does_not(Leave how)
    {
        var w = World();
        var zone = Box("Zone", Vector3.Zero, new Vector3(10, 10, 10), trigger: true);
        var parent = new GameObject("Parent");
        var car = Box("Car", Vector3.Zero, Vector3.One, BodyKind.Kinematic);
        car.transform.SetParent(parent.transform);
        w.Step();
        switch (how)
        {
            case Leave.Deactivated: car.SetActive(false); break;
            case Leave.ColliderDisabled: car.GetComponent<BoxCollider>()!.enabled = false; break;
            case Leave.Destroyed: GameObject.Destroy(car); break;
            // The car's own active flag is not touched here; it leaves because its parent is
            // inactive.
            case Leave.ParentDeactivated: parent.SetActive(false); break;
        }
        // More than one step, so an exit reported again later would show.
        w.Step(3);
        // Stays are filtered out because their number is not the point; one enter and one exit
        // must remain, in that order.
        Assert.Equal(new[] { "TriggerEnter:Car", "TriggerExit:Car" }, zone.Heard().heard.Where(h => !h.Contains("Stay")));
        Assert.DoesNotContain(car.Heard().heard, h => h.Contains("Exit"));
        Assert.Equal(0, w.Engine.Physics.ContactCount);
    }

    [Fact]
    public void A_pickup_that_switches_itself_off_when_entered_leaves_every_contact_consistent()
    {
        var w = World();
        var pickup = Box("Card", Vector3.Zero, new Vector3(3, 3, 3), trigger: true);
        var first = Box("First", Vector3.Zero, Vector3.One, BodyKind.Kinematic);
        var second = Box("Second", new Vector3(0.5f, 0, 0), Vector3.One, BodyKind.Kinematic);
        pickup.Heard().onTriggerEnter = _ => pickup.SetActive(false);
        w.Step(2);
        // Both bodies overlap the pickup in the same step, but the first enter switches it off, so
        // the second is not delivered. The prefix names no body, because the test leaves open
        // which one comes first.
        Assert.Equal(1, pickup.Heard().Count("TriggerEnter:"));
        var firstHeard = string.Join(",", first.Heard().heard);
        var secondHeard = string.Join(",", second.Heard().heard);
        // Whoever was told of the pickup is told it is gone; the other was never told.
        Assert.Contains(new[] { firstHeard, secondHeard }, s => s == "TriggerEnter:Card,TriggerExit:Card");
        Assert.Contains(new[] { firstHeard, secondHeard }, s => s == "");
        Assert.Equal(0, w.Engine.Physics.ContactCount);
    }

    [Fact]
    public void A_collision_carries_the_other_party_its_tag_and_a_normal_towards_the_receiver()
    {
        var w = World();
        var wall = Box("Wall", new Vector3(2, 0, 0), new Vector3(1, 3, 20));
        wall.tag = "Wall";
        var car = Box("Car", new Vector3(1.2f, 0, 0), Vector3.One, BodyKind.Dynamic);
        w.Step();
        var c = car.Heard().lastCollision!;
        Assert.Equal("Wall", c.tag);
        Assert.Same(wall, c.gameObject);
        // The wall starts at x 1.5 and the car ends at 1.7, so they overlap by 0.2 along x, far
        // less than on the other axes. The normal therefore lies on x, pointing to -x for the car
        // and to +x for the wall.
        Assert.True(Vector3.Distance(-Vector3.UnitX, c.normal) < 1e-4f, $"{c.normal}");
        Assert.True(Vector3.Distance(Vector3.UnitX, wall.Heard().lastCollision!.normal) < 1e-4f);
    }

    [Fact]
    public void A_disabled_behaviour_hears_no_enter_but_its_object_still_touches()
    {
        var w = World();
        var zone = Box("Zone", Vector3.Zero, new Vector3(10, 10, 10), trigger: true);
        // Disables the log component, not the object or its collider, so the car still hears its
        // enter.
        zone.Heard().enabled = false;
        var car = Box("Car", Vector3.Zero, Vector3.One, BodyKind.Kinematic);
        w.Step();
        Assert.Empty(zone.Heard().heard);
        Assert.Equal(new[] { "TriggerEnter:Zone" }, car.Heard().heard);
    }
}
