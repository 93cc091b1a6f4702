namespace LaneRush.Ui.Framework;

/// <summary>
/// Fans the pointer events of one UI element out to seven assignable handler slots. Entries added to it
/// as a plain trigger still run, so it can share its object with code that looks for any trigger.
/// </summary>
internal sealed class EventTriggerListener : EventTrigger
{
    public delegate void VoidDelegate(GameObject go);

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUp;
    public VoidDelegate? onUpdateSelect;

    /// <summary>The listener on <paramref name="go"/>, added when there is none yet.</summary>
    public static EventTriggerListener Get(GameObject go) =>
        go.GetComponent<EventTriggerListener>() ?? go.AddComponent<EventTriggerListener>();

    public override void OnPointerClick(PointerEventData data)
    {
        base.OnPointerClick(data);
        onClick?.Invoke(gameObject);
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        onDown?.Invoke(gameObject);
    }

    public override void OnPointerEnter(PointerEventData data)
    {
        base.OnPointerEnter(data);
        onEnter?.Invoke(gameObject);
    }

    public override void OnPointerExit(PointerEventData data)
    {
        base.OnPointerExit(data);
        onExit?.Invoke(gameObject);
    }

    public override void OnPointerUp(PointerEventData data)
    {
        base.OnPointerUp(data);
        onUp?.Invoke(gameObject);
    }

    public override void OnSelect(PointerEventData data)
    {
        base.OnSelect(data);
        onSelect?.Invoke(gameObject);
    }

    public override void OnUpdateSelected(PointerEventData data)
    {
        base.OnUpdateSelected(data);
        onUpdateSelect?.Invoke(gameObject);
    }
}
