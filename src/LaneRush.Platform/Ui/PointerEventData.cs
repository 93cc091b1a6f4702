using System.Numerics;

namespace LaneRush.Platform;

/// <summary>What a pointer event carries: where the pointer is and how far it moved since the last event, in screen pixels.</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
}
