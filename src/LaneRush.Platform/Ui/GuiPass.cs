using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// An engine's immediate-mode GUI: what the current pass drew and which button the pointer holds. The static
/// <see cref="Gui"/> reads the running engine's.
/// </summary>
public sealed class GuiPass
{
    private readonly List<GuiCommand> commands = new();
    private int controlId;
    private int hotControl = -1;
    private InputState? input;

    /// <summary>What the current pass drew, in order.</summary>
    public IReadOnlyList<GuiCommand> DrawList => commands;

    /// <summary>The colour later calls in this pass draw with; it stays set until changed.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Starts a GUI pass; the renderer calls it before the engine's <c>OnGUI</c> callbacks.</summary>
    public void BeginPass(InputState state)
    {
        commands.Clear();
        controlId = 0;
        input = state;
        if (!state.GetMouseButton(0) && !state.GetMouseButtonUp(0))
            hotControl = -1;
    }

    /// <summary>A button at <paramref name="rect"/> (window pixels, origin top left) with a picture or a label; true in the frame the pointer is released over it after being pressed on it.</summary>
    public bool Button(Rect rect, Texture? texture, string? text)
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
        commands.Add(new GuiCommand(GuiCommandKind.Button, rect, texture, text, color, over));
        return clicked;
    }

    /// <summary>Records a picture, label or box; a null texture of a picture draws nothing.</summary>
    public void Draw(GuiCommandKind kind, Rect rect, Texture? texture, string? text)
    {
        if (kind == GuiCommandKind.Texture && texture == null)
            return;
        commands.Add(new GuiCommand(kind, rect, texture, text, color, false));
    }
}
