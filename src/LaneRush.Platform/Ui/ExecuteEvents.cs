using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>Sends a UI event to the enabled handlers on an object, or finds the nearest object up the hierarchy that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>Sends a press to an <see cref="IPointerDownHandler"/>.</summary>
    public static readonly Action<IPointerDownHandler, PointerEventData> PointerDown = (h, e) => h.OnPointerDown(e);

    /// <summary>Sends a release to an <see cref="IPointerUpHandler"/>.</summary>
    public static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = (h, e) => h.OnPointerUp(e);

    /// <summary>Sends a click to an <see cref="IPointerClickHandler"/>.</summary>
    public static readonly Action<IPointerClickHandler, PointerEventData> PointerClick = (h, e) => h.OnPointerClick(e);

    /// <summary>Tells an <see cref="IPointerEnterHandler"/> the pointer came over it.</summary>
    public static readonly Action<IPointerEnterHandler, PointerEventData> PointerEnter = (h, e) => h.OnPointerEnter(e);

    /// <summary>Tells an <see cref="IPointerExitHandler"/> the pointer left it.</summary>
    public static readonly Action<IPointerExitHandler, PointerEventData> PointerExit = (h, e) => h.OnPointerExit(e);

    /// <summary>Tells an <see cref="IBeginDragHandler"/> a drag started.</summary>
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = (h, e) => h.OnBeginDrag(e);

    /// <summary>Sends one drag step to an <see cref="IDragHandler"/>.</summary>
    public static readonly Action<IDragHandler, PointerEventData> Drag = (h, e) => h.OnDrag(e);

    /// <summary>Tells an <see cref="IEndDragHandler"/> the drag ended.</summary>
    public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = (h, e) => h.OnEndDrag(e);

    /// <summary>Sends a scroll-wheel turn to an <see cref="IScrollHandler"/>.</summary>
    public static readonly Action<IScrollHandler, PointerEventData> Scroll = (h, e) => h.OnScroll(e);

    /// <summary>Tells an <see cref="ISelectHandler"/> it became the selected object.</summary>
    public static readonly Action<ISelectHandler, PointerEventData> Select = (h, e) => h.OnSelect(e);

    /// <summary>Tells an <see cref="IDeselectHandler"/> it is no longer selected.</summary>
    public static readonly Action<IDeselectHandler, PointerEventData> Deselect = (h, e) => h.OnDeselect(e);

    /// <summary>Sends the per-frame call to the selected object's <see cref="IUpdateSelectedHandler"/>.</summary>
    public static readonly Action<IUpdateSelectedHandler, PointerEventData> UpdateSelected = (h, e) => h.OnUpdateSelected(e);

    /// <summary>Calls every enabled handler of kind <typeparamref name="T"/> on <paramref name="target"/>; true if there was one.</summary>
    public static bool Execute<T, TData>(GameObject? target, TData data, Action<T, TData> call) where T : class where TData : BaseEventData
    {
        if (target == null || target.IsDestroyed)
            return false;
        var any = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !Usable(components[i]))
                continue;
            any = true;
            data.selectedObject = target;
            try { call(handler, data); }
            catch (Exception e) when (RunContext.Running?.StrictErrors != true)
            {
                Log.Error($"{components[i].GetType().Name} on {target.name} failed in a UI event: {e.GetType().Name}: {e.Message}");
            }
        }
        return any;
    }

    /// <summary>Sends the event to the nearest object at or above <paramref name="start"/> that handles it, and returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T, TData>(GameObject? start, TData data, Action<T, TData> call) where T : class where TData : BaseEventData
    {
        var target = GetEventHandler<T>(start);
        if (target != null)
            Execute(target, data, call);
        return target;
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with an enabled handler of kind <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && Usable(components[i]))
                    return t.gameObject;
        }
        return null;
    }

    private static bool Usable(Component c) => c is not Behaviour b || b.isActiveAndEnabled;
}
