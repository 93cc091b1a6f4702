using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Turns the pointer (the mouse's left button, from the engine's input) into UI events once per frame:
/// enter and exit as it moves over graphics, down on press, drag while it moves pressed, up and click on
/// release, scroll, and select and update-selected for the pressed object. The object under the pointer is the
/// topmost raycast-target <see cref="Graphic"/> of the live canvases; each event goes to the nearest object at
/// or above it that handles that event. Runs from the first <see cref="Canvas"/> update of a frame, so scripted
/// input drives it headless exactly as a mouse does in the window. The keyboard and gamepad <see cref="Focus"/>
/// moves in the same pass.
/// </summary>
public sealed class EventSystem
{
    private readonly PointerEventData pointer = new();
    private readonly List<GameObject> hovered = new();
    private readonly List<GameObject> newHover = new();
    private readonly Clock clock;
    private readonly InputState input;
    private int processedFrame = -1;
    private GameObject? selected;

    internal EventSystem(Clock clock, InputState input, GuiFocus gui)
    {
        this.clock = clock;
        this.input = input;
        Focus = new UiFocus(gui);
    }

    /// <summary>The event system of the running engine (<see cref="UiState.EventSystem"/>).</summary>
    public static EventSystem current => RunContext.Part<UiState>().EventSystem;

    /// <summary>The keyboard and gamepad focus, moved in the same pass as the pointer events.</summary>
    public UiFocus Focus { get; }

    /// <summary>Pixels the pressed pointer must move before a drag begins (a press that moves less still clicks).</summary>
    public int pixelDragThreshold { get; set; } = 6;

    /// <summary>The last pointer state, for code that wants the position in UI space.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>Makes <paramref name="obj"/> the selected object (null for none), sending deselect to the old one and select to the new; the same object again sends nothing.</summary>
    public void SetSelectedGameObject(GameObject? obj)
    {
        if (obj == selected)
            return;
        ExecuteEvents.Execute(selected, pointer, ExecuteEvents.Deselect);
        selected = obj;
        ExecuteEvents.Execute(selected, pointer, ExecuteEvents.Select);
    }

    internal void ProcessOncePerFrame()
    {
        var frame = clock.FrameCount;
        if (frame == processedFrame)
            return;
        processedFrame = frame;
        Process();
    }

    /// <summary>One pass of pointer events; canvases call it once a frame.</summary>
    public void Process()
    {
        var canvases = Canvas.All;
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].Layout(input.ScreenWidth, input.ScreenHeight);
        var pos = new Vector2(input.MousePosition.X, input.ScreenHeight - input.MousePosition.Y);
        pointer.delta = new Vector2(input.MouseDelta.X, 0f - input.MouseDelta.Y);
        pointer.position = pos;
        pointer.scrollDelta = input.ScrollDelta;
        pointer.button = 0;
        // A modal GUI part lies over every canvas: the pointer reaches none of them.
        var modal = Focus.Gui.Modal;
        var hit = modal ? null : UiRaycaster.Raycast(canvases, pos);
        pointer.pointerCurrentRaycast = hit;

        UpdateHover(hit);
        if (modal)
            // A press begun on a canvas before the modal part opened never turns into a click there.
            Release(null);
        else
            PointerButtons(input, hit, pos);
        if (selected != null && !selected.IsDestroyed)
            ExecuteEvents.Execute(selected, pointer, ExecuteEvents.UpdateSelected);
        Focus.Process(input, clock.UnscaledDeltaTime, clock.FrameCount, hit);
    }

    private void PointerButtons(InputState input, GameObject? hit, Vector2 pos)
    {
        if (input.GetMouseButtonDown(0))
            Press(hit, pos);
        if (input.GetMouseButton(0))
            DragStep(pos);
        if (input.GetMouseButtonUp(0))
            Release(hit);
        if (pointer.scrollDelta != 0)
            ExecuteEvents.ExecuteHierarchy(hit, pointer, ExecuteEvents.Scroll);
    }

    private void Press(GameObject? hit, Vector2 pos)
    {
        pointer.pressPosition = pos;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        pointer.rawPointerPress = hit;
        var selectTarget = ExecuteEvents.GetEventHandler<ISelectHandler>(hit);
        if (selectTarget != selected)
            SetSelectedGameObject(selectTarget);
        var pressed = ExecuteEvents.ExecuteHierarchy(hit, pointer, ExecuteEvents.PointerDown)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        var now = (float)clock.UnscaledTime;
        pointer.clickCount = pressed == pointer.pointerPress && now - pointer.clickTime < 0.3f ? pointer.clickCount + 1 : 1;
        pointer.clickTime = now;
        pointer.pointerPress = pressed;
        pointer.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
    }

    private void DragStep(Vector2 pos)
    {
        var drag = pointer.pointerDrag;
        if (drag == null || drag.IsDestroyed)
            return;
        if (!pointer.dragging && Vector2.Distance(pos, pointer.pressPosition) >= pixelDragThreshold)
        {
            ExecuteEvents.Execute(drag, pointer, ExecuteEvents.BeginDrag);
            pointer.dragging = true;
            // A drag that starts on something else than the pressed object takes the press away from it.
            if (pointer.pointerPress != drag)
            {
                ExecuteEvents.Execute(pointer.pointerPress, pointer, ExecuteEvents.PointerUp);
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
                pointer.rawPointerPress = null;
            }
        }
        if (pointer.dragging && pointer.delta != Vector2.Zero)
            ExecuteEvents.Execute(drag, pointer, ExecuteEvents.Drag);
    }

    private void Release(GameObject? hit)
    {
        ExecuteEvents.Execute(pointer.pointerPress, pointer, ExecuteEvents.PointerUp);
        var clickTarget = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        if (pointer.pointerPress != null && pointer.pointerPress == clickTarget && pointer.eligibleForClick)
            ExecuteEvents.Execute(clickTarget, pointer, ExecuteEvents.PointerClick);
        if (pointer.dragging)
            ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.EndDrag);
        pointer.eligibleForClick = false;
        pointer.dragging = false;
        pointer.pointerPress = null;
        pointer.rawPointerPress = null;
        pointer.pointerDrag = null;
    }

    /// <summary>Exit for the objects the pointer left, then enter for the ones it reached (the hit and its parents).</summary>
    private void UpdateHover(GameObject? hit)
    {
        newHover.Clear();
        for (var t = hit?.transform; t != null; t = t.parent)
            newHover.Add(t.gameObject);
        for (var i = 0; i < hovered.Count; i++)
            if (!newHover.Contains(hovered[i]))
                ExecuteEvents.Execute(hovered[i], pointer, ExecuteEvents.PointerExit);
        for (var i = newHover.Count - 1; i >= 0; i--)
            if (!hovered.Contains(newHover[i]))
                ExecuteEvents.Execute(newHover[i], pointer, ExecuteEvents.PointerEnter);
        hovered.Clear();
        hovered.AddRange(newHover);
        pointer.pointerEnter = hit;
    }
}
