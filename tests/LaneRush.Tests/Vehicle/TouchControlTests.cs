/*
 * Exercises the on-screen steering wheel, the hold button and the draggable map image in a bare
 * TestWorld, with no race. Pointer events are handed straight to the handlers at chosen positions,
 * and world.Step runs the frames in which angles, timers and glides advance. Tests that depend on
 * timing set FrameTime before they step.
 */
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

public class TouchControlTests
{
    private static SteeringWheel Wheel(TestWorld world)
    {
        var wheel = new GameObject("Wheel").AddComponent<SteeringWheel>();
        // The vectors are opposite corners, so the centre is (200, 200), and the drag tests choose
        // their pointer positions around it.
        wheel.UpdateRect(new Vector2(100, 100), new Vector2(300, 300));
        world.Step();
        return wheel;
    }

    [Fact]
    public void A_wheel_let_go_at_200_degrees_is_back_at_zero_after_one_second()
    {
        var world = new TestWorld();
        world.Host.FrameTime = 0.02f;
        var wheel = Wheel(world);
        wheel.wheelAngle = 200f;
        // 50 frames of 0.02 s make one second, an average of 4 degrees a frame from 200. After 49
        // some angle must be left, and the last frame must land on zero.
        world.Step(49);
        Assert.True(wheel.wheelAngle > 0f);
        world.Step(1);
        Assert.Equal(0f, wheel.wheelAngle, 3);
    }

    [Fact]
    public void Dragging_round_the_centre_turns_the_wheel_and_the_dead_zone_only_moves_the_reference()
    {
        var world = new TestWorld();
        var wheel = Wheel(world);
        Assert.Equal(new Vector2(200, 200), wheel.centerPoint);
        // Angles are measured from straight up, so this press is 0 and the drag to the right of
        // the centre is 90.
        wheel.PressEvent(new Vector2(200, 300));
        wheel.DragEvent(new Vector2(300, 200));
        Assert.Equal(90f, wheel.wheelAngle, 3);

        // Only about 14 units from the centre, this point leaves the wheel still but stores its
        // angle of 135. The next move is measured from there, so leaving the dead zone causes no
        // jump.
        wheel.DragEvent(new Vector2(210, 190));
        Assert.Equal(90f, wheel.wheelAngle, 3);
        Assert.Equal(135f, wheel.wheelPrevAngle, 3);

        // Right of the centre a growing angle from up turns clockwise.
        wheel.ReleaseEvent(new Vector2(220, 100));
        // The release counts as a last drag. Its point lies at 180 - 11.31 = 168.69 degrees, 33.69
        // past the reference, which brings the wheel to 123.69.
        var turned = 90f + (180f - MathF.Atan(0.2f) * Mathf.Rad2Deg - 135f);
        Assert.Equal(turned, wheel.wheelAngle, 3);
        Assert.False(wheel.wheelBeingHeld);
        Assert.Equal(turned / 200f, wheel.GetClampedValue(), 4);
    }

    [Fact]
    public void The_wheel_never_turns_past_its_maximum()
    {
        var world = new TestWorld();
        var wheel = Wheel(world);
        // One clockwise turn of the pointer round the centre: right half, then left half.
        wheel.PressEvent(new Vector2(201, 300));
        // The angle from up runs to 180 on the right and back to 0 on the left, and both halves
        // must count as clockwise. Together they come to about 358 degrees, which the wheel cuts
        // to 200.
        foreach (var p in new[] { new Vector2(300, 200), new Vector2(201, 100), new Vector2(199, 100), new Vector2(100, 200), new Vector2(199, 300) })
            wheel.DragEvent(p);
        Assert.Equal(200f, wheel.wheelAngle);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void A_held_button_fires_after_its_interval_every_frame_or_once(bool once, int expected)
    {
        var world = new TestWorld();
        world.Host.FrameTime = 0.04f;
        var button = new GameObject("Hold").AddComponent<EventButtonOnPress>();
        button.invokeOnce = once;
        var presses = 0;
        var releases = 0;
        button.onPress.AddListener(() => presses++);
        button.onRelease.AddListener(() => releases++);
        world.Step();
        button.OnPointerDown(new PointerEventData());
        // Two frames make 0.08 s, which is still short of the interval. The four that follow must
        // each fire, so it has passed by 0.12 s.
        world.Step(2);
        Assert.Equal(0, presses);
        world.Step(4);
        Assert.Equal(expected, presses);
        // Sliding off the button ends the hold just as letting go would: one release, and no more
        // presses.
        button.OnPointerExit(new PointerEventData());
        world.Step(3);
        Assert.Equal(expected, presses);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void A_panned_image_glides_to_a_stop_inside_its_box()
    {
        var world = new TestWorld();
        var map = new GameObject("Map").AddComponent<InputMapTran>();
        map.speed = 1f;
        (map.imgx, map.imgX, map.imgy, map.imgY) = (-50f, 50f, -20f, 20f);
        world.Step();
        map.OnPointerDown(new PointerEventData { position = new Vector2(0, 0) });
        // The drag goes beyond the box on both axes, 600 against 50 and 30 against 20, so the
        // image must come to rest exactly on the corner.
        map.OnDrag(new PointerEventData { position = new Vector2(600, 30) });
        world.Step(600);
        Assert.Equal(new Vector3(50, 20, 0), map.transform.localPosition);
        Assert.True(map.dir.Length() < 1f);
    }

    [Fact]
    public void The_wheel_takes_its_centre_from_its_rectangle_and_turns_on_pointer_events()
    {
        var world = new TestWorld();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var rim = UiFactory.Image(canvas.transform, "Rim", Vector2.Zero, new Vector2(200, 200), Color.white);
        rim.rectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
        var wheel = new GameObject("Wheel").AddComponent<SteeringWheel>();
        wheel.UI_Element = rim.transform;
        world.Step();
        // The centre is read from the wheel, so the pointer offsets stay right wherever the canvas
        // puts the rim.
        var c = wheel.centerPoint;
        var trigger = rim.gameObject.GetComponent<EventTrigger>()!;
        trigger.OnPointerDown(new PointerEventData { position = c + new Vector2(0, 80) });
        trigger.OnDrag(new PointerEventData { position = c + new Vector2(80, 0) });
        Assert.Equal(90f, wheel.wheelAngle, 2);
        trigger.OnPointerUp(new PointerEventData { position = c + new Vector2(80, 0) });
        Assert.False(wheel.wheelBeingHeld);
        world.Step();
        // A clockwise turn is positive for the wheel but negative about Z, so 90 appears as 270.
        // The current wheelAngle is used because the released wheel may already be turning back
        // during this step.
        Assert.Equal(Euler.Wrap(-wheel.wheelAngle), rim.transform.localEulerAngles.Z, 1);
    }
}
