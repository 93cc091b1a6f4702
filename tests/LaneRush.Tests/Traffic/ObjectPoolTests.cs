/*
 * Checks how PoolManager hands out, hides and rebuilds pickup objects by pool name. Each test
 * calls WithPools, which registers a list of three pools as the "pool" resource and has a fresh
 * manager read it, then works on the objects it gets back. The fixture field supplies the world
 * they live in, and Dispose takes the log sink off again after each test.
 */
using LaneRush.Traffic;

namespace LaneRush.Tests.Traffic;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TrafficFixture fixture = new();
    private readonly MemoryLogSink log = new();

    private PoolManager WithPools(int maxCount)
    {
        var list = new ObjectPoolList();
        for (var i = 0; i < 3; i++)
            list.PoolList.Add(new ObjectPool { Name = "Prop" + i, Template = GameObject.CreateTemplate("Card" + i), MaxCount = maxCount });
        Resources.Register("pool", () => list);
        // Without this, Instance could answer with a manager that has already read an earlier
        // test's list.
        PoolManager.Forget();
        global::LaneRush.Platform.Core.Log.AddSink(log);
        return PoolManager.Instance;
    }

    public void Dispose() => global::LaneRush.Platform.Core.Log.RemoveSink(log);

    [Fact]
    public void A_full_pool_destroys_its_oldest_instance_even_on_the_road()
    {
        var pools = WithPools(2);
        var first = pools.GetObject("Prop0")!;
        var second = pools.GetObject("Prop0")!;
        // MaxCount is 2 and both instances are active, so this request has to give up the first
        // one.
        var third = pools.GetObject("Prop0")!;
        fixture.World.Step();
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.True(third.activeSelf);
        Assert.NotSame(second, third);

        // An idle instance is reused before anything new is made
        pools.HideObjet(second);
        Assert.Same(second, pools.GetObject("Prop0"));
    }

    [Fact]
    public void HideObjet_leaves_objects_of_no_pool_alone_and_unknown_names_are_logged()
    {
        var pools = WithPools(3);
        var card = pools.GetObject("Prop1")!;
        var stranger = new GameObject("Stranger");
        pools.HideObjet(stranger);
        Assert.True(stranger.activeSelf);
        pools.HideObjet(card);
        Assert.False(card.activeSelf);

        Assert.Null(pools.GetObject("Prop9"));
        pools.HideAllObject("Prop9");
        // One line comes from GetObject and one from HideAllObject; neither call throws on an
        // unknown name.
        Assert.Equal(2, log.Lines.FindAll(l => l.Level == LogLevel.Error && l.Text == "没有这个 Prop9 池子！").Count);
    }

    [Fact]
    public void A_new_race_starts_with_empty_pickup_pools()
    {
        var pools = WithPools(3);
        var old = pools.GetObject("Prop2")!;
        pools.HideAllObject("Prop2");
        Assert.False(old.activeSelf);
        // The old card is idle and would be handed out again, were it not for this call.
        pools.InitAllPool();
        var fresh = pools.GetObject("Prop2");
        Assert.NotSame(old, fresh);
        Assert.False(old.activeSelf);
    }
}
