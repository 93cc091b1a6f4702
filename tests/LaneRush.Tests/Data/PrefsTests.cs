/*
 * Pins the stored form of flags and colours: a flag is the text "true" or "false", and a colour is
 * four floats under the name plus a channel suffix.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class PrefsTests
{
    /// <summary>
    /// The comparison is exact and case-sensitive, so "True" reads as false even under a true
    /// default. The default counts only when the key is missing, which a null row stands for.
    /// </summary>
    [Theory]
    [InlineData("true", true, true)]
    [InlineData("false", true, false)]
    [InlineData("True", true, false)]
    [InlineData("yes", false, false)]
    [InlineData("", true, false)]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    public void A_bool_is_true_only_for_the_text_true(string? stored, bool defaultValue, bool expected)
    {
        var f = new DataFixture();
        if (stored != null)
            f.Store.SetString("K", stored);
        Assert.Equal(expected, Prefs.GetBool("K", defaultValue));
    }

    [Fact]
    public void A_bool_is_written_as_text_and_a_false_reads_back_false_under_a_true_default()
    {
        var f = new DataFixture();
        Prefs.SetBool("K", false);
        Assert.Equal("false", f.Store.GetString("K"));
        Assert.False(Prefs.GetBool("K", true));
        Prefs.SetBool("K", true);
        Assert.Equal("true", f.Store.GetString("K"));
    }

    [Fact]
    public void A_colour_is_four_float_keys_and_each_missing_channel_takes_the_default()
    {
        var f = new DataFixture();
        Prefs.SetColor("STR_COLOR3", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        Assert.Equal(0.1f, f.Store.GetFloat("STR_COLOR3STR_COLOR_R"));
        Assert.Equal(0.2f, f.Store.GetFloat("STR_COLOR3STR_COLOR_G"));
        Assert.Equal(0.3f, f.Store.GetFloat("STR_COLOR3STR_COLOR_B"));
        Assert.Equal(0.4f, f.Store.GetFloat("STR_COLOR3STR_COLOR_A"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), Prefs.GetColor("STR_COLOR3", Color.white));

        // Only green is stored for X, so it reads 0.5 in place of the default 0.8, while red,
        // green's neighbour blue and alpha come from the default.
        f.Store.SetFloat("XSTR_COLOR_G", 0.5f);
        Assert.Equal(new Color(0.9f, 0.5f, 0.7f, 0.6f), Prefs.GetColor("X", new Color(0.9f, 0.8f, 0.7f, 0.6f)));
    }
}
