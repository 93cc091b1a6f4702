/*
 * Checks the range and repeatability of the static Rng, which draws from the current engine's
 * numbers.
 */
namespace LaneRush.Tests.Platform;

public sealed class RngTests
{
    // Each case runs in an engine of its own, whose numbers the static facade reads.
    private readonly TestWorld world = new();

    [Theory]
    [InlineData("a coin", 0, 1)]
    [InlineData("a die", 1, 6)]
    [InlineData("a single value", 4, 4)]
    [InlineData("ends given the other way round", 3, -2)]
    [InlineData("the top of the int range", int.MaxValue - 1, int.MaxValue)]
    public void Integer_ranges_include_both_ends(string what, int a, int b)
    {
        // A fixed seed makes the 2000 draws the same in each run, so the check that both ends turn
        // up can't fail by chance.
        Rng.Seed(3);
        var lo = Math.Min(a, b);
        var hi = Math.Max(a, b);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            // In the last case the upper end plus one would not fit in an int.
            var v = Rng.Range(a, b);
            Assert.True(v >= lo && v <= hi, $"{what}: {v}");
            seen.Add(v);
        }
        Assert.True(seen.Contains(lo) && seen.Contains(hi), what);
    }

    [Fact]
    public void Float_ranges_stay_inside_and_a_seed_repeats_the_run()
    {
        Rng.Seed(9);
        var first = Enumerable.Range(0, 100).Select(_ => Rng.Range(2f, 3f)).ToArray();
        Assert.All(first, v => Assert.InRange(v, 2f, 3f));
        Rng.Seed(9);
        Assert.Equal(first, Enumerable.Range(0, 100).Select(_ => Rng.Range(2f, 3f)));
        Assert.Equal(5f, Rng.Range(5f, 5f));
    }

    [Fact]
    public void A_new_engine_starts_the_sequence_from_its_own_seed()
    {
        // No seed is set here: these draws start from the engine made in the field, and the next
        // world must repeat them.
        var first = Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000)).ToArray();
        _ = new TestWorld();
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000)));
    }
}
