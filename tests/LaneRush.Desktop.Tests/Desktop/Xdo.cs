namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// xdotool on a private display. A frame of the game can take longer than any fixed pause on a loaded machine,
/// so each step waits for what the next one needs: the window mapped and focused, a held key seen by the game.
/// </summary>
internal sealed class Xdo
{
    public static readonly TimeSpan Deadline = TimeSpan.FromMinutes(3);

    private readonly string display;

    public Xdo(string display) => this.display = display;

    /// <summary>One xdotool call, with a deadline of its own.</summary>
    public string Run(string args) => ChildApp.ToolRun("sh", TimeSpan.FromSeconds(30), "-c", $"DISPLAY={display} xdotool {args}").Output;

    /// <summary>The game's window once it is mapped and holds the keyboard focus; the assertion names what never came.</summary>
    public string FocusedWindow()
    {
        var window = "";
        Assert.True(ChildApp.WaitFor(() => (window = Run("search --onlyvisible --name ^LaneRush$").Split('\n')[0].Trim()) != "", Deadline), "the window was never mapped");
        Assert.True(ChildApp.WaitFor(() =>
        {
            Run($"windowfocus --sync {window}");
            return Run("getwindowfocus").Trim() == window;
        }, Deadline), "the window never took the focus");
        return window;
    }

    /// <summary>
    /// Holds <paramref name="key"/> until <paramref name="seen"/> says the game took it, then lets it go. A press
    /// that arrives while the game changes its window can be lost, so one not taken within a while is made again.
    /// </summary>
    public void Hold(string key, Func<bool> seen) => Hold("keydown " + key, "keyup " + key, key, seen);

    /// <summary>Holds <paramref name="key"/> until the log at <paramref name="log"/> holds <paramref name="line"/> once more than before.</summary>
    public void HoldFor(string key, string log, string line)
    {
        var before = ChildApp.Count(ChildApp.Read(log), line);
        Hold(key, () => ChildApp.Count(ChildApp.Read(log), line) > before);
    }

    /// <summary>Holds mouse button <paramref name="button"/> down where the pointer is until <paramref name="seen"/> says the game took it.</summary>
    public void Click(int button, Func<bool> seen) => Hold($"mousedown {button}", $"mouseup {button}", $"mouse button {button}", seen);

    private void Hold(string down, string up, string what, Func<bool> seen)
    {
        var until = DateTime.UtcNow + Deadline;
        var taken = false;
        while (!taken && DateTime.UtcNow < until)
        {
            Run(down);
            taken = ChildApp.WaitFor(seen, TimeSpan.FromSeconds(20));
            Run(up);
        }
        Assert.True(taken, $"{what} was pressed for {Deadline.TotalSeconds} s and the game never took it; the focus was on {Run("getwindowfocus").Trim()}, the game's window is {Run("search --name ^LaneRush$").Trim()}");
    }
}
