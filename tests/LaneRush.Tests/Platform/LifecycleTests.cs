/*
 * Pins down which hooks a behaviour gets, and in what order, as objects are made, switched on and
 * off, and destroyed. A Recorder writes each hook as "name.hook" into the journal, World gives a
 * world with one physics step per frame, and w.Step runs the frames. Setting during on a recorder
 * runs code inside one of its hooks, which lets a test make or destroy objects in the middle of a
 * frame. Many tests step once and clear the journal first, so that the hooks of the first frame
 * stay out of the comparison.
 */
namespace LaneRush.Tests.Platform;

public class LifecycleTests
{
    /// <summary>
    /// All recorders of a test share this list, so it shows how their hooks interleave. xUnit makes
    /// a new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<string> journal = new();

    // Every frame has exactly one physics step, so the journals are the same on every machine.
    private static TestWorld World() => PhysicsFixture.World();

    [Fact]
    public void An_object_wakes_when_made_and_starts_before_its_first_step_and_update()
    {
        var w = World();
        Recorder.On(new GameObject("A"), "A", journal);
        // Awake and OnEnable are expected before any frame has run, so they happen while the
        // recorder is being added. Start waits for the first frame and comes only once in the two.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable" }, journal);
        journal.Clear();
        w.Step(2);
        Assert.Equal(new[]
        {
            "A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate",
            "A.FixedUpdate", "A.Update", "A.LateUpdate",
        }, journal);
    }

    [Fact]
    public void An_object_made_during_update_starts_before_late_update_and_is_updated_from_the_next_frame()
    {
        var w = World();
        var a = Recorder.On(new GameObject("A"), "A", journal);
        w.Step();
        a.during = hook =>
        {
            if (hook == "Update")
                Recorder.On(new GameObject("B"), "B", journal);
        };
        journal.Clear();
        w.Step();
        // Without this reset the next Update would make another B and spoil the second frame's
        // journal.
        a.during = null;
        w.Step();
        // B arrives too late for this frame's FixedUpdate and Update, but it is started in time
        // for LateUpdate. The second line is the next frame, where B gets all three after A.
        Assert.Equal(new[]
        {
            "A.FixedUpdate", "A.Update", "B.Awake", "B.OnEnable", "B.Start", "A.LateUpdate", "B.LateUpdate",
            "A.FixedUpdate", "B.FixedUpdate", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate",
        }, journal);
    }

    [Fact]
    public void An_object_made_during_a_physics_step_starts_after_it_and_is_updated_in_the_same_frame()
    {
        var w = World();
        var a = Recorder.On(new GameObject("A"), "A", journal);
        w.Step();
        a.during = hook =>
        {
            if (hook == "FixedUpdate")
                Recorder.On(new GameObject("B"), "B", journal);
        };
        journal.Clear();
        w.Step();
        // B misses the physics step that made it, but unlike an object made in Update it still
        // gets this frame's Update, since its Start comes between the two.
        Assert.Equal(new[]
        {
            "A.FixedUpdate", "B.Awake", "B.OnEnable", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate",
        }, journal);
    }

    [Fact]
    public void An_inactive_object_wakes_at_its_first_activation_and_only_once()
    {
        var w = World();
        var obj = new GameObject("A");
        // Switched off before the recorder is added, otherwise Awake would run at once.
        obj.SetActive(false);
        Recorder.On(obj, "A", journal);
        w.Step();
        Assert.Empty(journal);

        obj.SetActive(true);
        w.Step();
        obj.SetActive(false);
        w.Step();
        obj.SetActive(true);
        w.Step();
        // The second activation brings only OnEnable and the frame hooks; Awake and Start are not
        // repeated.
        Assert.Equal(new[]
        {
            "A.Awake", "A.OnEnable", "A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate",
            "A.OnDisable",
            "A.OnEnable", "A.FixedUpdate", "A.Update", "A.LateUpdate",
        }, journal);
    }

    [Fact]
    public void A_behaviour_disabled_before_it_woke_gets_no_calls_until_enabled_and_then_starts()
    {
        var w = World();
        var obj = new GameObject("A");
        obj.SetActive(false);
        var r = Recorder.On(obj, "A", journal);
        r.enabled = false;
        obj.SetActive(true);
        w.Step(2);
        // Awake depends on the object being active, not on the behaviour being enabled. OnEnable,
        // Start and the frame hooks need both.
        Assert.Equal(new[] { "A.Awake" }, journal);

        r.enabled = true;
        w.Step();
        r.enabled = false;
        w.Step();
        Assert.Equal(new[]
        {
            "A.Awake", "A.OnEnable", "A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate", "A.OnDisable",
        }, journal);
    }

    [Fact]
    public void Disable_comes_only_after_enable_even_when_an_object_turns_itself_off_while_waking()
    {
        var w = World();
        var obj = new GameObject("A");
        obj.SetActive(false);
        var r = Recorder.On(obj, "A", journal);
        r.during = hook =>
        {
            if (hook == "Awake")
                obj.SetActive(false);
        };
        obj.SetActive(true);
        w.Step();
        // The object is off again before OnEnable could run, so neither OnEnable nor a matching
        // OnDisable may appear.
        Assert.Equal(new[] { "A.Awake" }, journal);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame()
    {
        var w = World();
        var a = Recorder.On(new GameObject("A"), "A", journal);
        w.Step();
        a.during = hook =>
        {
            if (hook == "Update")
                GameObject.Destroy(a.gameObject);
        };
        journal.Clear();
        w.Step(2);
        // LateUpdate still runs after the call to Destroy, and the object goes at the end of that
        // frame. The second step adds nothing.
        Assert.Equal(new[] { "A.FixedUpdate", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy" }, journal);
        Assert.True(a.gameObject.IsDestroyed);
        Assert.Null(GameObject.Find("A"));
    }

    [Fact]
    public void Destroying_a_child_of_an_inactive_parent_does_not_wake_it()
    {
        var w = World();
        var parent = new GameObject("P");
        parent.SetActive(false);
        var child = new GameObject("C", parent.transform);
        Recorder.On(child, "C", journal);
        GameObject.Destroy(child);
        w.Step();
        // The recorder never woke, so it gets no OnDisable or OnDestroy either, though the object
        // is destroyed and leaves its parent.
        Assert.Empty(journal);
        Assert.True(child.IsDestroyed);
        Assert.Equal(0, parent.transform.childCount);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_hooks_may_destroy_more()
    {
        var w = World();
        var parent = new GameObject("P");
        var child = new GameObject("C", parent.transform);
        var other = new GameObject("O");
        Recorder.On(parent, "P", journal);
        var c = Recorder.On(child, "C", journal);
        Recorder.On(other, "O", journal);
        c.during = hook =>
        {
            if (hook == "OnDestroy")
                GameObject.Destroy(other);
        };
        w.Step();
        journal.Clear();
        GameObject.Destroy(parent);
        w.Step();
        Assert.True(child.IsDestroyed && other.IsDestroyed);
        // The whole tree is disabled before any of it gets OnDestroy, parent first in both rounds.
        // O, destroyed from C's OnDestroy, follows within the same step. The filter drops
        // FixedUpdate, Update and LateUpdate alike, since each name contains "Update".
        Assert.Equal(new[] { "P.OnDisable", "C.OnDisable", "P.OnDestroy", "C.OnDestroy", "O.OnDisable", "O.OnDestroy" },
            journal.Where(j => !j.Contains("Update")));
    }
}
