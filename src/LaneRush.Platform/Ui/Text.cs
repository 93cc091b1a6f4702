using LaneRush.Platform.Core;
using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>
/// A text element: <see cref="text"/> at <see cref="fontSize"/> canvas units in <see cref="Graphic.color"/>, placed in
/// its rectangle by <see cref="alignment"/>. With <see cref="supportRichText"/> the markup
/// <c>&lt;color=#rrggbbaa&gt;..&lt;/color&gt;</c> and <c>&lt;b&gt;..&lt;/b&gt;</c> colours and thickens parts of it
/// (see <see cref="RichText"/>). Markup is read and lines are broken only when something changed.
/// </summary>
public sealed class Text : Graphic
{
    // Room for the one run and line of a readout, so a number first shown in a race grows neither list.
    private readonly List<TextRun> runs = new(1);
    private readonly List<TextLine> lines = new(1);
    private string value = "";
    private string plain = "";
    private bool parsed;
    private string? laidOutFor;
    private float laidOutWidth = -1;
    private float laidOutSize;
    private FontStyle parsedStyle;
    private bool parsedRich;
    private readonly char[] digits = new char[20];
    private int digitCount = -1;
    private long number;
    private bool decimalShown;

    /// <summary>The text to show, markup included when rich text is on; null becomes empty.</summary>
    public string text
    {
        get
        {
            // A number set with SetNumber becomes a string only when someone reads it back.
            if (digitCount >= 0)
            {
                value = new string(digits, 0, digitCount);
                digitCount = -1;
                parsed = false;
            }
            return value;
        }
        set
        {
            this.value = value ?? "";
            if (digitCount >= 0)
                parsed = false;
            digitCount = -1;
        }
    }

    /// <summary>
    /// Shows the whole number <paramref name="n"/> in decimal without making a string: a readout that changes
    /// every few frames (score, distance) then allocates nothing. Reading <see cref="text"/> gives the digits.
    /// </summary>
    public void SetNumber(long n)
    {
        if (digitCount >= 0 && !decimalShown && n == number)
            return;
        number = n;
        decimalShown = false;
        n.TryFormat(digits, out digitCount, default, System.Globalization.CultureInfo.InvariantCulture);
        ShowDigits();
    }

    /// <summary>
    /// Shows <paramref name="x"/> as its own invariant text (12, 59.9) without making a string, like
    /// <see cref="SetNumber"/>: for a readout of tenths that keeps growing (the high-speed badge's seconds).
    /// </summary>
    public void SetDecimal(float x)
    {
        if (digitCount >= 0 && decimalShown && BitConverter.SingleToInt32Bits(x) == (int)number)
            return;
        number = BitConverter.SingleToInt32Bits(x);
        decimalShown = true;
        x.TryFormat(digits, out digitCount, default, System.Globalization.CultureInfo.InvariantCulture);
        ShowDigits();
    }

    private void ShowDigits()
    {
        runs.Clear();
        runs.Add(new TextRun(0, digitCount, Color.white, fontStyle == FontStyle.Bold, false));
        parsedStyle = fontStyle;
        laidOutWidth = -1;
    }

    /// <summary>The characters of <see cref="PlainText"/>, read without making a string; the renderer draws these.</summary>
    public ReadOnlySpan<char> PlainChars
    {
        get
        {
            if (digitCount >= 0)
                return digits.AsSpan(0, digitCount);
            Parse();
            return plain;
        }
    }

    /// <summary>Glyph size in canvas units.</summary>
    public int fontSize { get; set; } = 28;

    /// <summary>Where the block of lines sits in the rectangle and how each line is aligned.</summary>
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>The weight of the whole text; rich-text bold tags can thicken parts of it.</summary>
    public FontStyle fontStyle { get; set; }

    /// <summary>Whether colour and bold markup is read; off shows the tags as typed.</summary>
    public bool supportRichText { get; set; } = true;

    /// <summary>Whether long lines wrap at the rectangle's width or run past it.</summary>
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>Baseline distance as a multiple of the font's line height.</summary>
    public float lineSpacing { get; set; } = 1f;

    /// <summary>The text without markup.</summary>
    public string PlainText
    {
        get
        {
            _ = text;
            Parse();
            return plain;
        }
    }

    /// <summary>Coloured stretches of <see cref="PlainText"/>.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            if (digitCount < 0)
                Parse();
            return runs;
        }
    }

    /// <summary>The lines for the current rectangle width.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            Layout();
            return lines;
        }
    }

    private void Parse()
    {
        if (parsed && ReferenceEquals(laidOutFor, value) && parsedStyle == fontStyle && parsedRich == supportRichText)
            return;
        var bold = fontStyle == FontStyle.Bold;
        if (supportRichText && value.IndexOf('<') >= 0)
            plain = RichText.Parse(value, Color.white, bold, runs);
        else
        {
            plain = value;
            runs.Clear();
            if (value.Length > 0)
                runs.Add(new TextRun(0, value.Length, Color.white, bold, false));
        }
        parsed = true;
        laidOutFor = value;
        parsedStyle = fontStyle;
        parsedRich = supportRichText;
        laidOutWidth = -1;
    }

    /// <summary>
    /// The size the text is laid out and drawn at, in canvas units: <see cref="fontSize"/>, or larger where the
    /// canvas scale would draw it smaller than the engine's <see cref="UiState.minTextPixels"/> on screen.
    /// </summary>
    public float drawSize
    {
        get
        {
            var m = transform.LocalToWorld;
            var pixelsPerUnit = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            var min = RunContext.Running?.Get<UiState>().minTextPixels ?? 0f;
            return pixelsPerUnit > 1e-6f ? MathF.Max(fontSize, min / pixelsPerUnit) : fontSize;
        }
    }

    private void Layout()
    {
        if (digitCount < 0)
            Parse();
        var width = rectTransform.rect.width;
        var size = drawSize;
        if (laidOutWidth == width && laidOutSize == size)
            return;
        TextLayout.Build(PlainChars, runs, size, width, horizontalOverflow == HorizontalWrapMode.Wrap, lines);
        laidOutWidth = width;
        laidOutSize = size;
    }
}
