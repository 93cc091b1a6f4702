namespace LaneRush.Platform.Input;

/// <summary>The engine's way to read the system clipboard's text for a paste; none where there is no clipboard.</summary>
internal sealed record ClipboardReader(Func<string?>? Read);
