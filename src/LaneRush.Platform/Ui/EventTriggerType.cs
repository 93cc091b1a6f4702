namespace LaneRush.Platform.Ui;

/// <summary>The UI events an <see cref="EventTrigger"/> entry can listen to.</summary>
public enum EventTriggerType
{
    /// <summary>The pointer came over the object.</summary>
    PointerEnter,

    /// <summary>The pointer left the object.</summary>
    PointerExit,

    /// <summary>The pointer went down over the object.</summary>
    PointerDown,

    /// <summary>The pointer pressed on the object was released.</summary>
    PointerUp,

    /// <summary>A press and release over the object without a drag.</summary>
    PointerClick,

    /// <summary>The pressed pointer started to drag.</summary>
    BeginDrag,

    /// <summary>The pressed pointer moved during a drag.</summary>
    Drag,

    /// <summary>The dragging pointer was released.</summary>
    EndDrag,

    /// <summary>The scroll wheel turned over the object.</summary>
    Scroll,

    /// <summary>The object became the selected one.</summary>
    Select,

    /// <summary>The object stopped being the selected one.</summary>
    Deselect,

    /// <summary>A frame passed with the object selected.</summary>
    UpdateSelected,
}
