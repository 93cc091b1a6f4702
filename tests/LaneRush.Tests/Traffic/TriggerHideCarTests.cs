/*
 * Puts a car, a pooled card, a time zone and a wall inside one recycling volume, steps the world,
 * and checks that the first three are switched off while the wall stays active.
 */
using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Tests.Traffic;

public class TriggerHideCarTests
{
    [Fact]
    public void The_recycling_volume_treats_each_tag_on_its_own()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        TrafficFixture.CardPool(GameObject.CreateTemplate("Card")).InitAllPool();

        var hide = new GameObject("Hide");
        SceneryVolume.Trigger(hide, Vector3.Zero, new Vector3(30, 4, 4));
        hide.AddComponent<Rigidbody>().isKinematic = true;
        hide.AddComponent<TriggerHideCar>();

        var car = f.Park(Way.Two, 0);
        var card = PoolManager.Instance.GetObject("Prop0")!;
        card.tag = Tag.Prop;
        var zone = TrafficFixture.Block(Tag.AddTime, Layers.Default, new Vector3(5, 0, 0));
        var other = TrafficFixture.Block(Tag.Wall, Layers.Default, new Vector3(-5, 0, 0), body: true);
        card.AddComponent<BoxCollider>();
        // The four objects sit at x = 0, 1, 5 and -5, well within the 30-unit volume centred on
        // zero, so position does not explain why the wall survives.
        card.transform.position = new Vector3(1, 0.5f, 0);
        f.World.Step(2);

        Assert.False(car.gameObject.activeSelf);
        Assert.Contains(car, f.Pool.caraiNoActive);
        Assert.False(card.activeSelf);
        Assert.False(zone.activeSelf);
        Assert.True(other.activeSelf);
    }
}
