using LaneRush.App;
using LaneRush.Services;
using LaneRush.Tests.Data;

namespace LaneRush.Tests.Screens;

/// <summary>The menu scene started the real way (the program's wiring, a fresh or prepared store), driven by keys and a scripted pad.</summary>
public sealed class MenuRig : IDisposable
{
    public MenuRig(Action<IPreferenceStore>? prepare = null)
    {
        Log.AddSink(Lines);
        var prefs = new MemoryPreferenceStore();
        prepare?.Invoke(prefs);
        Host = TestWorld.Game(new GameOptions { Seed = 7 }, prefs);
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
}
