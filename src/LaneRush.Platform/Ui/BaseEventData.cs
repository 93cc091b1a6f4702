using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>What a UI event handler is told; the base of <see cref="PointerEventData"/>.</summary>
public class BaseEventData
{
    /// <summary>The object that got the event.</summary>
    public GameObject? selectedObject { get; set; }
}
