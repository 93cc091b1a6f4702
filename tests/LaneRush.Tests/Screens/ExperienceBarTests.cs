/*
 * Runs OverView.LevelChange as a coroutine and checks how it scales the experience bar. Watch
 * starts the animation, steps the world 240 frames and returns the bar's scale after each one. The
 * tests then read the animation back from that list: a drop in X is a restart, a scale of one is a
 * full bar, and the last sample is where it came to rest.
 */
using LaneRush.Data;
using LaneRush.Tests.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

public sealed class ExperienceBarTests
{
    /// <summary>The bar's scale every frame until it has stood still for a while.</summary>
    private static List<Vector3> Watch(int num, float startF, float endF)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        var over = OverView.Instance;
        over.UIRoot.SetActive(true);
        var bar = over.imgLevel.transform;
        // This uniform scale matches no target used here, so a bar the animation never touches
        // still shows it in every sample.
        bar.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        over.StartCoroutine(over.LevelChange(over.imgLevel.gameObject, num, startF, endF));
        var seen = new List<Vector3>();
        for (var i = 0; i < 240; i++)
        {
            rig.World.Step();
            seen.Add(bar.localScale);
        }
        return seen;
    }

    [Fact]
    public void Without_a_level_up_the_bar_moves_once_from_the_old_share_to_the_new_one()
    {
        var seen = Watch(0, 0.2f, 0.6f);
        // Counts the samples short of 0.6 plus the one that reaches it, so one segment takes about
        // 30 frames.
        var moving = seen.TakeWhile(s => s.X < 0.6f).Count() + 1;
        Assert.InRange(moving, 29, 32);
        Assert.True(seen[0].X > 0.2f && seen[0].X < 0.25f);
        Assert.Equal(new Vector3(0.6f, 1f, 1f), seen[^1]);
    }

    [Theory]
    [InlineData("one level-up", 1, 2)]
    [InlineData("two level-ups", 2, 3)]
    public void Each_level_up_fills_the_bar_and_it_restarts_from_nothing(string name, int num, int segments)
    {
        var seen = Watch(num, 0.5f, 0.25f);
        var full = seen.Count(s => s == Vector3.One);
        // Pairs each sample with the next. Two level-ups run 0.5 to 1, 0 to 1 and 0 to 0.25, which
        // gives two drops.
        var restarts = seen.Zip(seen.Skip(1)).Count(p => p.Second.X < p.First.X);
        Assert.True(restarts == segments - 1, name + ": restarts " + restarts);
        Assert.True(full == num, name + ": full " + full);
        Assert.Equal(new Vector3(0.25f, 1f, 1f), seen[^1]);
        var frames = seen.FindIndex(s => s == new Vector3(0.25f, 1f, 1f)) + 1;
        Assert.InRange(frames, segments * 30 - 1, segments * 30 + 3);
        // After the first segment the bar grows from zero on every axis.
        var afterRestart = seen[seen.FindIndex(s => s == Vector3.One) + 1];
        Assert.True(afterRestart.Y < 0.1f && afterRestart.X < 0.1f, name);
    }

    [Fact]
    public void A_lost_level_leaves_the_bar_alone()
    {
        var seen = Watch(-1, 0.5f, 0.9f);
        Assert.All(seen, s => Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), s));
    }
}
