/*
 * Checks the traffic car pool, which keeps its cars in two lists: caraiNoActive for idle ones and
 * caraiActive for those on the road. FillPool makes two cars per template, GetAICar moves one to
 * the active list and HideAICar moves it back.
 */
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Tests.Traffic;

public class PoolTests
{
    [Fact]
    public void Init_makes_two_idle_cars_per_template_and_a_second_race_starts_afresh()
    {
        var f = new TrafficFixture();
        f.FillPool(9);
        Assert.Equal(18, f.Pool.caraiNoActive.Count);
        Assert.Empty(f.Pool.caraiActive);
        Assert.All(f.Pool.caraiNoActive, c => Assert.False(c.gameObject.activeSelf));
        // Both copies of a template stand next to each other and keep its plain name.
        Assert.Equal("Car0", f.Pool.caraiNoActive[0].name);
        Assert.Equal("Car0", f.Pool.caraiNoActive[1].name);

        // Leaves one car on the road, so the second fill has to clear both lists: 18 idle cars
        // again, not 36.
        f.Place(Way.One, 50);
        f.FillPool(9);
        Assert.Empty(f.Pool.caraiActive);
        Assert.Equal(18, f.Pool.caraiNoActive.Count);
    }

    [Fact]
    public void Taking_and_returning_moves_a_car_between_the_lists()
    {
        var f = new TrafficFixture();
        f.FillPool(2);
        var a = f.Pool.GetAICar()!;
        var b = f.Pool.GetAICar()!;
        Assert.True(a.gameObject.activeSelf);
        Assert.Equal(new[] { a, b }, f.Pool.caraiActive);
        Assert.Equal(2, f.Pool.caraiNoActive.Count);

        f.Pool.HideAICar(a.gameObject);
        Assert.False(a.gameObject.activeSelf);
        Assert.Equal(new[] { b }, f.Pool.caraiActive);
        // A returned car goes to the end of the idle list.
        Assert.Same(a, f.Pool.caraiNoActive[^1]);

        // Returning it twice must not list it twice
        f.Pool.HideAICar(a.gameObject);
        Assert.Equal(3, f.Pool.caraiNoActive.Count);
    }

    [Fact]
    public void An_empty_free_list_gives_no_car()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        Assert.NotNull(f.Pool.GetAICar());
        Assert.NotNull(f.Pool.GetAICar());
        // One template means two cars; the pool answers a third request with null and makes no
        // extra car.
        Assert.Null(f.Pool.GetAICar());
    }

    [Fact]
    public void HideAICar_with_a_foreign_object_only_deactivates_it()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        // It carries the traffic tag, so membership in the lists must decide, not the tag.
        var stranger = new GameObject("Stranger") { tag = Tag.AI };
        f.Pool.HideAICar(stranger);
        Assert.False(stranger.activeSelf);
        Assert.Empty(f.Pool.caraiActive);
        Assert.Equal(2, f.Pool.caraiNoActive.Count);
    }
}
