using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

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
        /// <summary>The kind of event this entry listens to.</summary>
        public EventTriggerType eventID;

        /// <summary>The listeners run for each event of that kind.</summary>
        public UiEvent<BaseEventData> callback = new();
    }

    /// <summary>The entries, one per kind of event normally; every entry of a kind runs, in list order.</summary>
    public List<Entry> triggers = new();

    /// <summary>Adds <paramref name="listener"/> to the entry of <paramref name="type"/>, making the entry when there is none yet.</summary>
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

    /// <inheritdoc/>
    public virtual void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);

    /// <inheritdoc/>
    public virtual void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);

    /// <inheritdoc/>
    public virtual void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);

    /// <inheritdoc/>
    public virtual void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);

    /// <inheritdoc/>
    public virtual void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);

    /// <inheritdoc/>
    public virtual void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);

    /// <inheritdoc/>
    public virtual void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);

    /// <inheritdoc/>
    public virtual void OnSelect(PointerEventData eventData) => Run(EventTriggerType.Select, eventData);

    /// <inheritdoc/>
    public virtual void OnDeselect(PointerEventData eventData) => Run(EventTriggerType.Deselect, eventData);

    /// <inheritdoc/>
    public virtual void OnUpdateSelected(PointerEventData eventData) => Run(EventTriggerType.UpdateSelected, eventData);

    private void Run(EventTriggerType type, BaseEventData data)
    {
        for (var i = 0; i < triggers.Count; i++)
            if (triggers[i].eventID == type)
                triggers[i].callback.Invoke(data);
    }
}
