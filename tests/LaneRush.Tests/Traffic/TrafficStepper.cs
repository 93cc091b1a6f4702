using LaneRush.Traffic;

namespace LaneRush.Tests.Traffic;

/// <summary>Moves the active traffic every physics step, as the race loop does.</summary>
internal sealed class TrafficStepper : Behaviour
{
    protected internal override void FixedUpdate()
    {
        var cars = PoolW.Instance!.caraiActive;
        for (var i = 0; i < cars.Count; i++)
            cars[i].AIUpdate();
    }
}
