namespace LaneRush.Platform;

/// <summary>What a <see cref="GuiCommand"/> draws.</summary>
public enum GuiCommandKind
{
    Button,
    Texture,
    Label,
    Box,
}
