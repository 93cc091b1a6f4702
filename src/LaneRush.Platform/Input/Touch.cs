using System.Numerics;

namespace LaneRush.Platform.Input;

/// <summary>A finger on the screen; on the desktop the mouse's left button is the one touch. Pixels, origin bottom left.</summary>
public readonly record struct Touch(int fingerId, TouchPhase phase, Vector2 position, Vector2 deltaPosition);
