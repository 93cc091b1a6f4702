using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// The immediate-mode GUI, for code in <c>OnGUI</c>: rectangles are window pixels with the origin at the
/// top left. <see cref="Button(Rect, string)"/> returns true in the frame the pointer is released over the
/// button it was pressed on. Calls are recorded and drawn over the canvases by the renderer; headless runs
/// answer the same way without drawing.
/// </summary>
public static class Gui
{
    private static readonly List<GuiCommand> Commands = new();
    private static int controlId;
    private static int hotControl = -1;
    private static InputState? input;

    /// <summary>What the current pass drew, in order.</summary>
    public static IReadOnlyList<GuiCommand> DrawList => Commands;

    /// <summary>The colour later calls in this pass draw with; it stays set until changed.</summary>
    public static Color color { get; set; } = Color.white;

    /// <summary>Starts a GUI pass; the renderer calls it before the engine's <c>OnGUI</c> callbacks.</summary>
    public static void BeginPass(InputState state)
    {
        Commands.Clear();
        controlId = 0;
        input = state;
        if (!state.GetMouseButton(0) && !state.GetMouseButtonUp(0))
            hotControl = -1;
    }

    /// <summary>A labelled button at <paramref name="rect"/> (window pixels, origin top left); true in the frame the pointer is released over it after being pressed on it.</summary>
    public static bool Button(Rect rect, string text) => DoButton(rect, null, text);

    /// <summary>A button showing a picture instead of a label.</summary>
    public static bool Button(Rect rect, Texture? texture) => DoButton(rect, texture, null);

    /// <summary>Draws <paramref name="texture"/> stretched over <paramref name="rect"/> (window pixels, origin top left); a null texture draws nothing.</summary>
    public static void DrawTexture(Rect rect, Texture? texture)
    {
        if (texture != null)
            Commands.Add(new GuiCommand(GuiCommandKind.Texture, rect, texture, null, color, false));
    }

    /// <summary>Draws <paramref name="text"/> inside <paramref name="rect"/> (window pixels, origin top left).</summary>
    public static void Label(Rect rect, string text) =>
        Commands.Add(new GuiCommand(GuiCommandKind.Label, rect, null, text, color, false));

    /// <summary>Draws a rounded panel at <paramref name="rect"/> (window pixels, origin top left) with an optional caption.</summary>
    public static void Box(Rect rect, string text = "") =>
        Commands.Add(new GuiCommand(GuiCommandKind.Box, rect, null, text, color, false));

    private static bool DoButton(Rect rect, Texture? texture, string? text)
    {
        var id = controlId++;
        var clicked = false;
        var over = false;
        if (input != null)
        {
            var p = input.MousePosition;
            over = rect.Contains(new Vector2(p.X, p.Y));
            if (over && input.GetMouseButtonDown(0))
                hotControl = id;
            else if (input.GetMouseButtonUp(0) && hotControl == id)
            {
                clicked = over;
                hotControl = -1;
            }
        }
        Commands.Add(new GuiCommand(GuiCommandKind.Button, rect, texture, text, color, over));
        return clicked;
    }
}
