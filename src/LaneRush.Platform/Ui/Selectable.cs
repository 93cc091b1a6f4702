using LaneRush.Platform.Core;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The base of buttons, toggles and dropdowns: an <see cref="interactable"/> flag and tints of the
/// <see cref="targetGraphic"/> for normal, hovered, pressed and disabled (see <see cref="ColorBlock"/>),
/// faded over a few hundredths of a second. A group with <see cref="CanvasGroup.interactable"/> off above it disables it too.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? target;
    private bool hovered;
    private bool pressed;
    private Color fadeFrom = Color.white;
    private float fadeTime = 1f;

    /// <summary>False greys the element out and makes it ignore presses and clicks.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>
    /// False for an element that Tab passes over unless it has the focus, so a group of many (the levels of a map,
    /// all but the chosen one) is one step of Tab.
    /// </summary>
    public bool tabStop { get; set; } = true;

    /// <summary>
    /// The elements left and right step to along a path (a map of levels): right goes to <see cref="pathNext"/>, left
    /// to <see cref="pathPrevious"/>; with none set that way, and for up and down, the nearest element that way is taken.
    /// </summary>
    public Selectable? pathNext { get; set; }

    /// <inheritdoc cref="pathNext"/>
    public Selectable? pathPrevious { get; set; }

    /// <summary>The tints put on the target graphic in each state, and how long a change takes to fade in.</summary>
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The graphic that is tinted; the first graphic on the same object unless set.</summary>
    public Graphic? targetGraphic
    {
        get => target ??= GetComponent<Graphic>();
        set => target = value;
    }

    /// <summary>True when the element takes presses: it is interactable and no canvas group above it turns interaction off.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.Allows(transform, false);

    /// <summary>The tint for the current state.</summary>
    public Color StateTint =>
        !IsInteractable() ? colors.disabledColor
        : pressed ? colors.pressedColor
        : hovered ? colors.highlightedColor
        : colors.normalColor;

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        pressed = true;
        StartFade();
    }

    /// <inheritdoc/>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        StartFade();
    }

    /// <inheritdoc/>
    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        hovered = true;
        StartFade();
    }

    /// <inheritdoc/>
    public virtual void OnPointerExit(PointerEventData eventData)
    {
        hovered = false;
        StartFade();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        var g = targetGraphic;
        if (g != null)
            g.tint = StateTint;
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        hovered = false;
        pressed = false;
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        var g = targetGraphic;
        if (g == null)
            return;
        var goal = StateTint;
        if (fadeTime < 1f)
        {
            fadeTime += Time.unscaledDeltaTime / Math.Max(0.001f, colors.fadeDuration);
            g.tint = Color.Lerp(fadeFrom, goal, fadeTime);
        }
        else if (g.tint != goal)
            g.tint = goal;
    }

    private void StartFade()
    {
        var g = targetGraphic;
        if (g == null)
            return;
        fadeFrom = g.tint;
        fadeTime = colors.fadeDuration <= 0 ? 1f : 0f;
        if (fadeTime >= 1f)
            g.tint = StateTint;
    }
}
