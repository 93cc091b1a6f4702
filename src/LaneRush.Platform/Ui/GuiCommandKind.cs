namespace LaneRush.Platform.Ui;

/// <summary>What a <see cref="GuiCommand"/> draws.</summary>
public enum GuiCommandKind
{
    /// <summary>A clickable labelled or pictured button.</summary>
    Button,

    /// <summary>A texture stretched over the rectangle.</summary>
    Texture,

    /// <summary>Text inside the rectangle.</summary>
    Label,

    /// <summary>A rounded panel with an optional caption.</summary>
    Box,
}
