using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Marks a screen (or a part of one) whose buttons, toggles and dropdowns the keyboard and gamepad focus moves
/// between; see <see cref="UiFocus"/>. Put it on the object that is shown and hidden with the screen: the most
/// recently enabled scope that is still enabled holds the focus, so a dialog opened over a screen takes the focus
/// and gives it back when it closes. Elements outside every scope (a race's HUD) are never focused.
/// </summary>
public sealed class FocusScope : Behaviour
{
    /// <summary>The element focused when the scope first gets the focus; the first in reading order when null.</summary>
    public Selectable? firstSelected;

    /// <summary>Runs when the player goes back one level (Backspace, the gamepad's east button) while this scope holds the focus.</summary>
    public UiEvent onBack = new();

    /// <summary>
    /// A screen of its own (a menu page) rather than a card or dialog over one: Escape on it is left to the screen's
    /// owner (<see cref="UiFocus.onPageEscape"/>) instead of closing it.
    /// </summary>
    public bool page;

    /// <summary>What Escape does while this scope holds the focus, when not the same as going back; null goes back.</summary>
    public UiEvent? onEscape;

    /// <summary>The element that had the focus when the scope last held it, given back when a dialog over it closes; cleared when the scope is shown anew.</summary>
    internal Selectable? remembered;

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        remembered = null;
        EventSystem.current.Focus.Enter(this, Time.frameCount);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => EventSystem.current.Focus.Leave(this);

    /// <inheritdoc/>
    protected internal override void OnDestroy() => EventSystem.current.Focus.Leave(this);

    /// <inheritdoc/>
    protected internal override void OnCopied(Component original)
    {
        onBack = new UiEvent();
        remembered = null;
    }
}
