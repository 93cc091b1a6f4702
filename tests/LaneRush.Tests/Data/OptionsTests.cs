/*
 * Checks the display, control, interface and graphics options from stored value to effect, then
 * the keys page that rebinds controls during a paused race. The option tests write keys to a
 * DataFixture's store before constructing the options, because construction reads them and display
 * choices go on to the window. The keys page tests drive a real race with simulated keys and pad
 * buttons, where KeyCapture takes the next input while the menu focus is suspended.
 */
using LaneRush.Data;
using LaneRush.Tests.Vehicle;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Data;

public class OptionsTests
{
    [Fact]
    public void A_fresh_profile_gives_the_documented_defaults()
    {
        var f = new DataFixture();
        var (d, c, ui) = (new DisplayOptions(), new ControlOptions(), new InterfaceOptions());
        Assert.Equal((0, 0, true, DisplayOptions.DefaultFrameCap), (d.Mode, d.WindowSize, d.VSync, d.FrameCap));
        Assert.Equal((1f, ControlOptions.DefaultDeadZone, 0), (c.SteerSensitivity, c.StickDeadZone, c.TouchButtons));
        Assert.Equal((1f, true, true), (ui.UiScale, ui.PauseOnFocusLoss, ui.SpeedEffect));
        // Constructing the display options has already passed the defaults to the window; nothing
        // else applies them here.
        var window = f.World.Engine.Window;
        Assert.Equal((WindowMode.Windowed, true, 0), (window.mode, window.vsync, window.frameCap));
    }

    /// <summary>
    /// Each row breaks one key only, yet all four choices are compared, so a bad value must not
    /// disturb its neighbours. An index out of range gives the default rather than the nearest
    /// valid entry.
    /// </summary>
    [Theory]
    [InlineData("a window mode past the list", DisplayOptions.INT_WINDOW_MODE, 7)]
    [InlineData("a negative window size", DisplayOptions.INT_WINDOW_SIZE, -1)]
    [InlineData("a frame cap past the list", DisplayOptions.INT_FRAME_CAP, 5)]
    [InlineData("a touch-button choice past the list", ControlOptions.INT_TOUCH_BUTTONS, 2)]
    public void An_unknown_stored_choice_reads_as_the_default_with_one_log_line(string name, string key, int stored)
    {
        _ = name;
        var f = new DataFixture();
        f.Store.SetInt(key, stored);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        // The log is shared by the whole process, so the sink has to come off even when an
        // assertion fails, or it would go on collecting lines from other tests.
        try
        {
            var (d, c) = (new DisplayOptions(), new ControlOptions());
            Assert.Equal((0, 0, DisplayOptions.DefaultFrameCap, 0), (d.Mode, d.WindowSize, d.FrameCap, c.TouchButtons));
            Assert.Single(log.Lines, l => l.Text.Contains(key, StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>
    /// Covers integer choices and switches together, which is why the stored value is an object.
    /// Switches are read strictly: only the lower-case words count, so TRUE and an empty text both
    /// fall back to the default.
    /// </summary>
    [Theory]
    [InlineData("a quality preset past the list", GraphicsPrefs.QualityKey, 4)]
    [InlineData("a negative quality preset", GraphicsPrefs.QualityKey, -1)]
    [InlineData("a resolution entry past the list", GraphicsPrefs.ResolutionKey, 3)]
    [InlineData("vsync neither true nor false", DisplayOptions.STR_VSYNC, "maybe")]
    [InlineData("a pause-on-focus switch in capitals", InterfaceOptions.STR_FOCUS_PAUSE, "TRUE")]
    [InlineData("an empty speed-effect switch", InterfaceOptions.STR_SPEED_EFFECT, "")]
    public void An_unreadable_graphics_choice_or_switch_reads_as_the_default_with_one_log_line(string name, string key, object stored)
    {
        var f = new DataFixture();
        if (stored is int n)
            f.Store.SetInt(key, n);
        else
            f.Store.SetString(key, (string)stored);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            // Apply reads the quality and resolution keys and the constructors below read the
            // switches, so whichever key a row breaks is read once and logs one line.
            GraphicsPrefs.Apply();
            var (d, ui) = (new DisplayOptions(), new InterfaceOptions());
            Assert.Equal((0, 1f, true, true, true), (RenderSettings.qualityLevel, RenderSettings.renderScale, d.VSync, ui.PauseOnFocusLoss, ui.SpeedEffect));
            Assert.True(log.Lines.Count(l => l.Text.Contains(key, StringComparison.Ordinal)) == 1, name + ": " + string.Join(" | ", log.Lines.Select(l => l.Text)));
        }
        finally
        {
            Log.RemoveSink(log);
            RenderSettings.qualityLevel = 0;
            RenderSettings.renderScale = 1f;
        }
    }

    /// <summary>
    /// A number out of range keeps its direction and stops at the nearest bound: a UI size of 4
    /// becomes 1.5 and 0.2 becomes 1. This differs from the indexed choices, which go back to their
    /// default.
    /// </summary>
    [Theory]
    [InlineData("UI size too big", InterfaceOptions.FLOAT_UI_SCALE, 4f, 1.5f)]
    [InlineData("UI size too small", InterfaceOptions.FLOAT_UI_SCALE, 0.2f, 1f)]
    [InlineData("steering sensitivity too high", ControlOptions.FLOAT_STEER_SENSITIVITY, 9f, 1.5f)]
    [InlineData("dead zone too small", ControlOptions.FLOAT_STICK_DEADZONE, 0f, 0.05f)]
    public void A_stored_number_out_of_range_is_clamped_into_it(string name, string key, float stored, float read)
    {
        _ = name;
        var f = new DataFixture();
        f.Store.SetFloat(key, stored);
        var (c, ui) = (new ControlOptions(), new InterfaceOptions());
        var value = key switch
        {
            InterfaceOptions.FLOAT_UI_SCALE => ui.UiScale,
            ControlOptions.FLOAT_STEER_SENSITIVITY => c.SteerSensitivity,
            _ => c.StickDeadZone,
        };
        Assert.Equal(read, value);
    }

    /// <summary>
    /// A command-line choice shields only its own setting. With the mode fixed, the stored size
    /// still gives a width of 1920; with the size fixed, the window keeps 800 but still goes full
    /// screen. Vsync and the frame cap follow the store in all three rows.
    /// </summary>
    [Theory]
    [InlineData("stored choices apply", false, false, WindowMode.FullScreen, 1920)]
    [InlineData("the command line's mode wins", true, false, WindowMode.Windowed, 1920)]
    [InlineData("the command line's size wins", false, true, WindowMode.FullScreen, 800)]
    public void Stored_display_choices_reach_the_window_unless_the_command_line_chose(string name, bool modeFixed, bool sizeFixed, WindowMode mode, int width)
    {
        _ = name;
        var f = new DataFixture();
        f.Store.SetInt(DisplayOptions.INT_WINDOW_MODE, 1);
        f.Store.SetInt(DisplayOptions.INT_WINDOW_SIZE, 3);
        // An index into the list of caps, not a rate: entry 0 is 30 frames a second.
        f.Store.SetInt(DisplayOptions.INT_FRAME_CAP, 0);
        f.Store.SetString(DisplayOptions.STR_VSYNC, "false");
        // The window's state has to be in place before the options are built, since their
        // constructor decides at that moment what to apply.
        var window = f.World.Engine.Window;
        (window.modeFromCommandLine, window.sizeFromCommandLine, window.size) = (modeFixed, sizeFixed, (800, 450));
        _ = new DisplayOptions();
        Assert.Equal((mode, width, false, 30), (window.mode, window.size.Width, window.vsync, window.frameCap));
    }

    [Fact]
    public void The_ui_size_scales_every_canvas_and_no_text_draws_under_12_pixels()
    {
        var f = new DataFixture();
        var canvas = Canvas.Create("Canvas");
        var label = UiFactory.Label(canvas.transform, "Small", "small", Vector2.Zero, new Vector2(200, 40), 14);
        // At 1280 by 720 one unit is one pixel, so the label keeps its size of 14.
        canvas.Layout(1280, 720);
        Assert.Equal(14f, label.drawSize);
        new InterfaceOptions { UiScale = 1.5f }.UiScale = 1.5f;
        canvas.Layout(1280, 720);
        Assert.Equal(1.5f, canvas.scaleFactor, 3);
        // Half the width and height halve the scale, and the UI size of 1.5 brings it to 0.75.
        canvas.Layout(640, 360);
        // 14 units at 0.75 pixels a unit would be 10.5 pixels: drawn at 16 units, 12 pixels.
        Assert.Equal(16f, label.drawSize, 3);
        Assert.Equal(1.5f, f.Store.GetFloat(InterfaceOptions.FLOAT_UI_SCALE));
    }

    [Fact]
    public void The_keys_page_rebinds_from_the_next_key_and_refuses_a_conflict_with_a_message_and_takes_the_next_key()
    {
        var (race, screen) = KeysPageInPause();
        var capture = GameObject.FindObjectOfType<KeyCapture>()!;
        var bindings = SetManager.Instance.controls.bindings;

        // The click starts the wait. Focus is suspended meanwhile, so that the next key goes to
        // the capture and does not also move or press something in the menu.
        screen.Control<Button>("btnBindSteerRight").Click();
        Assert.True(race.Host.Engine.Ui.EventSystem.Focus.Suspended);
        race.Tap(Key.L);
        Assert.Equal(Key.L, bindings.KeyOf(DriveAction.SteerRight, 0));
        Assert.Equal("Steer right: L", capture.message.text);
        // The new key takes the first slot, while D and the pad button stay as they were.
        Assert.Equal("L / D, pad D-pad right", screen.Control<Button>("btnBindSteerRight").GetComponentInChildren<Text>()!.text);
        // The focus comes back one step after the answer, so the key that was just bound does not
        // act on the menu as well.
        race.Host.Step();
        Assert.False(race.Host.Engine.Ui.EventSystem.Focus.Suspended);

        screen.Control<Button>("btnBindHorn").Click();
        // Space belongs to Boost, so the horn must keep H and the message has to name the action
        // in the way.
        race.Tap(Key.Space);
        Assert.Equal("Space already does Boost; choose another key", capture.message.text);
        Assert.Equal(Key.H, bindings.KeyOf(DriveAction.Horn, 0));
        // The earlier change is already stored, as the names of both keys in slot order.
        Assert.Equal("L,D", race.Host.Engine.Backends.Prefs.GetString(InputBindings.KeysPref(DriveAction.SteerRight)));
        // The refusal keeps the wait: the next key is the answer.
        Assert.Equal(DriveAction.Horn, capture.WaitingFor);
        race.Tap(Key.J);
        Assert.Equal(Key.J, bindings.KeyOf(DriveAction.Horn, 0));
        Assert.Null(capture.WaitingFor);
    }

    [Fact]
    public void Keyboard_and_gamepad_alone_rebind_through_the_focus_and_the_key_that_chose_is_not_taken()
    {
        var (race, screen) = KeysPageInPause();
        var focus = race.Host.Engine.Ui.EventSystem.Focus;
        var bindings = SetManager.Instance.controls.bindings;

        Assert.True(focus.Focus(screen.Control<Button>("btnBindCamera")));
        // Enter presses the focused button and so opens the wait. If that same press were also
        // taken as the answer, the wait would be over and the focus free again.
        race.Tap(Key.Enter);
        Assert.True(focus.Suspended);
        race.Tap(Key.V);
        Assert.Equal(Key.V, bindings.KeyOf(DriveAction.Camera, 0));

        // One step is needed for the suspended focus to return before it can be moved to the next
        // button.
        race.Host.Step();
        Assert.True(focus.Focus(screen.Control<Button>("btnBindHorn")));
        // The south button is the pad's confirm here. It is held for one step and released for
        // another, so the press is finished before the answer is given.
        race.Keys.HoldButton(GamepadButton.South);
        race.Host.Step();
        race.Keys.ReleaseButton(GamepadButton.South);
        race.Host.Step();
        Assert.True(focus.Suspended);
        race.Keys.HoldButton(GamepadButton.East);
        race.Host.Step();
        race.Keys.ReleaseButton(GamepadButton.East);
        race.Host.Step();
        Assert.Equal(GamepadButton.East, bindings.ButtonOf(DriveAction.Horn));
        // The east button is the focus model's back, but the wait took it: the keys page is still up.
        Assert.True(PauseView.Instance.imgSet.gameObject.activeSelf);
    }

    /// <summary>
    /// Exactly one of key and button is set in a row, and the test uses the null to tell which
    /// device to drive.
    /// </summary>
    public static TheoryData<string, Key?, GamepadButton?> PauseAndTabKeys => new()
    {
        { "Escape", Key.Escape, null },
        { "P", Key.P, null },
        { "the pad's Start", null, GamepadButton.Start },
        { "the left shoulder", null, GamepadButton.LeftShoulder },
        { "the right shoulder", null, GamepadButton.RightShoulder },
    };

    [Theory]
    [MemberData(nameof(PauseAndTabKeys))]
    public void A_waiting_rebinding_refuses_the_pause_and_tab_keys_keeps_waiting_and_the_page_stays(string name, Key? key, GamepadButton? button)
    {
        var (race, screen) = KeysPageInPause();
        var keysPage = screen.Page;
        var capture = GameObject.FindObjectOfType<KeyCapture>()!;

        // The horn is used only as an action that waits; the inputs tried on it already belong to
        // pausing or changing tabs.
        screen.Control<Button>("btnBindHorn").Click();
        race.Host.Step();
        if (key is { } k)
            race.Tap(k);
        else
        {
            race.Keys.HoldButton(button!.Value);
            race.Host.Step();
            race.Keys.ReleaseButton(button.Value);
            race.Host.Step();
        }

        // Each of them already does something else: refused with the reason, and the wait goes on.
        Assert.Equal(DriveAction.Horn, capture.WaitingFor);
        Assert.Contains("already does", capture.message.text);
        // The pause screen, the settings and the page are checked one by one, because a leaked key
        // could close the first two and a shoulder button could turn the page.
        Assert.True(PauseView.Instance.UIRoot.activeSelf, name + " closed the pause screen");
        Assert.True(PauseView.Instance.imgSet.gameObject.activeSelf, name + " closed the settings");
        Assert.Equal(keysPage, screen.Page);
        Assert.True(race.Host.Engine.Ui.EventSystem.Focus.Suspended);
        // The next key is still the answer: Backspace gives up, and the keys work again.
        race.Tap(Key.Backspace);
        Assert.Null(capture.WaitingFor);
        Assert.Equal(keysPage, screen.Page);
        // Gives the focus its step to return, so that the Escape below reaches the menu again.
        race.Host.Step();
        Assert.False(race.Host.Engine.Ui.EventSystem.Focus.Suspended);
        // Once answered, the keys work again: Escape steps out of the settings.
        race.Tap(Key.Escape);
        Assert.False(PauseView.Instance.imgSet.gameObject.activeSelf);
    }

    // A race paused at its start with the settings open on the keys page.
    private static (RealRace Race, SettingsScreen Screen) KeysPageInPause()
    {
        var race = new RealRace();
        // The race has to be running before Escape can pause it, and the check stops a failed
        // start from showing up later as a missing screen.
        Assert.True(race.RunToStart());
        race.Tap(Key.Escape);
        PauseView.Instance.btnShowSet.Click();
        var screen = PauseView.Instance.imgSet.GetComponent<SettingsScreen>()!;
        // Looks the page up by title, so the tests do not depend on the order of the settings
        // pages.
        screen.ShowPage(Array.FindIndex(SettingsPages.All, p => p.Title == "KEYS"));
        // Lets the page change take effect before a test looks for its buttons or sends keys.
        race.Host.Step();
        return (race, screen);
    }
}
