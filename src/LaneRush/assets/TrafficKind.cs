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

/// <summary>One traffic-car model: shape, size in metres and paint.</summary>
public sealed record TrafficKind(string Name, TrafficShape Shape, float Length, float Width, float Height, Color Paint, Color Trim);
