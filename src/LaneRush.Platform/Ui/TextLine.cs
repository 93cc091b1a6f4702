namespace LaneRush.Platform.Ui;

/// <summary>One laid-out line: a stretch of the plain text and its width in canvas units.</summary>
public readonly record struct TextLine(int start, int length, float width);
