using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>One thing the immediate-mode GUI asked to draw this frame, in window pixels (origin top left).</summary>
public readonly record struct GuiCommand(GuiCommandKind kind, Rect rect, Texture? texture, string? text, Color color, bool hot);
