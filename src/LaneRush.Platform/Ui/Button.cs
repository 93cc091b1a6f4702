namespace LaneRush.Platform;

/// <summary>A clickable UI element.</summary>
public class Button : Behaviour
{
    /// <summary>Runs on every click while the button is interactable.</summary>
    public UiEvent onClick = new();

    public bool interactable = true;

    /// <summary>Delivers one click, as the pointer does.</summary>
    public void Click()
    {
        if (interactable && isActiveAndEnabled)
            onClick.Invoke();
    }

    // Listeners added at run time belong to the original, not to its copies.
    protected internal override void OnCopied(Component original) => onClick = new UiEvent();
}
