namespace LaneRush.Platform;

/// <summary>
/// Takes every UI event on its object and passes it to the entries listening to that kind
/// (<c>trigger.AddListener(EventTriggerType.Drag, e =&gt; ...)</c>). The handler methods are virtual, so a
/// subclass can fan events out its own way; overriding ones should call the base to keep the entries working.
/// </summary>
public class EventTrigger : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    /// <summary>One listener list for one kind of event.</summary>
    public sealed class Entry
    {
        public EventTriggerType eventID;
        public UiEvent<BaseEventData> callback = new();
    }

    public List<Entry> triggers = new();

    public void AddListener(EventTriggerType type, Action<BaseEventData> listener)
    {
        foreach (var e in triggers)
            if (e.eventID == type)
            {
                e.callback.AddListener(listener);
                return;
            }
        var entry = new Entry { eventID = type };
        entry.callback.AddListener(listener);
        triggers.Add(entry);
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);
    public virtual void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);
    public virtual void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);
    public virtual void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);
    public virtual void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);
    public virtual void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);
    public virtual void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);
    public virtual void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);
    public virtual void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);
    public virtual void OnSelect(PointerEventData eventData) => Run(EventTriggerType.Select, eventData);
    public virtual void OnDeselect(PointerEventData eventData) => Run(EventTriggerType.Deselect, eventData);
    public virtual void OnUpdateSelected(PointerEventData eventData) => Run(EventTriggerType.UpdateSelected, eventData);

    private void Run(EventTriggerType type, BaseEventData data)
    {
        for (var i = 0; i < triggers.Count; i++)
            if (triggers[i].eventID == type)
                triggers[i].callback.Invoke(data);
    }
}
