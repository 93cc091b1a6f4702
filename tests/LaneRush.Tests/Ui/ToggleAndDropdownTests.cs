/*
 * Drives a toggle and a dropdown with simulated clicks and with values set in code, then checks
 * their state and the events they raise. Each test builds its own UiFixture, so no control or
 * pointer state carries over. Where events are checked, the listener is added once the control
 * exists, so the recorded values are changes made by the test and not the starting value.
 */
namespace LaneRush.Tests.Ui;

public class ToggleAndDropdownTests
{
    [Fact]
    public void Clicking_a_toggle_flips_it_hides_the_check_mark_and_reports_each_change()
    {
        var ui = new UiFixture();
        var toggle = UiFactory.Toggle(ui.Root, "tglSound", "Sound", Vector2.Zero, new Vector2(240, 40), true);
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);

        // The toggle spans x from -120 to 120, so -100 lands 20 units inside its left edge.
        ui.ClickAt(-100, 0);
        Assert.False(toggle.isOn);
        Assert.False(toggle.graphic!.enabled);
        ui.ClickAt(-100, 0);

        Assert.True(toggle.isOn);
        Assert.Equal(new[] { false, true }, seen);
    }

    // The fixture's canvas is centred on its origin: a dropdown high up opens its list below, one low down above.
    [Theory]
    [InlineData(200f, false)]
    [InlineData(-200f, true)]
    public void The_list_opens_towards_the_larger_part_of_the_screen_and_its_rows_take_clicks(float y, bool up)
    {
        var ui = new UiFixture();
        var drop = UiFactory.Dropdown(ui.Root, "drop", new Vector2(0, y), new Vector2(300, 60), new[] { "a", "b", "c" });
        drop.itemHeight = 50;
        ui.ClickAt(0, y);
        Assert.Equal(up, drop.OpensUp);
        // The list stands 6 units off the dropdown's edge; its rows start 6 units into it, 50 units each, the first at its top.
        var top = up ? y + 30 + 6 + 12 + 3 * 50 : y - 30 - 6;
        // Two rows and a half below the first row's top is the middle of the third row. For y 200
        // the list's top is 164 and the click falls at 33; for y -200 the top is -2 and the click
        // falls at -133.
        ui.ClickAt(0, top - 6 - 2 * 50 - 25);
        Assert.Equal(2, drop.value);
        Assert.False(drop.IsExpanded);
    }

    [Fact]
    public void Picking_an_option_from_the_open_list_sets_the_value_and_raises_the_event_once()
    {
        var ui = new UiFixture();
        var drop = UiFactory.Dropdown(ui.Root, "dropControl", new Vector2(0, 200), new Vector2(300, 60), new[] { "Tilt", "Buttons", "Wheel" });
        drop.itemHeight = 50;
        var seen = new List<int>();
        drop.onValueChanged.AddListener(seen.Add);

        ui.ClickAt(0, 200);
        Assert.True(drop.IsExpanded);
        // The list hangs 6 units below the dropdown; its rows start 6 units into it, 50 units each.
        ui.ClickAt(0, 200 - 30 - 6 - 6 - 2 * 50 - 25);

        // The click landed at y 33, the middle of the third row, which is value 2 because values
        // count from zero.
        Assert.Equal(2, drop.value);
        Assert.Equal(new[] { 2 }, seen);
        Assert.Equal("Wheel", drop.captionText!.text);
        Assert.False(drop.IsExpanded);
    }

    [Fact]
    public void A_click_outside_the_open_list_closes_it_without_a_change()
    {
        var ui = new UiFixture();
        var drop = UiFactory.Dropdown(ui.Root, "dropCamera", Vector2.Zero, new Vector2(300, 60), new[] { "0", "1", "2", "3" }, 1);
        var seen = new List<int>();
        drop.onValueChanged.AddListener(seen.Add);

        ui.ClickAt(0, 0);
        // The dropdown reaches only 150 units to each side of the centre, so x 500 misses it.
        ui.ClickAt(500, 300);

        Assert.False(drop.IsExpanded);
        Assert.Equal(1, drop.value);
        Assert.Empty(seen);
    }

    [Theory]
    [InlineData("same value raises nothing", 1, 1, new int[0])]
    [InlineData("a new value raises it", 1, 2, new[] { 2 })]
    [InlineData("past the last option is kept at the last", 1, 9, new[] { 3 })]
    [InlineData("below zero is kept at zero", 1, -4, new[] { 0 })]
    public void Setting_the_value_in_code_keeps_it_within_the_options(string name, int start, int set, int[] expected)
    {
        _ = name;
        var ui = new UiFixture();
        var drop = UiFactory.Dropdown(ui.Root, "drop", Vector2.Zero, new Vector2(300, 60), new[] { "a", "b", "c", "d" }, start);
        var seen = new List<int>();
        drop.onValueChanged.AddListener(seen.Add);

        // Four options allow 0 to 3, and the event carries the value after clamping: 9 reports 3
        // and -4 reports 0. Setting 1 over 1 leaves the list empty.
        drop.value = set;

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_fresh_value_changed_event_holds_only_the_new_listener()
    {
        var ui = new UiFixture();
        var drop = UiFactory.Dropdown(ui.Root, "drop", Vector2.Zero, new Vector2(300, 60), new[] { "a", "b" });
        var old = 0;
        var fresh = 0;
        drop.onValueChanged.AddListener(_ => old++);

        // The earlier listener stays with the replaced event object, so the change to 1 reaches
        // the new one alone.
        drop.onValueChanged = new UiEvent<int>();
        drop.onValueChanged.AddListener(_ => fresh++);
        drop.value = 1;

        Assert.Equal((0, 1), (old, fresh));
    }
}
