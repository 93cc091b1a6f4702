/*
 * Checks how markup is split into plain text and styled runs, and how a text element shows
 * strings, whole numbers and decimals. Parsing cases go straight to RichText.Parse, and Describe
 * turns the resulting runs into short strings that can be compared with the table. The number
 * tests use labels on a fixture canvas, and check that values set without a string read the same
 * as formatted text and that the latest setter wins.
 */
using System.Globalization;

namespace LaneRush.Tests.Ui;

public class RichTextTests
{
    /// <summary>
    /// A run is written as its text, then "base" or its colour as RRGGBBAA, then "bold" if it
    /// applies. Tags that cannot be used, such as a bad colour or a stray closing tag, stay in the
    /// plain text and cause no split.
    /// </summary>
    public static TheoryData<string, string, string, string[]> Cases => new()
    {
        { "plain text is one run", "OVERTAKE", "OVERTAKE", new[] { "OVERTAKE:base" } },
        { "a colour tag colours its part", "OVERTAKE <color=#28ff00ff>12</color> CARS", "OVERTAKE 12 CARS",
            new[] { "OVERTAKE :base", "12:28FF00FF", " CARS:base" } },
        { "six-digit colours are opaque", "<color=#ff0000>red</color>", "red", new[] { "red:FF0000FF" } },
        { "colour names work", "<color=yellow>gold</color>", "gold", new[] { "gold:FFEB04FF" } },
        { "nested tags restore the outer colour", "<color=#ff0000ff>a<color=#0000ffff>b</color>c</color>", "abc",
            new[] { "a:FF0000FF", "b:0000FFFF", "c:FF0000FF" } },
        { "bold is a run of its own", "x<b>y</b>", "xy", new[] { "x:base", "y:base:bold" } },
        { "an unclosed tag colours to the end", "<color=#00ff00ff>go", "go", new[] { "go:00FF00FF" } },
        { "a bad colour stays as text", "<color=#zz>x</color>", "<color=#zz>x</color>", new[] { "<color=#zz>x</color>:base" } },
        { "a stray closing tag stays as text", "a</color>b", "a</color>b", new[] { "a</color>b:base" } },
        { "a lone angle bracket stays as text", "1 < 2", "1 < 2", new[] { "1 < 2:base" } },
        { "an empty coloured part makes no run", "<color=#ff0000ff></color>ok", "ok", new[] { "ok:base" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Markup_becomes_plain_text_and_coloured_runs(string name, string markup, string plain, string[] runs)
    {
        _ = name;
        var list = new List<TextRun>();

        // White and false are the base colour and boldness that text outside any tag gets.
        var result = RichText.Parse(markup, Color.white, false, list);

        Assert.Equal(plain, result);
        Assert.Equal(runs, list.Select(r => Describe(result, r)).ToArray());
    }

    [Fact]
    public void A_text_element_shows_the_plain_text_and_ignores_markup_when_rich_text_is_off()
    {
        var ui = new UiFixture();
        var t = UiFactory.Label(ui.Root, "Txtovertake", "<color=#28ff00ff>5</color> S", Vector2.Zero, new Vector2(400, 60));

        Assert.Equal("5 S", t.PlainText);
        t.supportRichText = false;
        // Switching the flag off must cause a new parse, since the plain text was already read
        // once with the tags removed.
        Assert.Equal("<color=#28ff00ff>5</color> S", t.PlainText);
    }

    [Fact]
    public void A_number_shown_without_a_string_lays_out_like_its_digits_and_gives_way_to_a_later_text()
    {
        var ui = new UiFixture();
        var t = UiFactory.Label(ui.Root, "txtScore", "0", Vector2.Zero, new Vector2(400, 60));
        var same = UiFactory.Label(ui.Root, "same", "-1234567", Vector2.Zero, new Vector2(400, 60));

        t.SetNumber(-1234567);

        Assert.Equal("-1234567", t.PlainChars.ToString());
        Assert.Equal(same.Lines[0].width, t.Lines[0].width, 3);
        // Seven digits and the minus sign make eight characters, all in a single run.
        Assert.Equal(8, Assert.Single(t.Runs).length);
        Assert.Equal("-1234567", t.text);
        t.SetNumber(42);
        // The label was created with the text "0", so assigning "0" again must still replace the
        // 42 shown in between.
        t.text = "0";
        Assert.Equal("0", t.PlainText);
        Assert.Equal(1, t.Lines[0].length);
    }

    [Theory]
    [InlineData("zero", 0f)]
    [InlineData("a tenth", 0.1f)]
    [InlineData("a long stretch", 59.94f)]
    [InlineData("a whole number", 12f)]
    [InlineData("a large value", 20000.04f)]
    [InlineData("below zero", -0.3f)]
    [InlineData("negative zero", -0f)]
    public void A_decimal_shown_without_a_string_reads_as_the_rounded_value_does(string what, float raw)
    {
        var t = UiFactory.Label(new UiFixture().Root, "txtHighSpeed", "0", Vector2.Zero, new Vector2(400, 60));
        // One decimal is kept, so 59.94 is shown as 59.9 and 20000.04 as 20000. The expected text
        // comes from the invariant culture, which makes the separator a point on any machine.
        var shown = MathF.Round(raw, 1, MidpointRounding.ToEven);
        t.SetDecimal(shown);
        Assert.True(shown.ToString(CultureInfo.InvariantCulture) == t.PlainChars.ToString(), what);
        Assert.True(shown.ToString(CultureInfo.InvariantCulture) == t.text, what);
    }

    [Fact]
    public void A_whole_number_and_a_decimal_of_the_same_bits_do_not_pass_for_each_other()
    {
        var t = UiFactory.Label(new UiFixture().Root, "txt", "0", Vector2.Zero, new Vector2(400, 60));
        t.SetDecimal(1.5f);
        // The bits of 1.5f read as an integer are 1069547520. If the label remembered only the raw
        // bits of its last value, it would take this for no change and keep showing 1.5.
        t.SetNumber(BitConverter.SingleToInt32Bits(1.5f));
        Assert.Equal(BitConverter.SingleToInt32Bits(1.5f).ToString(CultureInfo.InvariantCulture), t.PlainChars.ToString());
        t.SetNumber(7);
        t.SetDecimal(7f);
        // This follows 7 set as a whole number and then as a decimal, and checks that the label
        // still takes a new decimal after switching kinds.
        t.SetDecimal(0.1f);
        Assert.Equal("0.1", t.text);
    }

    private static string Describe(string plain, TextRun r)
    {
        var part = plain.Substring(r.start, r.length);
        var c = r.colored ? $"{B(r.color.r)}{B(r.color.g)}{B(r.color.b)}{B(r.color.a)}" : "base";
        return r.bold ? $"{part}:{c}:bold" : $"{part}:{c}";
    }

    /// <summary>
    /// Rounding comes before the cast because a channel such as 40 / 255 may come back as slightly
    /// less than 40, which truncation would turn into 39.
    /// </summary>
    private static string B(float v) => ((int)MathF.Round(v * 255)).ToString("X2");
}
