/*
 * Drives the UI focus with scripted input and checks which element holds it and which buttons
 * fire. Column builds a screen with a FocusScope and four buttons that write their names to the
 * clicks list, and calling it again stacks a second screen on the first. Tap and Stick step the
 * world once after the press and once after the release, so the focus sees both. Moves and
 * HeldInputs hand actions to the theories, which lets one test body serve keys, pad and stick.
 */
namespace LaneRush.Tests.Ui;

/// <summary>The keyboard and gamepad focus: where it starts, how it moves, what pressing and going back do.</summary>
public sealed class FocusTests
{
    private readonly UiFixture ui = new();
    private readonly List<string> clicks = new();

    private UiFocus Focus => EventSystem.current.Focus;

    /// <summary>A screen with a column of three buttons and one to the right of the middle one.</summary>
    private (FocusScope Scope, Button Top, Button Middle, Button Bottom, Button Side) Column(Transform? parent = null)
    {
        var node = UiFactory.Node(parent ?? ui.Root, "Screen", Vector2.Zero, new Vector2(1280, 720));
        var scope = node.gameObject.AddComponent<FocusScope>();
        // The one name serves as object name, label and click record, so tests can compare plain
        // strings.
        Button Make(string name, float x, float y)
        {
            var b = UiFactory.Button(node.transform, name, name, new Vector2(x, y), new Vector2(200, 60));
            b.onClick.AddListener(() => clicks.Add(name));
            return b;
        }
        // Side is made last but shares the middle button's row, so reading order is top, middle,
        // side, bottom. Tab follows that order, while the down arrow goes from middle to bottom.
        var result = (scope, Make("top", 0, 100), Make("middle", 0, 0), Make("bottom", 0, -100), Make("side", 300, 0));
        // This step lets the new scope take the focus, so callers can check it straight away.
        ui.Step(1);
        return result;
    }

    /// <summary>
    /// The step after the release matters: without it a second Tap of the same key would look like
    /// one long hold, and "arrow down twice" would move only once.
    /// </summary>
    private void Tap(Key key)
    {
        ui.World.Input.Hold(key);
        ui.Step(1);
        ui.World.Input.Release(key);
        ui.Step(1);
    }

    private void Tap(GamepadButton button)
    {
        ui.World.Input.HoldButton(button);
        ui.Step(1);
        ui.World.Input.ReleaseButton(button);
        ui.Step(1);
    }

    [Fact]
    public void The_focus_starts_on_the_first_element_in_reading_order_and_shows_a_ring_around_it()
    {
        var (_, top, _, _, _) = Column();
        Assert.Same(top, Focus.Focused);
        // The ring lies on top of the canvas, round the focused element.
        var ring = ui.Root.Find("FocusRing");
        Assert.NotNull(ring);
        Assert.True(ring!.gameObject.activeInHierarchy);
        var r = new Vector3[4];
        var b = new Vector3[4];
        ring.GetComponent<RectTransform>()!.GetWorldCorners(r);
        top.GetComponent<RectTransform>()!.GetWorldCorners(b);
        // Corner 0 is the bottom left and corner 2 the top right, so the ring must reach
        // RingOutset beyond the button on all four sides.
        Assert.Equal(b[0] - new Vector3(UiFocus.RingOutset, UiFocus.RingOutset, 0), r[0]);
        Assert.Equal(b[2] + new Vector3(UiFocus.RingOutset, UiFocus.RingOutset, 0), r[2]);
    }

    /// <summary>
    /// Each row holds a label for the failure message, the input to play, and the button that must
    /// have the focus afterwards, starting from top.
    /// </summary>
    public static TheoryData<string, Action<FocusTests>, string> Moves => new()
    {
        { "arrow down", t => t.Tap(Key.Down), "middle" },
        { "tab", t => t.Tap(Key.Tab), "middle" },
        { "d-pad down", t => t.Tap(GamepadButton.DpadDown), "middle" },
        { "stick pulled back", t => t.Stick(0f, 0.9f), "middle" },
        { "arrow down twice", t => { t.Tap(Key.Down); t.Tap(Key.Down); }, "bottom" },
        { "down then right", t => { t.Tap(Key.Down); t.Tap(Key.Right); }, "side" },
        { "arrow up from the top stays", t => t.Tap(Key.Up), "top" },
        { "shift tab wraps to the last", t => { t.ui.World.Input.Hold(Key.LeftShift); t.Tap(Key.Tab); }, "bottom" },
        { "tab reads a row left to right", t => { t.Tap(Key.Tab); t.Tap(Key.Tab); }, "side" },
    };

    /// <summary>
    /// A positive y means the stick is pulled back, which moves the focus down. Both axes return to
    /// zero so that the next push counts as a new one.
    /// </summary>
    private void Stick(float x, float y)
    {
        ui.World.Input.SetAxis(GamepadAxis.LeftX, x);
        ui.World.Input.SetAxis(GamepadAxis.LeftY, y);
        ui.Step(1);
        ui.World.Input.SetAxis(GamepadAxis.LeftX, 0);
        ui.World.Input.SetAxis(GamepadAxis.LeftY, 0);
        ui.Step(1);
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void Keys_pad_and_stick_move_the_focus(string name, Action<FocusTests> move, string expected)
    {
        Column();
        move(this);
        Assert.True(expected == Focus.Focused?.name, name + " focused " + Focus.Focused?.name);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_delay()
    {
        Column();
        ui.World.Input.Hold(Key.Down);
        ui.Step(1);
        Assert.Equal("middle", Focus.Focused?.name);
        // The press itself moves the focus once. After 11 held steps it must still be on middle,
        // and after 31 it must have repeated to bottom.
        ui.Step(10);
        Assert.Equal("middle", Focus.Focused?.name);
        ui.Step(20);
        Assert.Equal("bottom", Focus.Focused?.name);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_and_space_press_the_focused_button(Key key)
    {
        Column();
        // Moving off the starting button first shows that the press goes to the focused button and
        // not simply to the first.
        Tap(Key.Down);
        Tap(key);
        Assert.Equal(new[] { "middle" }, clicks);
    }

    [Fact]
    public void The_south_button_presses_and_the_east_button_goes_back()
    {
        var (scope, _, _, _, _) = Column();
        var backs = 0;
        scope.onBack.AddListener(() => backs++);
        Tap(GamepadButton.South);
        Tap(GamepadButton.East);
        Tap(Key.Backspace);
        Assert.Equal(new[] { "top" }, clicks);
        // East and Backspace each raise onBack once; South must not.
        Assert.Equal(2, backs);
    }

    [Fact]
    public void Each_focus_move_and_press_leaves_one_trace_line_and_a_still_focus_none()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        // The log is shared beyond this test, so the sink has to come off even when an assertion
        // fails.
        try
        {
            Column();
            ui.Step(20);
            Tap(Key.Tab);
            Tap(Key.Up);
            // The focus is already on top, so this second Up moves nothing and must leave no trace
            // line.
            Tap(Key.Up);
            Tap(Key.Enter);
            ui.Step(20);
            var traces = log.Lines.Where(l => l.Level == LogLevel.Trace).Select(l => l.Text);
            Assert.Equal(new[] { "Focus on top", "Focus on middle", "Focus on top", "Press top" }, traces);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>
    /// The release is a separate action so that the theory can hold an input, let it go and hold it
    /// again.
    /// </summary>
    public static TheoryData<string, Action<TestWorld>, Action<TestWorld>> HeldInputs => new()
    {
        { "arrow down", w => w.Input.Hold(Key.Down), w => w.Input.Release(Key.Down) },
        { "enter", w => w.Input.Hold(Key.Enter), w => w.Input.Release(Key.Enter) },
        { "d-pad down", w => w.Input.HoldButton(GamepadButton.DpadDown), w => w.Input.ReleaseButton(GamepadButton.DpadDown) },
        { "south button", w => w.Input.HoldButton(GamepadButton.South), w => w.Input.ReleaseButton(GamepadButton.South) },
        { "stick pulled back", w => w.Input.SetAxis(GamepadAxis.LeftY, 0.9f), w => w.Input.SetAxis(GamepadAxis.LeftY, 0f) },
    };

    [Theory]
    [MemberData(nameof(HeldInputs))]
    public void An_input_held_into_a_new_screen_does_nothing_there_until_it_is_let_go(string name, Action<TestWorld> hold, Action<TestWorld> release)
    {
        // The input goes down before the screen exists, so by the time Column builds it the press
        // is no longer new.
        hold(ui.World);
        ui.Step(2);
        Column();
        // Past the repeat delay: a held direction would have walked the focus by now.
        ui.Step(60);
        Assert.True(Focus.Focused?.name == "top" && clicks.Count == 0, $"{name} held into the screen focused {Focus.Focused?.name} and clicked {string.Join(",", clicks)}");
        release(ui.World);
        ui.Step(1);
        Assert.True(Focus.Focused?.name == "top" && clicks.Count == 0, $"letting go of {name} acted on the screen");
        // Pressed again, it works as ever.
        hold(ui.World);
        ui.Step(1);
        release(ui.World);
        ui.Step(1);
        // Directions show their effect by moving the focus off top, and presses by a single click,
        // so either one passes.
        Assert.True(Focus.Focused?.name != "top" || clicks.Count == 1, $"{name} pressed again did nothing");
    }

    [Fact]
    public void A_key_held_into_a_new_screen_keeps_the_others_working()
    {
        ui.World.Input.Hold(Key.Up);
        ui.Step(1);
        Column();
        Tap(Key.Down);
        Assert.Equal("middle", Focus.Focused?.name);
        // Up was never released here, yet the state must report it as not held. Only the key
        // carried into the screen is masked, since Down has just moved the focus.
        Assert.False(ui.World.Input.State.GetKey(Key.Up));
    }

    [Fact]
    public void Disabled_and_hidden_elements_are_skipped()
    {
        // Covers both ways to drop out of the focus order: middle is not interactable and side is
        // inactive, which leaves bottom as the next stop below top.
        var (_, _, middle, _, side) = Column();
        middle.interactable = false;
        side.gameObject.SetActive(false);
        Tap(Key.Down);
        Assert.Equal("bottom", Focus.Focused?.name);
    }

    [Fact]
    public void A_dialog_takes_the_focus_and_gives_the_element_back_when_it_closes()
    {
        var (_, _, middle, _, _) = Column();
        Tap(Key.Down);
        // The dialog's buttons have the same names as those of the screen below, so the checks
        // compare references and not names.
        var dialog = Column(ui.Root);
        Assert.Same(dialog.Top, Focus.Focused);
        Tap(Key.Enter);
        Assert.Equal(new[] { "top" }, clicks);
        dialog.Scope.gameObject.SetActive(false);
        // The focus goes back to the earlier screen on the next step, not inside SetActive.
        ui.Step(1);
        Assert.Same(middle, Focus.Focused);
    }

    [Fact]
    public void Elements_outside_every_scope_never_take_the_focus()
    {
        // The button hangs directly on the root, with no FocusScope above it.
        var b = UiFactory.Button(ui.Root, "hud", "HUD", Vector2.Zero, new Vector2(200, 60));
        b.onClick.AddListener(() => clicks.Add("hud"));
        ui.Step(1);
        Tap(Key.Enter);
        Assert.Null(Focus.Focused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_mouse_over_an_element_moves_the_focus_there()
    {
        Column();
        ui.MoveTo(300, 0);
        Assert.Equal("side", Focus.Focused?.name);
    }

    [Fact]
    public void A_dropdown_opens_on_enter_its_list_takes_the_focus_and_enter_picks()
    {
        var node = UiFactory.Node(ui.Root, "Screen", Vector2.Zero, new Vector2(1280, 720));
        node.gameObject.AddComponent<FocusScope>();
        var d = UiFactory.Dropdown(node.transform, "drop", Vector2.Zero, new Vector2(240, 52), new[] { "A", "B", "C" });
        // No option has index -1, so a 1 later on can only come from the event.
        var picked = -1;
        d.onValueChanged.AddListener(v => picked = v);
        ui.Step(1);
        Tap(Key.Enter);
        Assert.True(d.IsExpanded);
        // The list opens on the current value, "A" at index 0, so one Down reaches "B" and Enter
        // reports 1.
        Tap(Key.Down);
        Tap(Key.Enter);
        Assert.False(d.IsExpanded);
        Assert.Equal(1, picked);
        ui.Step(1);
        Assert.Same(d, Focus.Focused);
        Tap(Key.Enter);
        // Backspace closes the open list without picking, so the value stays at 1.
        Tap(Key.Backspace);
        Assert.False(d.IsExpanded);
        Assert.Equal(1, d.value);
    }
}
