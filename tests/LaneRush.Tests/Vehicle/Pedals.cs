using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

/// <summary>Feeds fixed pedal values to the car in every physics step, as the driving input does.</summary>
internal sealed class Pedals : Behaviour
{
    public LineCarControl? car;
    public float steer;
    public float accel;
    public int brake;

    protected internal override void FixedUpdate() => car?.Move(steer, accel, brake);
}
