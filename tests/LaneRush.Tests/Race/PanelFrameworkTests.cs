/*
 * Tests the small UI framework: panels, button binding, pointer listeners and the toast window.
 * ProbePanel opens the panel base's button registration to the tests and logs each handler call,
 * and Panel builds one with a root and a button in a fresh world. The toast tests use a fixed
 * frame time, so a count of steps is an exact time on the toast's clock.
 */
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Race;

public sealed class PanelFrameworkTests
{
    /// <summary>
    /// Each method reaches a different RegisterBtn overload, chosen by the lambda's parameter type
    /// and the extra argument. All of them write to the one Calls list, so the order across kinds
    /// can be checked.
    /// </summary>
    private sealed class ProbePanel : PanelBase<ProbePanel>
    {
        public readonly List<string> Calls = new();

        public void BindNumber(Button btn, int num) => RegisterBtn(btn, n => Calls.Add("num " + n), num);

        /// <summary>
        /// The explicit string type selects the overload that passes the button's name; without it
        /// the lambda could also fit the one that passes the button.
        /// </summary>
        public void BindName(Button btn) => RegisterBtn(btn, (string n) => Calls.Add("name " + n));

        public void BindPlain(Button btn, string tag) => RegisterBtn(btn, () => Calls.Add(tag));

        public void BindButton(Button btn) => RegisterBtn(btn, (Button b) => Calls.Add("button " + b.name));

        public void BindBool(Button btn, bool b) => RegisterBtn(btn, v => Calls.Add("bool " + v), b);

        public void BindObject(Button btn, GameObject go) => RegisterBtn(btn, g => Calls.Add("object " + g.name), go);
    }

    private static (ProbePanel panel, Button button) Panel()
    {
        _ = new TestWorld();
        var panel = new GameObject("Probe").AddComponent<ProbePanel>();
        // The root is a child of the panel's object, so the panel can hide what it shows while its
        // own object stays active.
        panel.UIRoot = new GameObject("ProbeRoot", panel.transform);
        var button = new GameObject("btnPlay", panel.UIRoot.transform).AddComponent<Button>();
        return (panel, button);
    }

    [Fact]
    public void A_panel_is_its_class_instance_and_shows_by_its_root()
    {
        var (panel, _) = Panel();
        Assert.Same(panel, ProbePanel.Instance);
        panel.Hide();
        Assert.False(panel.UIRoot.activeSelf);
        Assert.True(panel.gameObject.activeSelf);
        panel.Show();
        Assert.True(panel.UIRoot.activeSelf);
    }

    [Fact]
    public void A_bound_number_is_the_one_given_at_binding_and_a_name_is_read_at_click_time()
    {
        var (panel, button) = Panel();
        var index = 3;
        panel.BindNumber(button, index);
        // The number was passed by value at binding, so this change must not reach the handler.
        index = 9;
        panel.BindName(button);
        button.gameObject.name = "btnRenamed";
        // Two clicks show that the handlers stay bound and keep their order.
        button.Click();
        button.Click();
        Assert.Equal(new[] { "num 3", "name btnRenamed", "num 3", "name btnRenamed" }, panel.Calls);
        Assert.Equal(9, index);
    }

    [Fact]
    public void Every_handler_kind_receives_its_argument_in_binding_order()
    {
        var (panel, button) = Panel();
        var target = new GameObject("Target");
        panel.BindPlain(button, "plain");
        panel.BindButton(button);
        panel.BindBool(button, true);
        panel.BindObject(button, target);
        button.Click();
        Assert.Equal(new[] { "plain", "button btnPlay", "bool True", "object Target" }, panel.Calls);
    }

    [Fact]
    public void The_listener_of_an_object_is_found_again_and_a_new_handler_replaces_the_old()
    {
        _ = new TestWorld();
        var go = new GameObject("btnHorn");
        var listener = EventTriggerListener.Get(go);
        Assert.Same(listener, EventTriggerListener.Get(go));
        var got = new List<string>();
        listener.onClick = o => got.Add("first " + o.name);
        // Get returns the listener already on the object, so this assignment overwrites the first
        // handler, which never appears in the log.
        EventTriggerListener.Get(go).onClick = o => got.Add("second " + o.name);
        listener.onDown = o => got.Add("down " + o.name);
        // A handler added by event type works beside the handler fields and is called from the
        // same pointer method.
        listener.AddListener(EventTriggerType.PointerUp, _ => got.Add("entry up"));
        var data = new PointerEventData();
        listener.OnPointerClick(data);
        listener.OnPointerDown(data);
        listener.OnPointerUp(data);
        // Nothing is bound to entering, so this call must pass quietly and add no entry.
        listener.OnPointerEnter(data);
        Assert.Equal(new[] { "second btnHorn", "down btnHorn", "entry up" }, got);
    }

    [Fact]
    public void A_second_toast_half_a_second_later_runs_a_whole_show_from_the_full_size()
    {
        var world = new TestWorld { Host = { FrameTime = 0.05f } };
        var window = new GameObject("Toast").AddComponent<MessageWindow>();
        window.txt = new GameObject("Text", window.transform).AddComponent<Text>();
        window.Init();
        Assert.False(window.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, window.transform.localScale);

        window.ShowMessage("first");
        // Ten frames of 0.05 s: the first toast is 0.5 s old and fully grown when the second one
        // replaces it.
        world.Step(10);
        Assert.Equal(Vector3.One, window.transform.localScale);
        window.ShowMessage("second");
        Assert.Equal("second", window.txt.text);
        // The first toast would be shrinking from 0.9 s on; the second holds until 1.4 s.
        world.Step(8);
        Assert.Equal(Vector3.One, window.transform.localScale);
        // Now 1.3 s after the first toast and 0.8 s after the second. Had the first one's timing
        // still been running, the scale would have dropped by now.
        world.Step(8);
        Assert.Equal(Vector3.One, window.transform.localScale);
        // At 1.0 s of its own time the second toast is past its 0.9 s hold and shrinking, but
        // still shown.
        world.Step(4);
        Assert.True(window.transform.localScale.X < 1f);
        Assert.True(window.gameObject.activeSelf);
        // At 1.3 s of its own time it has finished, hidden and back at zero scale, ready for
        // another show.
        world.Step(6);
        Assert.False(window.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, window.transform.localScale);
    }

    [Fact]
    public void Each_grow_step_blends_from_the_last_scale_and_the_phase_ends_at_full_size()
    {
        var world = new TestWorld { Host = { FrameTime = 0.1f } };
        var window = new GameObject("Toast").AddComponent<MessageWindow>();
        window.txt = new GameObject("Text", window.transform).AddComponent<Text>();
        window.Init();
        world.Step();
        window.ShowMessage("hello");
        // The first blend happens inside ShowMessage, before any further step: one third of the
        // way from 0 to 1.
        Assert.Equal(1f / 3f, window.transform.localScale.X, 4);
        world.Step();
        // The second blend goes two thirds of the way from the current 1/3, not from 0, which
        // gives 7/9 where a straight line would give 2/3. The third has a fraction of 1 and lands
        // on full size.
        Assert.Equal(1f / 3f + 2f / 3f * 2f / 3f, window.transform.localScale.X, 4);
        world.Step();
        Assert.Equal(Vector3.One, window.transform.localScale);
    }
}
