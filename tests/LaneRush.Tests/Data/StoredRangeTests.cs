/*
 * Checks that stored numbers are brought into range when they are read and that each correction
 * leaves one log line. The constructor attaches a memory sink to the shared Log before each test
 * and Dispose takes it off again, so log holds only what that test caused. Tests write a raw value
 * into the fixture's store, build the object that loads it, then compare the value and usually the
 * number of lines.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

/// <summary>Numbers a damaged or hand-edited profile can hold, read into their meaningful ranges.</summary>
public sealed class StoredRangeTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public StoredRangeTests()
    {
        Log.SetConsole(false);
        Log.AddSink(log);
    }

    public void Dispose() => Log.RemoveSink(log);

    /// <summary>
    /// Each row holds a label, a step that plants the bad value, a reader and the expected result.
    /// Results are boxed, so the expected value is written in the property's own type: 0f for a
    /// float, 0 for an int. Infinity goes to the upper limit, while NaN has no place in the range
    /// and reads as 0.
    /// </summary>
    public static TheoryData<string, Action<MemoryPreferenceStore>, Func<Player, object>, object> Profiles => new()
    {
        { "experience of 1e20", s => s.SetFloat(Player.STR_EXP, 1e20f), p => p.CurrentExp, Player.MaxExp },
        { "infinite experience", s => s.SetFloat(Player.STR_EXP, float.PositiveInfinity), p => p.CurrentExp, Player.MaxExp },
        { "NaN experience", s => s.SetFloat(Player.STR_EXP, float.NaN), p => p.CurrentExp, 0f },
        { "negative experience", s => s.SetFloat(Player.STR_EXP, -5f), p => p.CurrentExp, 0f },
        { "negative coins", s => s.SetInt(Player.STR_COINS, -40), p => p.Coins, 0 },
        { "negative diamonds", s => s.SetInt(Player.STR_TICKETS, int.MinValue), p => p.Tickets, 0 },
        { "a level of 0", s => s.SetInt(Player.STR_LEVEL, 0), p => p.CurLevel, 1 },
        { "a negative level", s => s.SetInt(Player.STR_LEVEL, -3), p => p.CurLevel, 1 },
        { "a huge level", s => s.SetInt(Player.STR_LEVEL, int.MaxValue), p => p.CurLevel, Player.MaxLevel },
        { "a NaN best score", s => s.SetFloat(Player.STR_TIME_ONE_SCORE, float.NaN), p => p.TimeOneScore, 0f },
        { "an infinite best score", s => s.SetFloat(Player.STR_ENDLESS_TWO_SCORE, float.PositiveInfinity), p => p.EndLessTwoScore, Player.MaxScore },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void A_stored_number_outside_its_range_is_clamped_with_one_line(string what, Action<MemoryPreferenceStore> store, Func<Player, object> read, object expected)
    {
        var f = new DataFixture();
        store(f.Store);
        var p = new Player();
        Assert.Equal(expected, read(p));
        // Player loads all its fields, so a count of one also shows that the untouched ones raise
        // no line. The label and the lines go into the failure message.
        Assert.True(log.Lines.Count == 1, what + ": " + string.Join(" | ", log.Lines));
    }

    [Fact]
    public void A_profile_at_its_limits_reads_as_it_is_without_a_line()
    {
        var f = new DataFixture();
        // The limits themselves are valid: coins may fill the whole int range upwards, and a level
        // equal to MaxLevel is not reported.
        f.Store.SetInt(Player.STR_COINS, int.MaxValue);
        f.Store.SetInt(Player.STR_LEVEL, Player.MaxLevel);
        f.Store.SetFloat(Player.STR_EXP, 0f);
        var p = new Player();
        Assert.Equal((int.MaxValue, Player.MaxLevel), (p.Coins, p.CurLevel));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// A choice outside its list falls back to the default and not to the nearest entry: camera
    /// mount 4 becomes 0, not 3.
    /// </summary>
    [Theory]
    [InlineData("a control type past its list", Set.STR_CONTROL, 3)]
    [InlineData("a negative control type", Set.STR_CONTROL, -1)]
    [InlineData("a camera mount past its list", Set.STR_CAMERA, 4)]
    public void An_unknown_choice_reads_as_the_default(string what, string key, int stored)
    {
        var f = new DataFixture();
        f.Store.SetInt(key, stored);
        var set = new Set();
        Assert.True((set.ControlType, set.CameraPoint) == (Set.Buttons, 0), what);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_stored_tilt_scheme_reads_as_buttons_on_the_desktop()
    {
        var f = new DataFixture();
        f.Store.SetInt(Set.STR_CONTROL, Set.Tilt);
        Assert.Equal(Set.Buttons, new Set().ControlType);
    }

    [Theory]
    [InlineData(Car.INT_SPEEDLEVEL, 9, 4)]
    [InlineData(Car.INT_ACCLEVEL, -2, 0)]
    public void Upgrade_levels_are_read_into_zero_to_four(string prefix, int stored, int expected)
    {
        var f = new DataFixture();
        // The key is the prefix followed by the car's id, so it must use the same 3 that is passed
        // to Car below.
        f.Store.SetInt(prefix + 3, stored);
        var car = new Car(3);
        Assert.Equal(expected, prefix == Car.INT_SPEEDLEVEL ? car.speedLevel : car.accLevel);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_colour_channel_that_is_not_a_number_reads_the_default_channel()
    {
        var f = new DataFixture();
        f.Store.SetFloat(Car.STR_COLOR + 2 + "STR_COLOR_G", float.NaN);
        f.Store.SetFloat(Car.STR_COLOR + 2 + "STR_COLOR_R", 7f);
        var c = Stored.Colour(Car.STR_COLOR + 2, new Color(0.1f, 0.2f, 0.3f, 1f)).Read();
        // Red is a number and is clamped from 7 to 1, while NaN in green gives way to the default
        // 0.2. Blue and alpha are merely missing, so they take the default without a line, which
        // leaves two lines in all.
        Assert.Equal(new Color(1f, 0.2f, 0.3f, 1f), c);
        Assert.Equal(2, log.Lines.Count);
    }

    /// <summary>
    /// A plain int sum of the first row would wrap to a negative balance, so it must stop at
    /// int.MaxValue. In the last row 10 - 50 is -40, which is held at 0.
    /// </summary>
    [Theory]
    [InlineData("coins near the 32-bit limit", int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData("an ordinary sum", 1000, 250, 1250)]
    [InlineData("a negative amount larger than the balance", 10, -50, 0)]
    public void Wallet_sums_saturate_instead_of_wrapping(string what, int balance, int add, int expected)
    {
        var f = new DataFixture();
        f.Store.SetInt(Player.STR_COINS, balance);
        f.Store.SetInt(Player.STR_TICKETS, balance);
        // The manager loads the balances when it is built, so both must be stored before this.
        var manager = new PlayerManager();
        manager.AddCoins(add);
        manager.AddTickets(add);
        Assert.True((expected, expected) == (manager.player.Coins, manager.player.Tickets), what);
    }
}
