using LaneRush.Platform.Core;

namespace LaneRush.Platform.Ui;

/// <summary>Breaks plain text into lines: at new-line characters, and at spaces when a line would pass the width.</summary>
public static class TextLayout
{
    /// <summary>Fills <paramref name="lines"/> (cleared first) with the lines of <paramref name="plain"/> at <paramref name="fontSize"/> canvas units; with <paramref name="wrap"/> lines break at spaces before <paramref name="maxWidth"/>, and a word longer than a line is broken between letters. <paramref name="runs"/> tells which characters are bold.</summary>
    public static void Build(ReadOnlySpan<char> plain, List<TextRun> runs, float fontSize, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        var metrics = RunContext.Part<ITextMetrics>();
        var lineStart = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        var run = 0;
        for (var i = 0; i < plain.Length; i++)
        {
            var c = plain[i];
            if (c == '\n')
            {
                lines.Add(new TextLine(lineStart, i - lineStart, width));
                lineStart = i + 1;
                width = 0;
                lastSpace = -1;
                continue;
            }
            while (run < runs.Count - 1 && i >= runs[run].start + runs[run].length)
                run++;
            var bold = runs.Count > 0 && runs[run].bold;
            var adv = metrics.Advance(c, fontSize, bold);
            if (wrap && width + adv > maxWidth && i > lineStart && c != ' ')
            {
                if (lastSpace > lineStart)
                {
                    lines.Add(new TextLine(lineStart, lastSpace - lineStart, widthAtSpace));
                    width -= widthAtSpace + metrics.Advance(' ', fontSize, bold);
                    lineStart = lastSpace + 1;
                }
                else
                {
                    lines.Add(new TextLine(lineStart, i - lineStart, width));
                    lineStart = i;
                    width = 0;
                }
                lastSpace = -1;
            }
            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            width += adv;
        }
        lines.Add(new TextLine(lineStart, plain.Length - lineStart, width));
    }
}
