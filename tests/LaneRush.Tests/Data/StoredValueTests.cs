/*
 * Checks how typed handles (flag, int, float, colour) lay their values out in the preference
 * store, what they read when a key is missing, and when a change counts as saved. Each test makes
 * a DataFixture first and then looks at the same data from two sides: through the handle and
 * through f.Store. The last two tests turn on the difference between writing a value, which the
 * handle reads back at once, and saving it, which a change set holds back until its outermost end.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class StoredValueTests
{
    /// <summary>
    /// The match is exact and case-sensitive, so "True" reads false even under a true default. The
    /// default counts only when the key is absent.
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
        // A null case leaves the key unset, which is the only way to reach the default.
        if (stored != null)
            f.Store.SetString("K", stored);
        Assert.Equal(expected, Stored.Flag("K", defaultValue).Read());
    }

    [Fact]
    public void A_bool_is_written_as_text_and_a_false_reads_back_false_under_a_true_default()
    {
        var f = new DataFixture();
        var flag = Stored.Flag("K", true);
        flag.Write(false);
        Assert.Equal("false", f.Store.GetString("K"));
        Assert.False(flag.Read());
        flag.Write(true);
        Assert.Equal("true", f.Store.GetString("K"));
    }

    [Fact]
    public void A_colour_is_four_float_keys_and_each_missing_channel_takes_the_default()
    {
        var f = new DataFixture();
        var colour = Stored.Colour("STR_COLOR3", Color.white);
        Assert.False(colour.IsStored);
        colour.Write(new Color(0.1f, 0.2f, 0.3f, 0.4f));
        // The channel key is the colour's own key with the suffix appended and no separator.
        Assert.Equal(0.1f, f.Store.GetFloat("STR_COLOR3STR_COLOR_R"));
        Assert.Equal(0.2f, f.Store.GetFloat("STR_COLOR3STR_COLOR_G"));
        Assert.Equal(0.3f, f.Store.GetFloat("STR_COLOR3STR_COLOR_B"));
        Assert.Equal(0.4f, f.Store.GetFloat("STR_COLOR3STR_COLOR_A"));
        Assert.True(colour.IsStored);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), colour.Read());

        // With only G stored, the other three channels come from the default: (0.9, 0.8, 0.7, 0.6)
        // reads as (0.9, 0.5, 0.7, 0.6).
        f.Store.SetFloat("XSTR_COLOR_G", 0.5f);
        Assert.Equal(new Color(0.9f, 0.5f, 0.7f, 0.6f), Stored.Colour("X", new Color(0.9f, 0.8f, 0.7f, 0.6f)).Read());
    }

    // A lock's default follows the level; a key of another kind (a hand edit put it in the wrong section) is no
    // choice of the player's and follows the level too, as a missing one does.
    [Theory]
    [InlineData("no key", null, 1, true)]
    [InlineData("no key, level reached", null, 12, false)]
    [InlineData("bought", "false", 1, false)]
    [InlineData("an int under the key", 0, 1, true)]
    [InlineData("an int under the key, level reached", 0, 12, false)]
    public void A_lock_with_no_stored_choice_follows_the_level(string what, object? stored, int level, bool locked)
    {
        var f = new DataFixture();
        f.Store.SetInt(Player.STR_LEVEL, level);
        var key = Player.SceneKey(1, 0);
        // The boxed type picks the setter; null matches neither branch, so the key stays absent.
        if (stored is string text)
            f.Store.SetString(key, text);
        else if (stored is int n)
            f.Store.SetInt(key, n);
        Assert.True(locked == new Player().Scene1DayLocked, what);
    }

    public static TheoryData<string, Action<StoredValue<int>>, int> Scopes => new()
    {
        { "a save inside one set", v => v.Save(5), 1 },
        {
            "a save inside nested sets waits for the outermost end", v =>
            {
                // This set lies inside the one the test opens, so its end must not save.
                using (Stored.Changes())
                    v.Save(5);
            },
            1
        },
        { "no save asked for", v => v.Write(5), 0 },
    };

    [Theory]
    [MemberData(nameof(Scopes))]
    public void A_change_set_scope_holds_saves_back_until_it_ends(string what, Action<StoredValue<int>> inside, int saves)
    {
        var f = new DataFixture();
        var value = Stored.Int("K");
        using (Stored.Changes())
        {
            inside(value);
            Assert.True(f.Store.Saves == 0, what);
        }
        // Two nested ends give one save, and an end with no save asked for gives none.
        Assert.True(f.Store.Saves == saves, what);
        Assert.Equal(5, value.Read());
    }

    [Fact]
    public void An_exception_inside_a_change_set_ends_it_and_what_was_changed_before_is_written()
    {
        var f = new DataFixture();
        var level = Stored.Int(Player.STR_LEVEL);
        var exp = Stored.Float(Player.STR_EXP, 0, 0, 100);
        Action faulty = () =>
        {
            using (Stored.Changes())
            {
                level.Write(3);
                // Held back by the open set; the save happens when the exception unwinds through
                // the using.
                Stored.Save();
                throw new InvalidOperationException("fault halfway");
            }
        };
        var fault = Assert.Throws<InvalidOperationException>(faulty);
        Assert.Equal("fault halfway", fault.Message);
        // Saved is checked instead of the live value, which would be 3 even without a save.
        Assert.Equal(3, f.Store.Saved[Player.STR_LEVEL]);
        // The set is closed: a later save is not held back.
        exp.Save(7);
        Assert.Equal(7f, f.Store.Saved[Player.STR_EXP]);
    }
}
