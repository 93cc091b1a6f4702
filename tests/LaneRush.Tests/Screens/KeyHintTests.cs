/*
 * Runs a first race and follows the note of the keys that lies over it: its text for the device
 * last used, its dismissal with Enter, and the start of the race that waits for it. Hint finds the
 * note in the current scene, and RealRace supplies the scripted input and the frames.
 */
using LaneRush.Data;
using LaneRush.Tests.Vehicle;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>The first race's note of the keys: what it names, and that a dismissal is stored for good.</summary>
public sealed class KeyHintTests
{
    /// <summary>
    /// Looked up anew on each call because a scene load replaces the objects. Inactive ones are
    /// included, so a dismissed note is still found and can be asserted as hidden.
    /// </summary>
    private static KeyHint? Hint() => GameView.Instance.transform.parent!.gameObject.GetComponentInChildren<KeyHint>(includeInactive: true);

    [Fact]
    public void The_first_race_names_the_bound_keys_and_enter_dismisses_the_note_for_good()
    {
        var race = new RealRace(firstRace: true);
        race.Run(0.2f);
        var hint = Hint()!;
        Assert.True(hint.gameObject.activeInHierarchy);
        Assert.Contains("STEER  Left / Right", hint.txtKeys.text);
        Assert.Contains("PAUSE  Esc", hint.txtKeys.text);
        Assert.Same(hint.btnClose, EventSystem.current.Focus.Focused);
        Assert.True(hint.transform.parent!.Find("FocusRing")?.gameObject.activeInHierarchy);
        race.Tap(Key.Enter);
        Assert.False(hint.gameObject.activeInHierarchy);
        Assert.True(KeyHint.Dismissed);
        Assert.Equal("true", race.Host.Engine.Backends.Prefs.GetString(KeyHint.STR_KEY_HINT, ""));

        // Loading the same scene again with the same store shows that the dismissal outlives the
        // note object.
        race.Host.Engine.Scenes.LoadNow(race.Host.Engine.Scenes.Active.name);
        race.Run(0.2f);
        Assert.False(Hint()!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void With_a_gamepad_last_the_note_names_the_pad_buttons()
    {
        var race = new RealRace(firstRace: true);
        // Pressing a pad button is what makes the pad the last device; the note's text then
        // follows without being reopened.
        race.Keys.HoldButton(GamepadButton.DpadUp);
        race.Run(0.2f);
        race.Keys.ReleaseButton(GamepadButton.DpadUp);
        race.Run(0.1f);
        Assert.Equal(InputDevice.Gamepad, Input.lastDevice);
        Assert.DoesNotContain("Esc", Hint()!.txtKeys.text);
        Assert.Contains("Start", Hint()!.txtKeys.text);
    }

    [Theory]
    [InlineData(Map.GameMode.CAREER)]
    [InlineData(Map.GameMode.TIME)]
    public void The_race_waits_with_its_clock_standing_until_the_note_is_dismissed(Map.GameMode mode)
    {
        var race = new RealRace(firstRace: true, edit: m => (m.gameMode, m.passTime) = (mode, 40));
        race.Run(0.2f);
        // The clock is read after the first frames, so the test compares with what the race shows
        // and not with the 40 it was given.
        var clock = race.Mgr.passTime;
        race.Run(8f);
        Assert.True(Hint()!.gameObject.activeInHierarchy);
        Assert.False(race.Mgr.start, "the race started under the note");
        Assert.Equal(clock, race.Mgr.passTime);
        Assert.Equal(0f, race.Mgr.distance);

        race.Tap(Key.Enter);
        // The start does not come at once after the dismissal, so it is polled in steps of 0.1 s,
        // for 15 s at most.
        for (var t = 0f; !race.Mgr.start && t < 15f; t += 0.1f)
            race.Run(0.1f);
        Assert.True(race.Mgr.start, "the race never started after GOT IT");
        race.Run(3f);
        Assert.True(race.Mgr.passTime < clock, "the clock stands after the start");
    }
}
