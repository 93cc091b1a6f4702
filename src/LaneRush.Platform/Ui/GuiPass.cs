using System.Numerics;
using LaneRush.Platform.Input;
using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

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

    /// <summary>Where the focus ring goes (window pixels, origin top left), drawn over everything the pass drew; null while no GUI button holds the focus.</summary>
    public Rect? FocusRing => Focus.Focused is { } r
        ? new Rect(r.x - GuiFocus.RingOutset, r.y - GuiFocus.RingOutset, r.width + GuiFocus.RingOutset * 2f, r.height + GuiFocus.RingOutset * 2f)
        : null;

    /// <summary>The keyboard and gamepad focus on this GUI's buttons, a share of the UI's one focus.</summary>
    public GuiFocus Focus { get; } = new();

    /// <summary>The colour later calls in this pass draw with; it stays set until changed.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Starts a GUI pass; the renderer calls it before the engine's <c>OnGUI</c> callbacks.</summary>
    public void BeginPass(InputState state)
    {
        commands.Clear();
        controlId = 0;
        input = state;
        Focus.BeginPass(state.ScreenHeight);
        if (!state.GetMouseButton(0) && !state.GetMouseButtonUp(0))
            hotControl = -1;
    }

    /// <summary>
    /// Makes the rest of this pass modal: while passes ask for it, the canvases get no pointer, key or gamepad
    /// input, the buttons drawn after the call are the only ones the focus reaches, and the first of them takes
    /// the focus as the modal part opens. Call it before the modal part's buttons.
    /// </summary>
    public void Modal() => Focus.BeginModal();

    /// <summary>A button at <paramref name="rect"/> (window pixels, origin top left) with a picture or a label; true in the frame the pointer is released over it after being pressed on it.</summary>
    public bool Button(Rect rect, Texture? texture, string? text)
    {
        var id = controlId++;
        var clicked = false;
        var over = false;
        var hovered = false;
        if (input != null)
        {
            var p = input.MousePosition;
            over = rect.Contains(new Vector2(p.X, p.Y));
            hovered = over && input.MouseDelta != Vector2.Zero;
            if (over && input.GetMouseButtonDown(0))
                hotControl = id;
            else if (input.GetMouseButtonUp(0) && hotControl == id)
            {
                clicked = over;
                hotControl = -1;
            }
        }
        var focused = Focus.Add(rect, hovered, out var pressed);
        commands.Add(new GuiCommand(GuiCommandKind.Button, rect, texture, text, color, over || focused));
        return clicked || pressed;
    }

    /// <summary>Records a picture, label or box; a null texture of a picture draws nothing.</summary>
    public void Draw(GuiCommandKind kind, Rect rect, Texture? texture, string? text)
    {
        if (kind == GuiCommandKind.Texture && texture == null)
            return;
        commands.Add(new GuiCommand(kind, rect, texture, text, color, false));
    }
}
