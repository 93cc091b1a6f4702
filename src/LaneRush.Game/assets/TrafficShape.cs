namespace LaneRush.Assets;

/// <summary>The body shapes of the traffic cars.</summary>
internal enum TrafficShape
{
    Hatchback,
    Sedan,
    Suv,
    Van,
    Pickup,
    Bus,
    Truck,
}
