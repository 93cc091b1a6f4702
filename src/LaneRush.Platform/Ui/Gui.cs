using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The immediate-mode GUI of the running engine (<see cref="UiState.Gui"/>), for code in <c>OnGUI</c>: rectangles
/// are window pixels with the origin at the top left. <see cref="Button(Rect, string)"/> returns true in the frame
/// the pointer is released over the button it was pressed on. Calls are recorded and drawn over the canvases by the
/// renderer; headless runs answer the same way without drawing.
/// </summary>
public static class Gui
{
    private static GuiPass P => RunContext.Part<UiState>().Gui;

    /// <summary>What the current pass drew, in order.</summary>
    public static IReadOnlyList<GuiCommand> DrawList => P.DrawList;

    /// <summary>Where the focus ring goes, over everything the pass drew; null while no GUI button holds the focus.</summary>
    public static Rect? FocusRing => P.FocusRing;

    /// <summary>The colour later calls in this pass draw with; it stays set until changed.</summary>
    public static Color color { get => P.color; set => P.color = value; }

    /// <summary>Starts a GUI pass; the renderer calls it before the engine's <c>OnGUI</c> callbacks.</summary>
    public static void BeginPass(InputState state) => P.BeginPass(state);

    /// <summary>Makes the rest of this pass modal (<see cref="GuiPass.Modal"/>): the canvases get no input while passes ask for it.</summary>
    public static void Modal() => P.Modal();

    /// <summary>A labelled button at <paramref name="rect"/> (window pixels, origin top left); true in the frame the pointer is released over it after being pressed on it.</summary>
    public static bool Button(Rect rect, string text) => P.Button(rect, null, text);

    /// <summary>A button showing a picture instead of a label.</summary>
    public static bool Button(Rect rect, Texture? texture) => P.Button(rect, texture, null);

    /// <summary>Draws <paramref name="texture"/> stretched over <paramref name="rect"/> (window pixels, origin top left); a null texture draws nothing.</summary>
    public static void DrawTexture(Rect rect, Texture? texture) => P.Draw(GuiCommandKind.Texture, rect, texture, null);

    /// <summary>Draws <paramref name="text"/> inside <paramref name="rect"/> (window pixels, origin top left).</summary>
    public static void Label(Rect rect, string text) => P.Draw(GuiCommandKind.Label, rect, null, text);

    /// <summary>Draws a rounded panel at <paramref name="rect"/> (window pixels, origin top left) with an optional caption.</summary>
    public static void Box(Rect rect, string text = "") => P.Draw(GuiCommandKind.Box, rect, null, text);
}
