using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// A clickable UI element: put it on an object with an <see cref="Image"/> (its hit area and tinted graphic) and add
/// listeners to <see cref="onClick"/>. A click is a press and release over the button; nothing happens while it is
/// not interactable.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Runs on every click while the button is interactable.</summary>
    public UiEvent onClick = new();

    /// <summary>Delivers one click, as the pointer does.</summary>
    public void Click()
    {
        if (IsInteractable() && isActiveAndEnabled)
            onClick.Invoke();
    }

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData) => Click();

    // Listeners added at run time belong to the original, not to its copies.
    /// <inheritdoc/>
    protected internal override void OnCopied(Component original) => onClick = new UiEvent();
}
