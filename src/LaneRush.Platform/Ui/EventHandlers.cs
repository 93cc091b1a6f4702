namespace LaneRush.Platform.Ui;

/// <summary>Marks a component that takes UI events. Implement the handler interfaces below on a behaviour.</summary>
public interface IEventSystemHandler
{
}

/// <summary>The pointer went down over this object (or a child without a handler of its own).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>Called once per press, with the press position in the event.</summary>
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>The pointer that went down on this object was released, wherever it is now.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>Called once per release, with the release position in the event.</summary>
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Down and up over the same object without a drag in between.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>Called once per click, after the up event.</summary>
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>The pointer moved onto this object (or a child of it).</summary>
public interface IPointerEnterHandler : IEventSystemHandler
{
    /// <summary>Called once when the pointer comes over the object.</summary>
    void OnPointerEnter(PointerEventData eventData);
}

/// <summary>The pointer left this object and its children.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    /// <summary>Called once when the pointer leaves the object.</summary>
    void OnPointerExit(PointerEventData eventData);
}

/// <summary>The pressed pointer moved past <see cref="EventSystem.pixelDragThreshold"/>: a drag begins, and no click will follow.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>Called once when the drag starts, before the first <see cref="IDragHandler.OnDrag"/>.</summary>
    void OnBeginDrag(PointerEventData eventData);
}

/// <summary>Every frame the pressed pointer moves, once it moved past <see cref="EventSystem.pixelDragThreshold"/>.</summary>
public interface IDragHandler : IEventSystemHandler
{
    /// <summary>Called every frame the pressed pointer moves during a drag; the event's delta is the movement.</summary>
    void OnDrag(PointerEventData eventData);
}

/// <summary>The pointer that was dragging this object was released.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    /// <summary>Called once when the drag ends, after the last <see cref="IDragHandler.OnDrag"/>.</summary>
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>The scroll wheel turned while the pointer was over this object.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    /// <summary>Called in a frame with scroll; the event's scroll delta is in wheel notches.</summary>
    void OnScroll(PointerEventData eventData);
}

/// <summary>The object became the selected one (a press on it).</summary>
public interface ISelectHandler : IEventSystemHandler
{
    /// <summary>Called once when the object becomes the selected one.</summary>
    void OnSelect(PointerEventData eventData);
}

/// <summary>Another object was selected, or the selection was cleared.</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    /// <summary>Called once when the object stops being the selected one.</summary>
    void OnDeselect(PointerEventData eventData);
}

/// <summary>Every frame while the object is the selected one.</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    /// <summary>Called every frame while the object stays selected.</summary>
    void OnUpdateSelected(PointerEventData eventData);
}
