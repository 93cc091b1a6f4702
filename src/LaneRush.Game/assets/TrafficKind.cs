namespace LaneRush.Assets;

/// <summary>One traffic-car model: shape, size in metres and paint.</summary>
internal sealed record TrafficKind(string Name, TrafficShape Shape, float Length, float Width, float Height, Color Paint, Color Trim);
