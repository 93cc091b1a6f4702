using LaneRush.Data;
using LaneRush.Tests.Screens;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Garage;

/// <summary>
/// The menu scene on the garage page, from a store the test prepares, driven the three ways a player can:
/// the mouse on a button, the keyboard's Tab and Enter, or the gamepad's D-pad and south button.
/// </summary>
internal sealed class GarageRig : IDisposable
{
    public GarageRig(Action<IPreferenceStore>? prepare = null, bool demonstration = true)
    {
        Menu = new MenuRig(prepare, demonstration);
        MenuView.Instance.Hide();
        CarsView.Instance.ShowPanel();
        Menu.Step();
    }

    public MenuRig Menu { get; }
    public CarsView Garage => CarsView.Instance;
    public Player Player => PlayerManager.Instance.player;
    public MemoryPreferenceStore Store => (MemoryPreferenceStore)Menu.Engine.Backends.Prefs;
    public SettableCalendarClock Calendar => (SettableCalendarClock)Menu.Engine.Backends.Calendar;
    public string Toast => MessageWindow.Instance.txt.text;
    public Car Current => CarManager.Instance.currentCar;

    public void Dispose() => Menu.Dispose();

    /// <summary>Presses <paramref name="target"/> the way <paramref name="device"/> would: "mouse", "keyboard" or "gamepad".</summary>
    public void Press(string device, Selectable target)
    {
        Assert.True(target.gameObject.activeInHierarchy, target.name + " is not on screen");
        switch (device)
        {
            case "mouse":
                Click(target);
                break;
            case "keyboard":
                Menu.TabTo(target.name);
                Assert.Same(target, Menu.Focus.Focused);
                Menu.Tap(Key.Enter);
                break;
            default:
                PadTo(target);
                Menu.Tap(GamepadButton.South);
                break;
        }
    }

    /// <summary>Moves the pointer onto the middle of <paramref name="target"/> and clicks.</summary>
    public void Click(Selectable target)
    {
        var input = Menu.Host.Input;
        var c = Centre(target);
        input.MousePosition = new Vector2(c.X, Screen.height - c.Y);
        Menu.Step();
        input.HoldMouse();
        Menu.Step();
        input.ReleaseMouse();
        Menu.Step();
    }

    private static readonly (GamepadButton Button, Vector2 Direction)[] Pad =
    {
        (GamepadButton.DpadUp, Vector2.UnitY), (GamepadButton.DpadDown, -Vector2.UnitY),
        (GamepadButton.DpadLeft, -Vector2.UnitX), (GamepadButton.DpadRight, Vector2.UnitX),
    };

    /// <summary>
    /// Walks the focus to <paramref name="target"/> with D-pad presses: the shortest way is planned on the focus's
    /// own moves (each tried and undone), then pressed button by button as a player would.
    /// </summary>
    public void PadTo(Selectable target)
    {
        var focus = Menu.Focus;
        // One frame lets the focus leave an element that has just been switched off.
        Menu.Step();
        if (focus.Focused == null)
            Menu.Tap(GamepadButton.DpadDown);
        var start = focus.Focused!;
        var cameFrom = new Dictionary<Selectable, (Selectable From, GamepadButton Button)>();
        var queue = new Queue<Selectable>();
        queue.Enqueue(start);
        cameFrom[start] = (start, GamepadButton.South);
        while (queue.Count > 0 && !cameFrom.ContainsKey(target))
        {
            var at = queue.Dequeue();
            foreach (var (button, direction) in Pad)
            {
                focus.Focus(at);
                if (focus.Move(direction) && focus.Focused is { } next && !cameFrom.ContainsKey(next))
                {
                    cameFrom[next] = (at, button);
                    queue.Enqueue(next);
                }
            }
        }
        focus.Focus(start);
        Assert.True(cameFrom.ContainsKey(target), "the D-pad cannot reach " + target.name + " from " + start.name);
        var path = new Stack<GamepadButton>();
        for (var s = target; s != start; s = cameFrom[s].From)
            path.Push(cameFrom[s].Button);
        while (path.Count > 0)
            Menu.Tap(path.Pop());
        Assert.True(focus.Focused == target, "the D-pad did not reach " + target.name + "; the focus is on " + Menu.Focused);
    }

    /// <summary>Answers the open question: yes or no, with <paramref name="device"/>.</summary>
    public void Answer(string device, bool yes)
    {
        var dialog = ConfirmDialog.Instance;
        Assert.True(dialog.Shown, "no question is open");
        Press(device, yes ? dialog.btnConfirm : dialog.btnCancel);
        Assert.False(dialog.Shown);
    }

    public void Frames(int n) => Menu.Step(n);

    /// <summary>From the race selection that the garage's Next opened: the career map's first level, then Play; the race is up after it.</summary>
    public void RaceFromSelection()
    {
        var select = MapView.Instance;
        Assert.True(select.UIRoot.activeSelf, "the garage's Next did not open the selection");
        select.btnNext.Click();
        select.btnPlay.Click();
        Frames(3);
    }

    private static Vector2 Centre(Selectable s)
    {
        var corners = new Vector3[4];
        s.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
    }
}
