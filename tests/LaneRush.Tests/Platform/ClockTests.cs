/*
 * Checks how frame time becomes game time and fixed physics steps of 0.02 s. A test sets the time
 * scale, lets TestWorld run a number of frames, and reads either StepCounter or the scaled and
 * unscaled clocks of Time.
 */
namespace LaneRush.Tests.Platform;

public class ClockTests
{
    /// <summary>Counts its physics steps and remembers the step length it was told.</summary>
    private sealed class StepCounter : Behaviour
    {
        public int steps;
        public float stepLength;

        protected internal override void FixedUpdate()
        {
            steps++;
            // Within FixedUpdate, deltaTime is the length of the physics step, not of the frame.
            stepLength = Time.deltaTime;
        }
    }

    /// <summary>
    /// Steps are the scaled time divided by 0.02 s: 60 frames of 1/60 s at half speed give 0.5 s,
    /// so 25. The 5 s stall is cut to 0.333 s, which holds 16 whole steps.
    /// </summary>
    [Theory]
    [InlineData("a second of 1/60 frames makes 50 steps of 0.02 s", 60, 1f / 60f, 1f, 50)]
    [InlineData("half speed makes half the steps", 60, 1f / 60f, 0.5f, 25)]
    [InlineData("speed 0 freezes the physics", 60, 1f / 60f, 0f, 0)]
    [InlineData("a 5 s stall counts as a third of a second", 1, 5f, 1f, 16)]
    [InlineData("slow frames catch up with several steps each", 10, 0.1f, 1f, 50)]
    [InlineData("a broken timer's NaN counts as nothing", 5, float.NaN, 1f, 0)]
    [InlineData("a negative frame counts as nothing", 5, -1f, 1f, 0)]
    public void Physics_steps_come_from_the_scaled_frame_time(string what, int frames, float frameTime, float timeScale, int steps)
    {
        var w = new TestWorld();
        w.Host.FrameTime = frameTime;
        var counter = new GameObject("C").AddComponent<StepCounter>();
        Time.timeScale = timeScale;
        w.Step(frames);
        Assert.True(steps == counter.steps, $"{what}: {counter.steps} steps");
        if (steps > 0)
            Assert.Equal(0.02f, counter.stepLength);
    }

    [Fact]
    public void Speed_0_stops_game_time_but_not_wall_time()
    {
        var w = new TestWorld();
        w.Step(30);
        Time.timeScale = 0f;
        var frozenAt = Time.time;
        w.Step(30);
        Assert.Equal(frozenAt, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        Assert.Equal(1f, Time.unscaledTime, 3);
        Assert.Equal(1f / 60f, Time.unscaledDeltaTime, 5);
    }
}
