/*
 * Checks how a Player loads from the preference store, lets its level open locks and writes
 * changes back. Each test creates a DataFixture first, because Player takes no store as an
 * argument and reads the one the fixture puts in place. Keys must be set before new Player() runs,
 * since construction does the loading. A second new Player() over the same store stands for the
 * next start of the game. Flags and FlagSetters are parallel tables through which tests reach a
 * lock by its key or walk through all of them.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class PlayerTests
{
    /// <summary>
    /// Entry n must read the same lock that entry n of FlagSetters writes, because Flag looks up
    /// the index there and uses it here. Changing the order of one table alone makes lookups by key
    /// check the wrong lock.
    /// </summary>
    private static readonly Func<Player, bool>[] Flags =
    {
        p => p.EndlessOneWayLocked, p => p.EndlessTwoWayLocked, p => p.TimeOneWayLocked, p => p.TimeTwoWayLocked,
        p => p.FreeOneWayLocked, p => p.FreeTwoWayLocked,
        p => p.Scene0DayLocked, p => p.Scene1DayLocked, p => p.Scene2DayLocked, p => p.Scene3DayLocked,
        p => p.Scene0DuskLocked, p => p.Scene1DuskLocked, p => p.Scene2DuskLocked, p => p.Scene3DuskLocked,
        p => p.Scene0NightLocked, p => p.Scene1NightLocked, p => p.Scene2NightLocked, p => p.Scene3NightLocked,
    };

    [Fact]
    public void A_new_profile_starts_at_level_one_with_the_starting_wallet_and_everything_locked()
    {
        _ = new DataFixture();
        var p = new Player();
        Assert.Equal(1, p.CurLevel);
        Assert.Equal(0, p.CurrentExp);
        Assert.Equal(11, p.needExp);
        Assert.Equal(1000, p.Coins);
        Assert.Equal(0, p.Tickets);
        Assert.Equal(0, p.SignDay);
        Assert.Equal(0, p.EndLessOneScore + p.EndLessTwoScore + p.TimeOneScore + p.TimeTwoScore);
        Assert.False(p.RemoveAds || p.Gift0 || p.Gift1 || p.Gift2);
        Assert.All(Flags, flag => Assert.True(flag(p)));
    }

    /// <summary>
    /// Pairs of rows pin the level at which a lock opens: one-way endless is shut at 1 and open at
    /// 2, two-way free changes between 31 and 32, and the night of scene 3 between 39 and 40.
    /// </summary>
    [Theory]
    [InlineData(12, "STR_SCENE1_DAY", false)]
    [InlineData(12, "STR_SCENE1_DUSK", true)]
    [InlineData(1, "STR_ENDLESS_ONE_WAY", true)]
    [InlineData(2, "STR_ENDLESS_ONE_WAY", false)]
    [InlineData(39, "STR_SCENE3_NIGHT", true)]
    [InlineData(40, "STR_SCENE3_NIGHT", false)]
    [InlineData(31, "STR_FREE_TWO_WAY", true)]
    [InlineData(32, "STR_FREE_TWO_WAY", false)]
    public void A_flag_never_stored_follows_the_level_loaded_at_start(int level, string key, bool locked)
    {
        var f = new DataFixture();
        f.Store.SetInt("STR_LEVEL", level);
        var p = new Player();
        Assert.Equal(locked, Flag(p, key));
        // The rule's answer is computed and not written back. A stored key would take precedence
        // from then on and keep later levels from opening the lock.
        Assert.False(f.Store.HasKey(key));
    }

    [Fact]
    public void A_stored_flag_wins_over_the_level_rule_and_a_level_reached_later_opens_its_locks_at_once()
    {
        var f = new DataFixture();
        f.Store.SetString("STR_TIME_TWO_WAY", "false");
        // SceneKey and GetSceneLocked take the same pair of numbers, so this is the key behind the
        // (2, 2) check below.
        f.Store.SetString(Player.SceneKey(2, 2), "true");
        var p = new Player();
        Assert.False(p.TimeTwoWayLocked);
        Assert.True(p.Scene3NightLocked);
        // 39 is one short of the opening level, so the lock must hold here; 40 then opens it on
        // the same object, without a reload.
        p.CurLevel = 39;
        Assert.True(p.Scene3NightLocked);
        p.CurLevel = 40;
        Assert.False(p.Scene3NightLocked);
        Assert.True(p.GetSceneLocked(2, 2), "a flag stored locked stays locked whatever the level");
        Assert.False(p.TimeTwoWayLocked);
        Assert.False(new Player().Scene3NightLocked);
    }

    /// <summary>
    /// The requirement is 11 times the level: 2 gives 22, 50 gives 550 and 63 gives 693.
    /// </summary>
    [Theory]
    [InlineData(2, 22)]
    [InlineData(49, 539)]
    [InlineData(50, 550)]
    [InlineData(63, 693)]
    public void Setting_the_level_stores_it_and_raises_the_requirement_without_a_cap(int level, float need)
    {
        var f = new DataFixture();
        var p = new Player { CurLevel = level };
        Assert.Equal(need, p.needExp);
        Assert.Equal(level, f.Store.GetInt("STR_LEVEL"));
        Assert.Equal(need, new Player().needExp);
    }

    [Fact]
    public void Only_the_coin_balance_is_flushed_at_once()
    {
        var f = new DataFixture();
        var p = new Player();
        // Counted after construction, so that a save made while loading cannot distort the
        // comparison.
        var saves = f.Store.Saves;
        p.Tickets = 5;
        p.CurrentExp = 3;
        p.EndLessOneScore = 10;
        p.Scene2DuskLocked = false;
        // The four setters above change the store but leave the flush to a later save, while the
        // coin setter adds exactly one.
        Assert.Equal(saves, f.Store.Saves);
        p.Coins = 7;
        Assert.Equal(saves + 1, f.Store.Saves);
    }

    /// <summary>A profile as an earlier build wrote it: every key by its exact name and kind.</summary>
    [Fact]
    public void A_profile_written_by_an_earlier_build_reads_back_field_for_field()
    {
        var f = new DataFixture();
        var s = f.Store;
        s.SetInt("STR_LEVEL", 7);
        s.SetFloat("STR_EXP", 12.5f);
        s.SetFloat("STR_ENDLESS_ONE_SCORE", 101.5f);
        s.SetFloat("STR_ENDLESS_TWO_SCORE", 102);
        s.SetFloat("STR_TIME_ONE_SCORE", 103);
        s.SetFloat("STR_TIME_TWO_SCORE", 104);
        s.SetInt("STR_COINS", 4321);
        // The key has to keep this exact spelling, or the sign-in day in existing profiles would
        // no longer be found.
        s.SetInt("STR_SGIN", 3);
        s.SetInt("STR_TICKETS", 55);
        s.SetString("STR_REMOVE_ADS", "true");
        s.SetString("STR_GIFT0", "false");
        s.SetString("STR_GIFT1", "true");
        s.SetString("STR_GIFT2", "false");
        s.SetString("STR_ENDLESS_TWO_WAY", "false");
        s.SetString("STR_TIME_ONE_WAY", "true");
        s.SetString("STR_SCENE2_NIGHT", "false");
        s.SetString("STR_SCENE0_DAY", "true");

        var p = new Player();
        // No requirement is stored in this profile; 77 is derived from the level as 7 times 11.
        Assert.Equal((7, 12.5f, 77f), (p.CurLevel, p.CurrentExp, p.needExp));
        Assert.Equal((101.5f, 102f, 103f, 104f), (p.EndLessOneScore, p.EndLessTwoScore, p.TimeOneScore, p.TimeTwoScore));
        Assert.Equal((4321, 3, 55), (p.Coins, p.SignDay, p.Tickets));
        Assert.Equal((true, false, true, false), (p.RemoveAds, p.Gift0, p.Gift1, p.Gift2));
        Assert.False(p.EndlessTwoWayLocked);
        Assert.True(p.TimeOneWayLocked);
        Assert.False(p.Scene2NightLocked);
        Assert.True(p.Scene0DayLocked);
        // These last two locks have no stored key, so level 7 decides: it is past the 2 that
        // one-way endless needs, but too low for the day of scene 1.
        Assert.False(p.EndlessOneWayLocked);
        Assert.True(p.Scene1DayLocked);
    }

    [Fact]
    public void Every_setter_writes_the_key_the_next_start_reads()
    {
        _ = new DataFixture();
        var p = new Player
        {
            CurLevel = 9,
            CurrentExp = 4,
            Coins = 10,
            Tickets = 2,
            SignDay = 1,
            RemoveAds = true,
            Gift0 = true,
            Gift1 = true,
            Gift2 = true,
            EndLessOneScore = 1,
            EndLessTwoScore = 2,
            TimeOneScore = 3,
            TimeTwoScore = 4,
        };
        // Level 9 would not open every lock by itself: the night of scene 3 needs 40, so reading
        // it as open from q proves that the stored value was used.
        foreach (var (key, _) in FlagSetters)
            SetFlag(p, key, false);
        var q = new Player();
        Assert.Equal((9, 4f, 10, 2, 1), (q.CurLevel, q.CurrentExp, q.Coins, q.Tickets, q.SignDay));
        Assert.True(q.RemoveAds && q.Gift0 && q.Gift1 && q.Gift2);
        Assert.Equal((1f, 2f, 3f, 4f), (q.EndLessOneScore, q.EndLessTwoScore, q.TimeOneScore, q.TimeTwoScore));
        Assert.All(Flags, flag => Assert.False(flag(q)));
    }

    private static readonly (string Key, Action<Player, bool> Set)[] FlagSetters =
    {
        ("STR_ENDLESS_ONE_WAY", (p, v) => p.EndlessOneWayLocked = v), ("STR_ENDLESS_TWO_WAY", (p, v) => p.EndlessTwoWayLocked = v),
        ("STR_TIME_ONE_WAY", (p, v) => p.TimeOneWayLocked = v), ("STR_TIME_TWO_WAY", (p, v) => p.TimeTwoWayLocked = v),
        ("STR_FREE_ONE_WAY", (p, v) => p.FreeOneWayLocked = v), ("STR_FREE_TWO_WAY", (p, v) => p.FreeTwoWayLocked = v),
        ("STR_SCENE0_DAY", (p, v) => p.Scene0DayLocked = v), ("STR_SCENE1_DAY", (p, v) => p.Scene1DayLocked = v),
        ("STR_SCENE2_DAY", (p, v) => p.Scene2DayLocked = v), ("STR_SCENE3_DAY", (p, v) => p.Scene3DayLocked = v),
        ("STR_SCENE0_DUSK", (p, v) => p.Scene0DuskLocked = v), ("STR_SCENE1_DUSK", (p, v) => p.Scene1DuskLocked = v),
        ("STR_SCENE2_DUSK", (p, v) => p.Scene2DuskLocked = v), ("STR_SCENE3_DUSK", (p, v) => p.Scene3DuskLocked = v),
        ("STR_SCENE0_NIGHT", (p, v) => p.Scene0NightLocked = v), ("STR_SCENE1_NIGHT", (p, v) => p.Scene1NightLocked = v),
        ("STR_SCENE2_NIGHT", (p, v) => p.Scene2NightLocked = v), ("STR_SCENE3_NIGHT", (p, v) => p.Scene3NightLocked = v),
    };

    /// <summary>
    /// For an unknown key Array.Find returns a default tuple whose Set is null, so a mistyped key
    /// ends in a NullReferenceException.
    /// </summary>
    private static void SetFlag(Player p, string key, bool value) => Array.Find(FlagSetters, s => s.Key == key).Set(p, value);

    /// <summary>
    /// An unknown key gives index -1, which throws instead of reading some other lock.
    /// </summary>
    private static bool Flag(Player p, string key) => Flags[Array.FindIndex(FlagSetters, s => s.Key == key)](p);
}
