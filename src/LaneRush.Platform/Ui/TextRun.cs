using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>
/// A stretch of plain text drawn in one weight; <see cref="colored"/> runs have a colour of their own from
/// markup, the others take the element's colour.
/// </summary>
public readonly record struct TextRun(int start, int length, Color color, bool bold, bool colored);
