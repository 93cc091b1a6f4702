using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>An on/off switch: a click flips <see cref="isOn"/>, shows or hides <see cref="graphic"/> (the check mark) and raises <see cref="onValueChanged"/>.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool on;

    /// <summary>The check mark, shown while on and hidden while off; null shows nothing.</summary>
    public Graphic? graphic { get; set; }

    /// <summary>Raised with the new state when a click or <see cref="isOn"/> changes it; not by <see cref="SetIsOnWithoutNotify"/>.</summary>
    public UiEvent<bool> onValueChanged = new();

    /// <summary>Whether the toggle is on; setting a new state raises <see cref="onValueChanged"/>.</summary>
    public bool isOn
    {
        get => on;
        set
        {
            if (on == value)
                return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state and the check mark without raising <see cref="onValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        on = value;
        if (graphic != null)
            graphic.enabled = value;
    }

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            isOn = !isOn;
    }

    /// <inheritdoc/>
    protected internal override void Awake() => SetIsOnWithoutNotify(on);

    /// <inheritdoc/>
    protected internal override void OnCopied(Component original) => onValueChanged = new UiEvent<bool>();
}
