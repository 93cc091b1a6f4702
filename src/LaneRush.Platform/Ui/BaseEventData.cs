namespace LaneRush.Platform;

/// <summary>What a UI event handler is told; the base of <see cref="PointerEventData"/>.</summary>
public class BaseEventData
{
    /// <summary>True once a handler called <see cref="Use"/>; the event system reuses the object and clears it per event.</summary>
    public bool used { get; private set; }

    /// <summary>The object that got the event.</summary>
    public GameObject? selectedObject { get; set; }

    /// <summary>Marks the event as handled, for handlers further along that check <see cref="used"/>.</summary>
    public void Use() => used = true;

    internal void Reset() => used = false;
}
