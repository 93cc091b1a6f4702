using System.Numerics;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The pointer (the mouse, or the one touch) as UI handlers see it. Positions are screen pixels with the
/// origin at the bottom left, like the canvas's world space; <see cref="delta"/> is this frame's movement.
/// The event system reuses one object for every event, so keep copies of the values, not of the object.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 position { get; set; }

    /// <summary>The pointer's movement since the last frame.</summary>
    public Vector2 delta { get; set; }

    /// <summary>Where the pointer went down for the current press.</summary>
    public Vector2 pressPosition { get; set; }

    /// <summary>Scroll-wheel turn this frame, in notches: positive away from the user.</summary>
    public float scrollDelta { get; set; }

    /// <summary>0 for the left button (the touch).</summary>
    public int button { get; set; }

    /// <summary>The object the pointer is over, as enter and exit events last saw it.</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>The object that takes the up and click events of the current press.</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object the pointer went down on, whether or not it handles presses.</summary>
    public GameObject? rawPointerPress { get; set; }

    /// <summary>The object that takes the drag events of the current press.</summary>
    public GameObject? pointerDrag { get; set; }

    /// <summary>The topmost UI object under the pointer this frame.</summary>
    public GameObject? pointerCurrentRaycast { get; set; }

    /// <summary>True once the pressed pointer moved past the drag threshold; a release then ends the drag instead of clicking.</summary>
    public bool dragging { get; set; }

    /// <summary>True while a release would still count as a click (the pointer has not dragged).</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>Presses in a row on the same object, each within 0.3 s of the one before; 1 for a single press.</summary>
    public int clickCount { get; set; }

    /// <summary>Unscaled time in seconds of the last press.</summary>
    public float clickTime { get; set; }
}
