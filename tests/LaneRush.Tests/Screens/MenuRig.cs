using LaneRush.App;
using LaneRush.Tests.Data;

namespace LaneRush.Tests.Screens;

/// <summary>The menu scene started the real way (the program's wiring, a fresh or prepared store), driven by keys and a scripted pad.</summary>
public sealed class MenuRig : IDisposable
{
    public MenuRig(Action<IPreferenceStore>? prepare = null, bool demonstration = true)
    {
        Log.AddSink(Lines);
        var prefs = new MemoryPreferenceStore();
        prepare?.Invoke(prefs);
        Host = TestWorld.Game(new GameOptions { Seed = 7, Demonstration = demonstration }, prefs);
        Engine = Host.Engine;
        Host.Step(2);
    }

    public Engine Engine { get; }
    public HeadlessHost Host { get; }
    public MemoryLogSink Lines { get; } = new();
    public UiFocus Focus => EventSystem.current.Focus;
    public string? Focused => Focus.Focused?.name;

    public void Dispose()
    {
        Log.RemoveSink(Lines);
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Tap(Key key)
    {
        Host.Input.Hold(key);
        Host.Step();
        Host.Input.Release(key);
        Host.Step();
    }

    public void Tap(GamepadButton button)
    {
        Host.Input.HoldButton(button);
        Host.Step();
        Host.Input.ReleaseButton(button);
        Host.Step();
    }

    /// <summary>Moves the focus with the keys until it is on <paramref name="name"/>, by Tab steps; fails when it is not on the screen.</summary>
    public void TabTo(string name)
    {
        for (var i = 0; i < 100 && Focused != name; i++)
            Tap(Key.Tab);
        Assert.True(Focused == name, "no " + name + " to focus; the focus is on " + Focused);
    }

    /// <summary>
    /// Moves the focus onto <paramref name="name"/> with the arrows (or the D-pad), as a player would: towards it
    /// along the longer way first, along the other when that way is blocked or leads back where it has been (a
    /// path of levels that winds).
    /// </summary>
    public void MoveTo(string name, bool pad)
    {
        var path = new List<string>();
        var seen = new HashSet<Selectable>();
        var swap = false;
        for (var i = 0; i < 60 && Focused != name; i++)
        {
            var target = Find(name);
            Assert.True(target != null, "no " + name + " on the screen");
            var from = Centre(Focus.Focused!);
            var d = Centre(target!) - from;
            var horizontal = d.X != 0f && (MathF.Abs(d.X) > MathF.Abs(d.Y)) != swap || d.Y == 0f;
            var first = horizontal ? (d.X > 0 ? 3 : 2) : (d.Y > 0 ? 0 : 1);
            var before = Focus.Focused;
            seen.Add(before!);
            path.Add(Focused + ":" + first);
            Step(first, pad);
            if (Focus.Focused == before)
                Step(first < 2 ? (d.X > 0 ? 3 : 2) : (d.Y > 0 ? 0 : 1), pad);
            if (Focus.Focused != null && seen.Contains(Focus.Focused))
                swap = true;
        }
        Assert.True(Focused == name, "could not reach " + name + " with the " + (pad ? "pad" : "arrows") + "; the focus is on " + Focused + " path " + string.Join(",", path));
    }

    /// <summary>Points the mouse at the middle of the control named <paramref name="name"/> and clicks it.</summary>
    public void Click(string name)
    {
        var target = Find(name);
        Assert.True(target != null, "no " + name + " on the screen");
        var c = Centre(target!);
        Host.Input.MousePosition = new Vector2(c.X, Screen.height - c.Y);
        Step();
        Host.Input.HoldMouse();
        Step();
        Host.Input.ReleaseMouse();
        Step();
    }

    /// <summary>Presses what is focused, with Enter or the pad's south button.</summary>
    public void Press(bool pad)
    {
        if (pad)
            Tap(GamepadButton.South);
        else
            Tap(Key.Enter);
    }

    private void Step(int dir, bool pad)
    {
        if (pad)
            Tap(new[] { GamepadButton.DpadUp, GamepadButton.DpadDown, GamepadButton.DpadLeft, GamepadButton.DpadRight }[dir]);
        else
            Tap(new[] { Key.Up, Key.Down, Key.Left, Key.Right }[dir]);
    }

    private Selectable? Find(string name)
    {
        var scope = Focus.Scope;
        if (scope == null)
            return null;
        var all = new List<Selectable>();
        scope.gameObject.GetComponentsInChildren(all);
        return all.Find(s => s.name == name && s.isActiveAndEnabled && s.IsInteractable());
    }

    private static Vector2 Centre(Selectable s)
    {
        var c = new Vector3[4];
        s.GetComponent<RectTransform>()!.GetWorldCorners(c);
        return new Vector2(c[0].X + c[2].X, c[0].Y + c[2].Y) * 0.5f;
    }
}
