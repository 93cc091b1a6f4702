/*
 * Overrides seven pointer and selection callbacks, and each one passes this component's GameObject
 * to the matching delegate. Callers fetch the listener with Get, which reuses an existing
 * component, and then assign the slots they need. An event whose slot is null is ignored.
 */
namespace LaneRush.Ui;

/// <summary>Fans the pointer events of one UI element out to seven assignable handler slots.</summary>
public sealed class EventTriggerListener : EventTrigger
{
    /// <summary>
    /// Handlers receive the element but not the pointer data, so one method can serve several
    /// elements and tell them apart by the argument.
    /// </summary>
    public delegate void VoidDelegate(GameObject go);

    /// <summary>
    /// A plain field: assigning replaces the earlier handler, while += keeps it.
    /// </summary>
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

    public override void OnPointerClick(PointerEventData data) => onClick?.Invoke(gameObject);

    public override void OnPointerDown(PointerEventData data) => onDown?.Invoke(gameObject);

    public override void OnPointerEnter(PointerEventData data) => onEnter?.Invoke(gameObject);

    public override void OnPointerExit(PointerEventData data) => onExit?.Invoke(gameObject);

    public override void OnPointerUp(PointerEventData data) => onUp?.Invoke(gameObject);

    public override void OnSelect(PointerEventData data) => onSelect?.Invoke(gameObject);

    public override void OnUpdateSelected(PointerEventData data) => onUpdateSelect?.Invoke(gameObject);
}
