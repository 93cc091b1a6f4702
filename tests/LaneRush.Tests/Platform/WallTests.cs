/*
 * Runs box bodies through physics steps and checks where they end up and, for walls, which
 * collision messages they hear. Each test builds a world, places boxes by centre and full size,
 * steps, and compares positions with faces worked out from those sizes. The cases cover stopping
 * at a wall, sliding along one, jumping past one, and being pushed apart by mass or by a kinematic
 * body.
 */
using static LaneRush.Tests.Platform.PhysicsFixture;

namespace LaneRush.Tests.Platform;

public class WallTests
{
    /// <summary>Drives its object forward each physics step by moving the transform, as the game's car controller does.</summary>
    private sealed class Driver : Behaviour
    {
        public float speed;

        /// <summary>
        /// Changes the position and leaves the velocity alone, so the wall has to stop a move that
        /// physics did not make itself.
        /// </summary>
        protected internal override void FixedUpdate() => transform.position += new Vector3(0, 0, speed * Time.deltaTime);
    }

    [Theory]
    [InlineData("by velocity, 10 m/s, 0.2 m wall", true, 10f, 0.2f)]
    [InlineData("by velocity, 60 m/s, 0.2 m wall", true, 60f, 0.2f)]
    [InlineData("by velocity, 200 m/s, paper wall", true, 200f, 0.01f)]
    [InlineData("by the game, 60 m/s, 0.2 m wall", false, 60f, 0.2f)]
    [InlineData("by the game, 120 m/s, paper wall", false, 120f, 0.01f)]
    public void A_car_never_drives_through_a_wall(string what, bool byVelocity, float speed, float thickness)
    {
        var w = World();
        var wall = Box("Wall", new Vector3(0, 0, 20), new Vector3(10, 3, thickness));
        var car = Box("Car", Vector3.Zero, new Vector3(2, 1.4f, 4), BodyKind.Dynamic);
        if (byVelocity)
            car.GetComponent<Rigidbody>()!.velocity = new Vector3(0, 0, speed);
        else
            car.AddComponent<Driver>().speed = speed;
        // The steps must cover the slowest row: the front starts at z 2 and the face is at 19.9,
        // which takes 1.79 s at 10 m/s.
        w.Step(100);
        // The car is 4 long, so its front is 2 ahead of its centre. With the 0.2 m wall the face
        // is at 19.9 and the centre should rest near 17.9.
        var front = car.transform.position.Z + 2;
        var wallFace = 20 - thickness / 2;
        Assert.True(front <= wallFace + 0.001f, $"{what}: the car's front is at {front}, the wall at {wallFace}");
        Assert.True(front > wallFace - 0.5f, $"{what}: the car stopped short at {front}");
        // One enter message on either side, even in the Driver rows, where the car is moved into
        // the wall again on every later step.
        Assert.Equal(1, car.Heard().Count("CollisionEnter:Wall"));
        Assert.Equal(1, wall.Heard().Count("CollisionEnter:Car"));
    }

    [Fact]
    public void A_car_pressed_against_a_side_wall_slides_along_it_in_one_steady_contact()
    {
        var w = World();
        var wall = Box("Wall", new Vector3(3, 0, 50), new Vector3(1, 3, 200));
        var car = Box("Car", new Vector3(1.4f, 0, 0), new Vector3(2, 1.4f, 4), BodyKind.Dynamic);
        var rb = car.GetComponent<Rigidbody>()!;
        for (var i = 0; i < 50; i++)
        {
            // The driver keeps steering into the wall.
            rb.velocity = new Vector3(3, 0, 30);
            w.Step();
        }
        // The wall's near face is at 3 - 0.5 = 2.5 and the car is 1 wide from its centre, so x may
        // not pass 1.5. It starts at 1.4, a gap of 0.1.
        Assert.True(car.transform.position.X <= 1.5f + 0.001f, $"x = {car.transform.position.X}");
        Assert.True(car.transform.position.Z > 25, $"z = {car.transform.position.Z}");
        var heard = car.Heard();
        Assert.Equal(1, heard.Count("CollisionEnter:Wall"));
        Assert.Equal(0, heard.Count("CollisionExit:Wall"));
        // Out of 50 steps, up to five may go to closing the gap and to the enter message.
        Assert.True(heard.Count("CollisionStay:Wall") >= 45);
        _ = wall;
    }

    [Fact]
    public void Placing_a_body_far_away_is_a_teleport_and_not_blocked()
    {
        var w = World();
        Box("Wall", new Vector3(0, 0, 20), new Vector3(10, 3, 0.2f));
        var car = Box("Car", Vector3.Zero, new Vector3(2, 1.4f, 4), BodyKind.Dynamic);
        w.Step();
        // A jump of 100 m in one step is taken as a placement, unlike the short moves per step
        // that Driver makes, so the wall at z 20 does not hold it back.
        car.transform.position = new Vector3(0, 0, 100);
        w.Step();
        Assert.Equal(100, car.transform.position.Z, 3);
    }

    [Theory]
    [InlineData("equal masses share the push", 1f, 1f, 0.5f)]
    [InlineData("the heavier body moves less", 3f, 1f, 0.25f)]
    public void Two_dynamic_bodies_are_pushed_apart_by_mass_share(string what, float massA, float massB, float shareA)
    {
        var w = World();
        var a = Box("A", Vector3.Zero, Vector3.One, BodyKind.Dynamic);
        var b = Box("B", new Vector3(0.6f, 0, 0), Vector3.One, BodyKind.Dynamic);
        a.GetComponent<Rigidbody>()!.mass = massA;
        b.GetComponent<Rigidbody>()!.mass = massB;
        w.Step();
        var movedA = -a.transform.position.X;
        var movedB = b.transform.position.X - 0.6f;
        // Unit boxes 0.6 apart overlap by 0.4, and one step must remove all of it.
        Assert.True(MathF.Abs(movedA + movedB - 0.4f) < 1e-4f, $"{what}: {movedA} + {movedB}");
        // A's share is massB / (massA + massB): with masses 3 and 1 it is 0.25, so A moves 0.1 and
        // B 0.3.
        Assert.True(MathF.Abs(movedA - 0.4f * shareA) < 1e-4f, $"{what}: A moved {movedA}");
    }

    [Fact]
    public void A_kinematic_body_pushes_a_dynamic_one_and_is_not_pushed()
    {
        var w = World();
        var pusher = Box("Pusher", Vector3.Zero, Vector3.One, BodyKind.Kinematic);
        var box = Box("Box", new Vector3(0, 0, 1.2f), Vector3.One, BodyKind.Dynamic);
        for (var i = 0; i < 10; i++)
        {
            pusher.transform.position += new Vector3(0, 0, 0.1f);
            w.Step();
        }
        Assert.Equal(1f, pusher.transform.position.Z, 4);
        // Ten moves of 0.1 bring the pusher to z 1 and its face to 1.5, so the box's centre must
        // be at 2 or beyond, less a small tolerance.
        Assert.True(box.transform.position.Z >= 1.999f, $"{box.transform.position.Z}");
    }
}
