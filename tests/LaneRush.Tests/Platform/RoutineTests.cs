/*
 * Checks when coroutines start, wait, resume and end, by stepping a TestWorld frame by frame.
 * Steps and WaitFor are the routines most tests run on a Host: Steps logs the frame number of each
 * step, WaitFor reports when its wait is over. Expected logs therefore read as name, step and
 * frame, such as a1@1. A world has to exist before a host is made.
 */
using System.Collections;

namespace LaneRush.Tests.Platform;

public class RoutineTests
{
    /// <summary>A behaviour to run routines on.</summary>
    private sealed class Host : Behaviour
    {
    }

    private static Host Make(string name = "R") => new GameObject(name).AddComponent<Host>();

    /// <summary>
    /// Yields count times and then logs its end, so a count of 2 started in frame 0 ends in frame
    /// 2.
    /// </summary>
    private static IEnumerator Steps(List<string> log, string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            log.Add($"{name}{i}@{Time.frameCount}");
            yield return null;
        }
        log.Add($"{name}end@{Time.frameCount}");
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_then_one_step_per_frame()
    {
        var w = new TestWorld();
        var log = new List<string>();
        Make().StartCoroutine(Steps(log, "a", 2));
        // The first entry is there before any frame has run, so StartCoroutine itself runs the
        // routine up to its first yield.
        Assert.Equal(new[] { "a0@0" }, log);
        w.Step(3);
        Assert.Equal(new[] { "a0@0", "a1@1", "aend@2" }, log);
    }

    private static IEnumerator WaitFor(object instruction, Action done)
    {
        yield return instruction;
        done();
    }

    [Theory]
    [InlineData("scaled wait at normal speed", 1f, false, 30, true)]
    [InlineData("scaled wait half way", 1f, false, 25, false)]
    [InlineData("scaled wait frozen by time scale 0", 0f, false, 120, false)]
    [InlineData("scaled wait at double speed", 2f, false, 16, true)]
    [InlineData("real-time wait runs on while frozen", 0f, true, 30, true)]
    public void Timed_waits_follow_their_clock(string what, float timeScale, bool realtime, int frames, bool done)
    {
        var w = new TestWorld();
        Time.timeScale = timeScale;
        var finished = false;
        // Half a second, at 60 frames a second.
        object wait = realtime ? new WaitForSecondsRealtime(0.5f) : new WaitForSeconds(0.5f);
        // 30 frames make exactly 0.5 s and 25 make about 0.42 s. At double speed 15 frames would
        // do, and the case allows 16. At scale 0 scaled time stands still, however many frames
        // pass.
        Make().StartCoroutine(WaitFor(wait, () => finished = true));
        w.Step(frames);
        Assert.True(done == finished, what);
    }

    [Fact]
    public void Nested_routines_run_to_their_end_before_the_outer_one_goes_on()
    {
        var w = new TestWorld();
        var log = new List<string>();
        var host = Make();
        IEnumerator Outer()
        {
            yield return Steps(log, "inner", 2);
            log.Add($"outer@{Time.frameCount}");
            yield return host.StartCoroutine(Steps(log, "started", 1));
            log.Add($"after@{Time.frameCount}");
        }
        host.StartCoroutine(Outer());
        w.Step(5);
        // After a plain nested enumerator the outer routine goes on in the same frame, 2. After a
        // routine started on its own, which ends in frame 3, it goes on one frame later, in 4.
        Assert.Equal(new[] { "inner0@0", "inner1@1", "innerend@2", "outer@2", "started0@2", "startedend@3", "after@4" }, log);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_update_of_the_same_frame()
    {
        var w = new TestWorld();
        var journal = new List<string>();
        var obj = new GameObject("A");
        var r = Recorder.On(obj, "A", journal);
        // Lets the first frame pass, so that Awake, OnEnable and Start are in the journal before
        // it is cleared.
        w.Step();
        IEnumerator AtEnd()
        {
            yield return WaitForEndOfFrame.Instance;
            journal.Add("end of frame");
        }
        // Starting from inside Update places the wait in the middle of a frame, where resuming in
        // this frame or the next makes a visible difference.
        r.during = hook =>
        {
            if (hook == "Update")
                r.StartCoroutine(AtEnd());
        };
        journal.Clear();
        w.Step();
        // Fixed updates are left out, so the number of them in a frame has no bearing on the
        // result.
        Assert.Equal(new[] { "A.Update", "A.LateUpdate", "end of frame" }, journal.Where(j => !j.Contains("Fixed")));
    }

    [Fact]
    public void Wait_until_resumes_in_the_first_frame_its_condition_holds()
    {
        var w = new TestWorld();
        var ready = false;
        var done = false;
        Make().StartCoroutine(WaitFor(new WaitUntil(() => ready), () => done = true));
        w.Step(3);
        Assert.False(done);
        ready = true;
        // One frame must be enough once the condition holds.
        w.Step();
        Assert.True(done);
    }

    [Fact]
    public void Stopping_one_routine_leaves_the_others_and_stop_all_ends_every_one()
    {
        var w = new TestWorld();
        var log = new List<string>();
        var host = Make();
        var a = host.StartCoroutine(Steps(log, "a", 10));
        host.StartCoroutine(Steps(log, "b", 10));
        host.StopCoroutine(a);
        w.Step(2);
        // a has already logged its first step when it is stopped, so a0 stays and nothing follows
        // it.
        Assert.Equal(new[] { "a0@0", "b0@0", "b1@1", "b2@2" }, log);
        host.StopAllCoroutines();
        w.Step(2);
        Assert.Equal(4, log.Count);
        // A stopped routine counts as done although it never reached its end.
        Assert.True(a.IsDone);
    }

    [Theory]
    [InlineData("deactivated: at once", false, "a0@0 a1@1")]
    [InlineData("destroyed: at the end of the frame", true, "a0@0 a1@1 a2@2")]
    public void Routines_end_with_their_object(string what, bool destroy, string expected)
    {
        var w = new TestWorld();
        var log = new List<string>();
        var host = Make();
        host.StartCoroutine(Steps(log, "a", 10));
        w.Step();
        // Destruction waits for the end of the next frame, so the routine still logs a2.
        // Deactivation takes effect before that frame runs.
        if (destroy)
            GameObject.Destroy(host.gameObject);
        else
            host.gameObject.SetActive(false);
        w.Step(2);
        // Switching the object on again must not revive the routine.
        host.gameObject.SetActive(true);
        w.Step(2);
        Assert.True(expected == string.Join(" ", log), what);
    }

    [Fact]
    public void A_disabled_behaviour_keeps_its_routines_running()
    {
        var w = new TestWorld();
        var log = new List<string>();
        var host = Make();
        host.StartCoroutine(Steps(log, "a", 10));
        host.enabled = false;
        w.Step(2);
        Assert.Equal(new[] { "a0@0", "a1@1", "a2@2" }, log);
    }

    [Fact]
    public void A_kept_alive_object_keeps_its_routines_across_a_scene_load()
    {
        var w = new TestWorld();
        w.Engine.Scenes.Register("Next", () => { });
        var log = new List<string>();
        var host = Make();
        GameObject.DontDestroyOnLoad(host.gameObject);
        host.StartCoroutine(Steps(log, "a", 10));
        w.Engine.Scenes.LoadScene("Next");
        w.Step(3);
        Assert.Equal("Next", w.Engine.Scenes.Active.name);
        // The load takes place in the first of the three frames, so an entry from frame 3 proves
        // that the routine went on afterwards.
        Assert.Contains("a3@3", log);
    }

    [Fact]
    public void A_failing_routine_is_reported_and_ends()
    {
        var w = new TestWorld();
        w.Engine.StrictErrors = false;
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            IEnumerator Fails()
            {
                // Yielding first moves the exception out of StartCoroutine and into a later frame.
                yield return null;
                throw new InvalidOperationException("boom");
            }
            var r = Make().StartCoroutine(Fails());
            w.Step(3);
            Assert.True(r.IsDone);
            Assert.Single(sink.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("boom"));
        }
        finally
        {
            // The log is static, so a sink left behind would go on collecting lines from later
            // tests.
            Log.RemoveSink(sink);
        }
    }
}
