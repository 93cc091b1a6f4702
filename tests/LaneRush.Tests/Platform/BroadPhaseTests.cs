/*
 * Compares BroadPhase with a plain check of all pairs among 60 boxes scattered by a seeded Random.
 * Both results become sorted name keys and must be equal. The boxes then move and the same
 * BroadPhase is asked again, three rounds in all, so positions remembered from an earlier round
 * would show.
 */
namespace LaneRush.Tests.Platform;

public class BroadPhaseTests
{
    [Theory]
    [InlineData("a road along z", 1f, 200f, 11)]
    [InlineData("a crowd in a small square", 10f, 10f, 12)]
    [InlineData("turned boxes", 20f, 20f, 13)]
    public void It_finds_exactly_the_pairs_a_check_of_every_pair_finds(string what, float width, float length, int seed)
    {
        _ = new TestWorld();
        var random = new Random(seed);
        var broad = new BroadPhase();
        var all = new List<Collider>();
        for (var i = 0; i < 60; i++)
        {
            var obj = new GameObject("B" + i);
            obj.transform.position = new Vector3((float)random.NextDouble() * width, 0, (float)random.NextDouble() * length);
            if (what.StartsWith("turned", StringComparison.Ordinal))
                obj.transform.eulerAngles = new Vector3(0, random.Next(0, 90), 0);
            var box = obj.AddComponent<BoxCollider>();
            box.size = new Vector3(2, 1, 4);
            broad.Add(box);
            all.Add(box);
        }
        for (var round = 0; round < 3; round++)
        {
            var found = new List<(Collider, Collider)>();
            broad.FindPairs(found, 0.01f);
            var expected = new HashSet<string>();
            for (var i = 0; i < all.Count; i++)
                for (var j = i + 1; j < all.Count; j++)
                    if (Grow(all[i].bounds).Intersects(Grow(all[j].bounds)))
                        expected.Add(Key(all[i], all[j]));
            // The found pairs stay a list, so a pair reported twice fails too.
            Assert.Equal(expected.Order(), found.Select(p => Key(p.Item1, p.Item2)).Order());
            foreach (var c in all)
                c.transform.position += new Vector3((float)random.NextDouble() - 0.5f, 0, (float)random.NextDouble() * 3);
        }
    }

    /// <summary>
    /// Both boxes grow by 0.01 on each side, so two boxes 0.015 apart still count as a pair.
    /// </summary>
    private static Bounds Grow(Bounds b) => new(b.min - new Vector3(0.01f), b.max + new Vector3(0.01f));

    /// <summary>
    /// Puts the ordinally smaller name first: B2 with B10 gives B10-B2 in either order.
    /// </summary>
    private static string Key(Collider a, Collider b) =>
        string.CompareOrdinal(a.name, b.name) < 0 ? a.name + "-" + b.name : b.name + "-" + a.name;
}
