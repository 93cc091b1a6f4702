using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Reads the markup of text elements: <c>&lt;color=#rrggbbaa&gt;</c> (also #rrggbb and a few names such as
/// red, green, yellow, white), <c>&lt;b&gt;</c>, and their closing tags, nested. A tag that is not well formed
/// (an unknown name, a bad colour) is kept as plain text; a closing tag with no opening one is kept too.
/// </summary>
public static class RichText
{
    /// <summary>Fills <paramref name="runs"/> with the coloured stretches of the text and returns the text without tags.</summary>
    public static string Parse(string text, Color baseColor, bool baseBold, List<TextRun> runs)
    {
        runs.Clear();
        // A parse runs only when a marked-up text changes, and returns a new string anyway: its scratch is its own.
        var plain = new System.Text.StringBuilder(text.Length);
        var open = new Stack<(Color Color, bool Bold, bool IsColor)>();
        var color = baseColor;
        var bold = baseBold;
        var runStart = 0;
        var runColor = color;
        var runBold = bold;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var tag) && Apply(tag, open, ref color, ref bold))
            {
                if (plain.Length > runStart)
                    runs.Add(new TextRun(runStart, plain.Length - runStart, runColor, runBold, runColor != baseColor));
                runStart = plain.Length;
                runColor = color;
                runBold = bold;
                i = end + 1;
                continue;
            }
            plain.Append(text[i]);
            i++;
        }
        if (plain.Length > runStart)
            runs.Add(new TextRun(runStart, plain.Length - runStart, runColor, runBold, runColor != baseColor));
        return plain.ToString();
    }

    /// <summary>Applies an opening or closing tag; false when it is no tag this reader knows.</summary>
    private static bool Apply(string tag, Stack<(Color Color, bool Bold, bool IsColor)> open, ref Color color, ref bool bold)
    {
        if (tag == "b")
        {
            open.Push((color, bold, false));
            bold = true;
            return true;
        }
        if (tag.StartsWith("color=", StringComparison.Ordinal) && TryColor(tag[6..], out var c))
        {
            open.Push((color, bold, true));
            color = c;
            return true;
        }
        if ((tag == "/color" || tag == "/b") && open.Count > 0 && open.Peek().IsColor == (tag == "/color"))
        {
            var top = open.Pop();
            color = top.Color;
            bold = top.Bold;
            return true;
        }
        return false;
    }

    private static bool TryTag(string text, int open, out int end, out string tag)
    {
        end = text.IndexOf('>', open + 1);
        tag = "";
        if (end < 0 || end - open > 24)
            return false;
        tag = text.Substring(open + 1, end - open - 1).Trim().ToLowerInvariant();
        return tag.Length > 0;
    }

    private static bool TryColor(string value, out Color c)
    {
        value = value.Trim('"');
        if (value.StartsWith('#'))
            return Color.TryParseHex(value, out c);
        c = value switch
        {
            "red" => Color.red,
            "green" => Color.green,
            "blue" => Color.blue,
            "white" => Color.white,
            "black" => Color.black,
            "yellow" => new Color(1, 0.92f, 0.016f),
            "orange" => new Color(1, 0.65f, 0),
            "grey" or "gray" => Color.gray,
            _ => Color.clear,
        };
        return c != Color.clear;
    }
}
