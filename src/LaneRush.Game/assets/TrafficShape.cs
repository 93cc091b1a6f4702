namespace LaneRush.Assets;

/// <summary>The body shapes of the traffic cars.</summary>
public enum TrafficShape
{
    Hatchback,
    Sedan,
    Suv,
    Van,
    Pickup,
    Bus,
    Truck,
}
