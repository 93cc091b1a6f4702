/*
 * Places trigger volumes, traffic and a player's car by hand in a small world and checks how each
 * trigger changes the race state held in f.Mgr, its own list or its effect. A test makes a
 * TrafficFixture first, moves objects by setting their positions or switching them on and off, and
 * calls Run so that the world notices what entered or left. Some checks follow a switch-off or
 * HideAICar directly, with no Run between, because such a departure has to count at once. Covered
 * are overtakes, time bonus zones, the car's front volume, the star effect and the collectable
 * cards.
 */
using LaneRush.Assets;
using LaneRush.Race.Triggers;
using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Tests.Traffic;

public class CourseTriggerTests
{
    /// <summary>
    /// The box has no offset from its object, so position and size give its extent: a depth of 6 at
    /// z 0 reaches from -3 to 3.
    /// </summary>
    private static GameObject Volume(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        SceneryVolume.Trigger(go, Vector3.Zero, size);
        return go;
    }

    /// <summary>
    /// The limit itself counts: 80 scores and 79.99 does not. The last row is fast enough, but the
    /// race is already over.
    /// </summary>
    [Theory]
    [InlineData(79f, false, 0)]
    [InlineData(79.99f, false, 0)]
    [InlineData(80f, false, 1)]
    [InlineData(250f, false, 1)]
    [InlineData(120f, true, 0)]
    public void An_overtake_counts_from_80_km_h_while_the_race_runs(float kmh, bool over, int expected)
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        var score = Volume("Score", new Vector3(0, 0.5f, 0), new Vector3(16, 3, 6)).AddComponent<TriggerScore>();
        var car = f.Park(Way.Two, 0);
        f.Run(0.1f);
        Assert.Same(score.gameObject, f.Mgr.triggerScoreCar);
        // Speed and race state are set after the car has entered the volume and before it leaves,
        // so the test shows that their values at the exit decide the count.
        f.Mgr.currentSpeed = kmh;
        f.Mgr.over = over;
        car.transform.position = new Vector3(TrafficFixture.Lanes[1], 0.5f, -20f);
        f.Run(0.1f);
        Assert.Equal(expected, f.Mgr.miss);
        // The overtake is heard from the passed car's side of the road.
        if (expected == 1)
        {
            // A blend of 1 makes the sound fully positional, so where its source stands decides
            // the side it is heard from.
            Assert.Equal(1f, score.audioSource!.spatialBlend);
            Assert.Equal(TrafficFixture.Lanes[1], score.audioSource.transform.position.X, 2);
        }
    }

    /// <summary>
    /// The moves stand for z positions: "inside" is 1, "behind-side" is -1 and still within the
    /// volume, "behind" is -20 and "ahead" is 60. One pass counts once however often the car is
    /// switched off and on inside. In the third row the car comes back in at -1 and leaves behind
    /// again without a second count; in the last two it has been ahead in between, so the next pass
    /// counts anew.
    /// </summary>
    public static TheoryData<string, string[], int> Passes() => new()
    {
        { "switched off and on inside, then passed", new[] { "inside", "off", "on", "off", "on", "off", "on", "behind" }, 1 },
        { "switched off inside and left there", new[] { "inside", "off", "behind", "on" }, 0 },
        { "passed, then across the volume and out again behind", new[] { "inside", "behind", "behind-side", "behind" }, 1 },
        { "passed, recycled ahead and passed again", new[] { "inside", "behind", "ahead", "inside", "behind" }, 2 },
        { "passed, passed us back, passed again", new[] { "inside", "behind", "inside", "ahead", "inside", "behind" }, 2 },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_traffic_car_counts_once_a_pass(string name, string[] moves, int expected)
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        Volume("Score", new Vector3(0, 0.5f, 0), new Vector3(16, 3, 6)).AddComponent<TriggerScore>();
        // Parked at z 40, outside the volume, so the first "inside" move is a real entry.
        var car = f.Park(Way.Two, 40);
        f.Run(0.1f);
        f.Mgr.currentSpeed = 120f;
        var lane = TrafficFixture.Lanes[1];
        foreach (var move in moves)
        {
            switch (move)
            {
                case "off": car.gameObject.SetActive(false); break;
                case "on": car.gameObject.SetActive(true); break;
                case "inside": car.transform.position = new Vector3(lane, 0.5f, 1f); break;
                case "behind": car.transform.position = new Vector3(lane, 0.5f, -20f); break;
                case "behind-side": car.transform.position = new Vector3(lane, 0.5f, -1f); break;
                default: car.transform.position = new Vector3(lane, 0.5f, 60f); break;
            }
            // Each move gets a run of its own, so that the entry or exit it causes is seen before
            // the next one.
            f.Run(0.1f);
        }
        Assert.True(expected == f.Mgr.miss, name + ": " + f.Mgr.miss + " overtakes");
    }

    [Fact]
    public void Only_one_time_bonus_zone_exists_and_a_new_one_waits_until_the_old_is_gone()
    {
        var f = new TrafficFixture();
        var player = f.PlayerCar(Vector3.Zero).gameObject;
        var zoneTemplate = GameObject.CreateTemplate("Zone");
        zoneTemplate.tag = Tag.AddTime;
        zoneTemplate.AddComponent<AddTime>();
        var spawner = new GameObject("SpawnTime").AddComponent<SpawnTime>();
        spawner.transform.position = new Vector3(0, 0, 100);
        spawner.addTime = zoneTemplate;

        f.Run(5.5f);
        var zone = spawner.go!;
        Assert.True(zone.activeSelf);
        Assert.Contains(zone.transform.position.X, TrafficFixture.Lanes);
        Assert.Equal(100f, zone.transform.position.Z);

        // The zone stays ahead: nothing new is placed
        spawner.transform.position = new Vector3(0, 0, 300);
        // This is over twice the wait that placed the first zone, so it is the zone still ahead,
        // not a lack of time, that holds the next one back.
        f.Run(12f);
        Assert.Equal(100f, zone.transform.position.Z);
        Assert.Equal(1, f.World.Engine.Scenes.Active.Roots.Count(r => r.tag == Tag.AddTime));

        // Passed by more than 50 units it switches off, and the next one comes at the spawner
        player.transform.position = new Vector3(0, 0, 151);
        // At z 151 the player is 51 past the zone at 100. A run of 0.1 is enough for the same zone
        // object to reappear at 300, so there is no fresh wait of several seconds.
        f.Run(0.1f);
        Assert.True(zone.activeSelf);
        Assert.Equal(300f, zone.transform.position.Z);
    }

    /// <summary>The real zone (it carries a kinematic body, so it hears every trigger) in lane four at z 0.</summary>
    private static GameObject TimeZone()
    {
        var zone = GameObject.Instantiate(PropTemplates.TimeZone());
        zone.transform.position = new Vector3(TrafficFixture.Lanes[3], 0f, 0f);
        return zone;
    }

    /// <summary>The player's car as the zone sees it: a solid body tagged "Player" and an untagged front volume.</summary>
    private static GameObject PlayerWithFrontVolume(TrafficFixture f, Vector3 position)
    {
        var root = f.PlayerCar(position).gameObject;
        root.layer = Layers.Player;
        root.AddComponent<Rigidbody>().isKinematic = true;
        root.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.4f, 4.2f);
        // The front volume covers 2 to 6 units ahead of the root, while the body reaches only 2.1,
        // so the two enter and leave a zone at different moments.
        var front = new GameObject("Front", root.transform);
        front.transform.localPosition = new Vector3(0, 0.5f, 4f);
        SceneryVolume.Trigger(front, Vector3.Zero, new Vector3(2f, 1.5f, 4f));
        return root;
    }

    /// <summary>
    /// Three of the kinds are trigger volumes and two are tagged blocks, of which only the police
    /// car has a body. "card" has no arm of its own and takes the last one, a unit cube.
    /// </summary>
    private static GameObject NotAVehicle(string what, Vector3 p) => what switch
    {
        "spawn point" => Volume("SpawnCar", p, new Vector3(2.6f, 2f, 14f)),
        "overtaking volume" => Volume("Score", p, new Vector3(16f, 3f, 6f)),
        "wall" => TrafficFixture.Block(Tag.Wall, Layers.Default, p),
        "police car" => TrafficFixture.Block(Tag.Police, Layers.Police, p, body: true),
        _ => Volume("Card", p, Vector3.One),
    };

    [Theory]
    [InlineData("spawn point")]
    [InlineData("overtaking volume")]
    [InlineData("wall")]
    [InlineData("police car")]
    [InlineData("card")]
    public void A_time_bonus_zone_ignores_what_is_not_a_vehicle(string what)
    {
        var f = new TrafficFixture();
        TimeZone();
        // Put in the zone's own lane, one unit from its centre, so the two overlap and only the
        // kind of object can keep the bonus off.
        var intruder = NotAVehicle(what, new Vector3(TrafficFixture.Lanes[3], 0.5f, 1f));
        f.Run(0.1f);
        Assert.False(f.Mgr.addTime, "the " + what + " switched the bonus on");
        // The departure of something that was not counted must leave the flag alone as well.
        intruder.SetActive(false);
        Assert.False(f.Mgr.addTime);
    }

    [Fact]
    public void A_time_bonus_zone_lasts_until_the_last_vehicle_inside_leaves()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        var zone = TimeZone();
        var traffic = f.Park(Way.Foure, 0f, x: 6.4f);
        f.Run(0.1f);
        Assert.True(f.Mgr.addTime);

        // Beside the traffic car the player drives through; its front volume leaves first, but the car's body is what counts
        var player = PlayerWithFrontVolume(f, new Vector3(4.2f, 0.5f, -11f));
        f.Run(0.1f);
        player.transform.position = new Vector3(4.2f, 0.5f, 0f);
        f.Run(0.1f);
        // The traffic car leaves by going back to the pool instead of driving out, and the check
        // follows at once: its departure must not take the player's bonus along.
        f.Pool.HideAICar(traffic.gameObject);
        Assert.True(f.Mgr.addTime, "the traffic car left, the player is still inside");
        // At z 5 the body covers 2.9 to 7.1 and the front volume 7 to 11, so it is the body that
        // still reaches back into the zone.
        player.transform.position = new Vector3(4.2f, 0.5f, 5f);
        f.Run(0.1f);
        Assert.True(f.Mgr.addTime, "the front volume left, the car's body is still inside");
        player.transform.position = new Vector3(4.2f, 0.5f, 20f);
        f.Run(0.1f);
        Assert.False(f.Mgr.addTime);

        // Switched off with a car still inside, the zone hears no exit; its bonus ends all the same, and
        // the car is not remembered when the zone comes back empty
        player.transform.position = new Vector3(4.2f, 0.5f, 0f);
        f.Run(0.1f);
        Assert.True(f.Mgr.addTime);
        zone.SetActive(false);
        Assert.False(f.Mgr.addTime);
        // The player moves away while the zone is off, so a car still remembered would have no
        // later exit to clear it.
        player.transform.position = new Vector3(TrafficFixture.Lanes[0], 0.5f, -40f);
        zone.SetActive(true);
        f.Run(0.1f);
        Assert.False(f.Mgr.addTime);
    }

    [Fact]
    public void The_front_volume_remembers_traffic_cars_only()
    {
        var f = new TrafficFixture();
        f.FillPool(2);
        var control = f.PlayerCar(Vector3.Zero);
        var root = control.gameObject;
        root.AddComponent<Rigidbody>().isKinematic = true;
        // The front volume hangs three levels below the root, under Model and Body, and must still
        // end up linked to the player's control, as the check of control.tsf shows.
        var level2 = new GameObject("Body", new GameObject("Model", root.transform).transform);
        var front = new GameObject("Front", level2.transform);
        front.transform.localPosition = new Vector3(0, 0.5f, 4);
        SceneryVolume.Trigger(front, Vector3.Zero, new Vector3(2, 2, 4));
        var tsf = front.AddComponent<TriggerStarFont>();

        // The volume covers x -1 to 1 and z 2 to 6. This car stands in it, the next one is beside
        // it at x 2.5, and the police block at z 5 is inside but must not be listed, which leaves
        // one entry.
        var ahead = f.Park(Way.Two, 4, x: 0);
        var beside = f.Park(Way.Three, 0, x: 2.5f);
        TrafficFixture.Block(Tag.Police, Layers.Police, new Vector3(0, 0.5f, 5));
        f.Run(0.1f);
        Assert.Same(tsf, control.tsf);
        Assert.True(tsf.Check(ahead.gameObject));
        Assert.False(tsf.Check(beside.gameObject));
        Assert.Single(tsf.cars);

        // A hidden car has to drop out at once, so that one back in the pool is not taken for a
        // car ahead.
        f.Pool.HideAICar(ahead.gameObject);
        Assert.Empty(tsf.cars);
    }

    [Fact]
    public void The_effect_shows_while_a_car_wall_or_police_car_is_inside()
    {
        var f = new TrafficFixture();
        var effect = GameObject.CreateTemplate("Effect");
        var star = Volume("Star", new Vector3(0, 0.5f, 0), new Vector3(3, 2, 5));
        // With a kinematic body of its own the star also notices blocks that have none, such as
        // the wall.
        star.AddComponent<Rigidbody>().isKinematic = true;
        var trigger = star.AddComponent<TriggerStar>();
        trigger.effectTemplate = effect;
        // The effect's copy is looked at only after a first run; by then it hangs under the star,
        // switched off.
        f.Run(0.1f);
        Assert.False(trigger.go!.activeSelf);
        Assert.Same(star.transform, trigger.go.transform.parent);

        var wall = TrafficFixture.Block(Tag.Wall, Layers.Default, new Vector3(1, 0.5f, 0));
        f.Run(0.1f);
        Assert.True(trigger.go.activeSelf);
        // Switching the wall off has to count as leaving, with no run in between, or the effect
        // would stay on with nothing inside.
        wall.SetActive(false);
        Assert.False(trigger.go.activeSelf);

        // Same place and layer as the wall before it, so the tag alone makes the difference.
        TrafficFixture.Block("Untagged", Layers.Default, new Vector3(1, 0.5f, 0));
        f.Run(0.1f);
        Assert.False(trigger.go.activeSelf);
    }

    /// <summary>
    /// Types 0, 1 and 2 add to yellow, green and blue. Type 5 matches no colour and counts nothing,
    /// yet its card must go back to the pool like the others.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(5, 0, 0, 0)]
    public void A_card_counts_its_colour_even_past_the_target_and_goes_back_to_its_pool(int type, int yellow, int green, int blue)
    {
        var f = new TrafficFixture();
        // With the targets at 0 the first card is already past them, so a count of 1 shows that
        // counting does not stop at the target.
        f.Mgr.targetYellow = f.Mgr.targetGreen = f.Mgr.targetBlue = 0;
        var template = PropTemplates.Card(0);
        // The type is set on the template before the pool is made from it, so that the card taken
        // from the pool carries it.
        template.GetComponent<TriggerProp>()!.type = type;
        var card = TrafficFixture.CardPool(template).GetObject("Prop0")!;
        card.transform.position = new Vector3(0, 0.5f, 10);
        var player = f.PlayerCar(new Vector3(0, 0.5f, 10));
        player.gameObject.AddComponent<BoxCollider>();
        player.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        f.Run(0.1f);
        Assert.Equal((yellow, green, blue), (f.Mgr.yellow, f.Mgr.green, f.Mgr.blue));
        Assert.False(card.activeSelf);
    }
}
