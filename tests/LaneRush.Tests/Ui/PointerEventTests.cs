/*
 * Checks which pointer events reach an EventTrigger, in what order and with what data. Listen
 * subscribes to every event type and turns what arrives into text lines, which the tests compare
 * after moving, pressing, dragging or scrolling the simulated mouse. Other tests count a single
 * event type directly. The fixture takes positions from the canvas centre, while the events report
 * pixels from the bottom left.
 */
namespace LaneRush.Tests.Ui;

public class PointerEventTests
{
    /// <summary>Writes every event it gets, with the pointer position and movement.</summary>
    private static List<string> Listen(EventTrigger trigger)
    {
        var log = new List<string>();
        foreach (var type in Enum.GetValues<EventTriggerType>())
        {
            var t = type;
            trigger.AddListener(t, e =>
            {
                var p = (PointerEventData)e;
                // Only drag lines include the movement, which keeps the expected text of the other
                // events short.
                if (t is EventTriggerType.Drag)
                    log.Add($"{t} {p.position.X},{p.position.Y} d{p.delta.X},{p.delta.Y}");
                else
                    log.Add($"{t} {p.position.X},{p.position.Y}");
            });
        }
        return log;
    }

    [Fact]
    public void A_trigger_gets_enter_down_drag_up_click_and_exit_with_position_and_movement()
    {
        var ui = new UiFixture();
        var wheel = UiFactory.Image(ui.Root, "SteeringWheel", Vector2.Zero, new Vector2(200, 200), Color.white);
        wheel.raycastTarget = true;
        var log = Listen(wheel.gameObject.AddComponent<EventTrigger>());

        // Moving to x = 10 gives pixel 650, and the next move to 30 gives 670 with a delta of 20.
        // The first move while pressed raises both BeginDrag and Drag; the second raises Drag
        // alone.
        ui.MoveTo(10, 0);
        ui.Press();
        ui.MoveTo(30, 0);
        ui.MoveTo(30, 20);
        // The release happens over the same element, so it still counts as a click, and EndDrag
        // comes after PointerClick.
        ui.Release();
        ui.MoveTo(300, 0);

        // Screen points are pixels from the bottom left: the canvas centre is (640, 360).
        Assert.Equal(new[]
        {
            "PointerEnter 650,360",
            "Select 650,360",
            "PointerDown 650,360",
            "BeginDrag 670,360",
            "Drag 670,360 d20,0",
            "Drag 670,380 d0,20",
            "PointerUp 670,380",
            "PointerClick 670,380",
            "EndDrag 670,380",
            "PointerExit 940,360",
        }, log.Where(l => !l.StartsWith("UpdateSelected")).ToArray());
    }

    [Fact]
    public void Events_on_a_child_without_handlers_go_to_the_nearest_parent_that_has_them()
    {
        var ui = new UiFixture();
        var button = UiFactory.Button(ui.Root, "btnHorn", "HORN", Vector2.Zero, new Vector2(200, 80));
        var label = button.GetComponentInChildren<Text>()!;
        // With this set, the label becomes the topmost hit in the button's centre. It has no
        // handlers, so the events have to climb to the button that holds the trigger.
        label.raycastTarget = true;
        var log = Listen(button.gameObject.AddComponent<EventTrigger>());

        ui.ClickAt(0, 0);

        Assert.Contains("PointerDown 640,360", log);
        Assert.Contains("PointerClick 640,360", log);
    }

    [Fact]
    public void A_drag_that_starts_on_a_scroll_area_cancels_the_click_of_the_button_under_it()
    {
        var ui = new UiFixture();
        var area = UiFactory.Image(ui.Root, "area", Vector2.Zero, new Vector2(600, 400), Color.white);
        area.raycastTarget = true;
        var drags = 0;
        area.gameObject.AddComponent<EventTrigger>().AddListener(EventTriggerType.Drag, _ => drags++);
        // The button is a child of the area, so the press lands on the button while the drag
        // handler sits on its parent.
        var button = UiFactory.Button(area.transform, "btn", "X", Vector2.Zero, new Vector2(200, 80));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        ui.MoveTo(0, 0);
        ui.Press();
        ui.MoveTo(40, 0);
        // The pointer is still over the button at x = 60, so the missing click is due to the drag
        // and not to leaving the button. Both moves count as drags, the first included.
        ui.MoveTo(60, 0);
        ui.Release();

        Assert.Equal(0, clicks);
        Assert.Equal(2, drags);
    }

    [Fact]
    public void Scrolling_over_a_handler_reports_the_wheel_movement()
    {
        var ui = new UiFixture();
        var list = UiFactory.Image(ui.Root, "list", Vector2.Zero, new Vector2(300, 300), Color.white);
        list.raycastTarget = true;
        var seen = 0f;
        // The amounts are added up, so a wheel movement delivered twice would show as 4 instead of
        // 2.
        list.gameObject.AddComponent<EventTrigger>().AddListener(EventTriggerType.Scroll, e => seen += ((PointerEventData)e).scrollDelta);

        ui.MoveTo(0, 0);
        ui.World.Input.Scroll = 2;
        ui.Step(1);

        Assert.Equal(2f, seen);
    }
}
