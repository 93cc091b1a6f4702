/*
 * Covers the table that ties drive actions to two keys and a gamepad button: refusing conflicts,
 * storing changes, reading them back and showing them to the player. InputBindings takes no store;
 * it reads the one that the fixture, engine or race has set up, so that must exist first. A second
 * InputBindings on the same store stands for a later launch. The last tests follow a rebinding
 * into the hint, the pause list and a race after a restart.
 */
using LaneRush.Data;
using LaneRush.Tests.Data;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

public class InputBindingsTests
{
    [Theory]
    [InlineData("a key of another action", DriveAction.SteerLeft, 0, Key.Space, "Space already does Boost; choose another key")]
    [InlineData("the other slot of the same action", DriveAction.SteerLeft, 1, Key.Left, "Left already does Steer left; choose another key")]
    [InlineData("the full-screen key", DriveAction.Horn, 1, Key.F11, "F11 is kept for full screen")]
    public void A_conflicting_rebinding_is_refused_with_a_message_and_changes_nothing(string name, DriveAction action, int slot, Key key, string message)
    {
        _ = name;
        var f = new DataFixture();
        var bindings = new InputBindings();
        // Both slots and the version are captured, so a refusal that swapped keys or signalled a
        // change would be noticed.
        var before = (bindings.KeyOf(action, 0), bindings.KeyOf(action, 1), bindings.Version);
        Assert.False(bindings.TryBindKey(action, slot, key, out var why));
        Assert.Equal(message, why);
        Assert.Equal(before, (bindings.KeyOf(action, 0), bindings.KeyOf(action, 1), bindings.Version));
        // A refused key must not be written either, or the conflict would come back at the next
        // load.
        Assert.False(f.Store.HasKey(InputBindings.KeysPref(action)));
    }

    [Fact]
    public void A_rebinding_is_stored_read_back_and_reset_to_the_defaults()
    {
        var f = new DataFixture();
        var bindings = new InputBindings();
        Assert.True(bindings.TryBindKey(DriveAction.Boost, 1, Key.B, out _));
        // Keys and pad buttons are checked separately: the key B now boosts while the pad's East
        // button, shown as B, sounds the horn.
        Assert.True(bindings.TryBindButton(DriveAction.Horn, GamepadButton.East, out _));
        Assert.Equal("Space / B, pad A", bindings.Describe(DriveAction.Boost));
        // Both slots are saved as one text in slot order, including the slot that was not changed.
        Assert.Equal("Space,B", f.Store.GetString("STR_KEYS_BOOST"));

        var again = new InputBindings();
        Assert.Equal(Key.B, again.KeyOf(DriveAction.Boost, 1));
        Assert.Equal(GamepadButton.East, again.ButtonOf(DriveAction.Horn));
        Assert.False(again.TryBindButton(DriveAction.Camera, GamepadButton.East, out var why));
        Assert.Equal("B already does Horn and lights; choose another button", why);

        again.ResetToDefaults();
        // Read through a new instance, which shows that the reset reached the store and not just
        // the object in memory.
        Assert.Equal(Key.LeftShift, new InputBindings().KeyOf(DriveAction.Boost, 1));
        Assert.Equal(GamepadButton.West, new InputBindings().ButtonOf(DriveAction.Horn));
    }

    /// <summary>
    /// The action falls back as a whole: in "F12,W" the W is valid, yet both slots return to their
    /// defaults. "Space,W" is well formed but clashes with the boost key.
    /// </summary>
    [Theory]
    [InlineData("a key that does not exist", "STR_KEYS_THROTTLE", "Up,Nitro", "names no keys")]
    [InlineData("one key where two belong", "STR_KEYS_THROTTLE", "Up", "names no keys")]
    [InlineData("a key kept for the window", "STR_KEYS_THROTTLE", "F12,W", "names no keys")]
    [InlineData("a button that does not exist", "STR_PAD_THROTTLE", "Trigger", "names no gamepad button")]
    [InlineData("a key given to two actions", "STR_KEYS_THROTTLE", "Space,W", "to two actions")]
    public void A_damaged_stored_binding_reads_as_the_default_with_one_log_line(string name, string key, string stored, string logged)
    {
        _ = name;
        var f = new DataFixture();
        f.Store.SetString(key, stored);
        var log = new MemoryLogSink();
        // Added before the bindings are created, because they read the store and report damage
        // while being constructed. The sink goes on a shared log, so it is removed even if an
        // assertion fails.
        Log.AddSink(log);
        try
        {
            var bindings = new InputBindings();
            Assert.Equal((Key.Up, Key.W, GamepadButton.RightShoulder),
                (bindings.KeyOf(DriveAction.Throttle, 0), bindings.KeyOf(DriveAction.Throttle, 1), bindings.ButtonOf(DriveAction.Throttle)));
            Assert.Single(log.Lines, l => l.Text.Contains(logged, StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void The_first_race_hint_and_the_pause_list_follow_the_table()
    {
        var race = new RealRace();
        var bindings = SetManager.Instance.controls.bindings;
        Assert.Equal("Steer Left / Right · Throttle Up · Brake Down · Boost Space · Pause Esc", bindings.Hint(InputDevice.Keyboard));
        Assert.Equal("Steer left stick · Throttle right trigger · Brake left trigger · Boost A · Pause Start", bindings.Hint(InputDevice.Gamepad));
        Assert.True(bindings.TryBindKey(DriveAction.Boost, 0, Key.B, out _));
        // The hint names the first slot of an action, so rebinding slot 0 is what changes it; the
        // pause list below shows both slots and the pad button.
        Assert.Contains("Boost B ·", bindings.Hint(InputDevice.Keyboard));
        Assert.True(race.RunToStart());
        race.Tap(Key.Escape);
        var list = LaneRush.Ui.PauseView.Instance.imgContainer.GetComponentInChildren<LaneRush.Ui.BindingsList>()!;
        // The list has its lines in the order of DriveAction, so the action's number is the index.
        Assert.Equal("Boost: B / Left Shift, pad A", list.lines[(int)DriveAction.Boost].text);
    }

    [Fact]
    public void A_rebound_key_drives_after_a_restart_on_the_same_profile_and_the_old_one_no_longer_does()
    {
        using var folder = new LaneRush.Tests.Platform.TempFolder();
        // Disposed before the folder is opened again, so the second store reads what the first one
        // left on disk.
        using (var store = new JsonPreferenceStore(folder.Path))
        {
            // Makes this store the current one, which ControlOptions then uses without being
            // handed it.
            _ = TestWorld.NewEngine(store);
            var controls = new ControlOptions();
            Assert.True(controls.bindings.TryBindKey(DriveAction.SteerRight, 0, Key.L, out _));
        }
        using var restarted = new JsonPreferenceStore(folder.Path);
        var race = new RealRace(prefs: restarted);
        Assert.True(race.RunToStart());
        var x = race.Car.transform.position.X;
        race.Keys.Hold(Key.Right);
        race.Run(0.3f);
        race.Keys.Release(Key.Right);
        // The old key is tried first, while any sideways movement could come from nothing else.
        Assert.Equal(x, race.Car.transform.position.X, 3);
        race.Keys.Hold(Key.L);
        race.Run(0.3f);
        Assert.True(race.Car.transform.position.X > x + 0.5f);
    }
}
