using LaneRush.Platform.Core;
using LaneRush.Platform.Input;

namespace LaneRush.Platform.Ui;

/// <summary>An engine's UI: its live canvases, the pointer's event system and the immediate-mode GUI.</summary>
public sealed class UiState
{
    internal UiState(Clock clock, InputState input) => EventSystem = new EventSystem(clock, input, Gui.Focus);

    /// <summary>The pointer events of this engine's canvases.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>The immediate-mode GUI of this engine.</summary>
    public GuiPass Gui { get; } = new();

    /// <summary>The player's interface size over the fitted layout, 1 to 1.5: every canvas scales by it.</summary>
    public float scale { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f; } = 1f;

    /// <summary>No text is drawn smaller than this many window pixels, whatever the canvas scale.</summary>
    public float minTextPixels { get; set; } = 12f;

    /// <summary>Live canvases, in ascending sorting order.</summary>
    internal List<Canvas> Canvases { get; } = new();
}
