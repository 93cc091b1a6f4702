namespace LaneRush.Platform;

/// <summary>What a UI event handler is told; the base of <see cref="PointerEventData"/>.</summary>
public class BaseEventData
{
    public bool used { get; private set; }

    /// <summary>The object that got the event.</summary>
    public GameObject? selectedObject { get; set; }

    public void Use() => used = true;

    internal void Reset() => used = false;
}
