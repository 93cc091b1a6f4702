namespace LaneRush.Platform;

/// <summary>Receives the pointer events of the UI element on its object; override the hooks you need.</summary>
public class EventTrigger : Behaviour
{
    public virtual void OnPointerClick(PointerEventData data) { }
    public virtual void OnPointerDown(PointerEventData data) { }
    public virtual void OnPointerUp(PointerEventData data) { }
    public virtual void OnPointerEnter(PointerEventData data) { }
    public virtual void OnPointerExit(PointerEventData data) { }
    public virtual void OnDrag(PointerEventData data) { }
    public virtual void OnSelect(PointerEventData data) { }
    public virtual void OnUpdateSelected(PointerEventData data) { }
}
