using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// The pointer (the mouse, or the one touch) as UI handlers see it. Positions are screen pixels with the
/// origin at the bottom left, like the canvas's world space; <see cref="delta"/> is this frame's movement.
/// The event system reuses one object for every event, so keep copies of the values, not of the object.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public Vector2 position { get; set; }
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public float scrollDelta { get; set; }

    /// <summary>0 for the left button (the touch).</summary>
    public int button { get; set; }

    public GameObject? pointerEnter { get; set; }
    public GameObject? pointerPress { get; set; }
    public GameObject? rawPointerPress { get; set; }
    public GameObject? pointerDrag { get; set; }

    /// <summary>The topmost UI object under the pointer this frame.</summary>
    public GameObject? pointerCurrentRaycast { get; set; }

    public bool dragging { get; set; }
    public bool eligibleForClick { get; set; }
    public int clickCount { get; set; }
    public float clickTime { get; set; }
}
