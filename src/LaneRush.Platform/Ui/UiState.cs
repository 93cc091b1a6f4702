namespace LaneRush.Platform;

/// <summary>An engine's UI: its live canvases, the pointer's event system and the immediate-mode GUI.</summary>
public sealed class UiState
{
    internal UiState(Engine engine) => EventSystem = new EventSystem(engine);

    /// <summary>The pointer events of this engine's canvases.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>The immediate-mode GUI of this engine.</summary>
    public GuiPass Gui { get; } = new();

    /// <summary>Live canvases, in ascending sorting order.</summary>
    internal List<Canvas> Canvases { get; } = new();
}
