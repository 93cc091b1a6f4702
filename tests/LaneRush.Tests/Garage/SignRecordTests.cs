/*
 * Tests SignRecord without any screen: each test fills a fresh store, loads the record and passes
 * it the time to judge by. Load takes no store and Claim takes no player, so both work on shared
 * state that Fresh has to set up first. Loading again after a claim or a repair shows what was
 * really written, and a log sink counts how often damaged values are reported. The sink is removed
 * in a finally block because Log is shared between tests.
 */
using LaneRush.Data;
using LaneRush.Tests.Data;

namespace LaneRush.Tests.Garage;

/// <summary>The daily sign-in's record: when a day can be claimed, what it pays, how stored dates are read.</summary>
public class SignRecordTests
{
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// The fixture is made before the player manager, and tests keep only the parts they inspect.
    /// </summary>
    private static (DataFixture Fixture, PlayerManager Player) Fresh()
    {
        var f = new DataFixture();
        return (f, new PlayerManager());
    }

    [Fact]
    public void A_first_start_can_claim_at_once_and_the_next_day_comes_24_hours_after_the_claim_not_at_midnight()
    {
        var (_, player) = Fresh();
        // An hour before midnight, so a rule based on the date and one based on 24 hours disagree:
        // at 00:30 the date has changed but only an hour and a half has passed.
        var claimAt = new DateTime(2026, 3, 10, 23, 0, 0);
        var record = SignRecord.Load();
        Assert.True(record.Ready(claimAt));
        Assert.Equal("Get 1000 Coins", record.Claim(claimAt));
        Assert.Equal(2000, player.player.Coins);

        // A second Load reads the stored values, which proves that the claim was written and not
        // only kept in the first object.
        var again = SignRecord.Load();
        Assert.Equal(1, again.signNum);
        Assert.Equal(claimAt, again.lastSign);
        Assert.False(again.Ready(new DateTime(2026, 3, 11, 0, 30, 0)));
        Assert.False(again.Ready(claimAt.AddDays(1).AddSeconds(-1)));
        // Claim checks the time itself and returns null when the day is not due, so a caller that
        // skips Ready still gets nothing.
        Assert.Null(again.Claim(claimAt.AddHours(23)));
        Assert.True(again.Ready(claimAt.AddDays(1)));
    }

    /// <summary>
    /// The first number counts the claims already made, so the row with 3 is the fourth day and
    /// pays 5 diamonds.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0, "Get 1000 Coins")]
    [InlineData(1, 1000, 0, "Get 1000 Coins")]
    [InlineData(2, 2000, 0, "Get 2000 Coins")]
    [InlineData(3, 0, 5, "Get 5 Diamonds")]
    [InlineData(4, 3000, 0, "Get 3000 Coins")]
    [InlineData(5, 0, 10, "Get 10 Diamonds")]
    public void Every_day_pays_what_its_toast_says(int signNum, int coins, int diamonds, string toast)
    {
        var (f, player) = Fresh();
        f.Store.SetInt(SignRecord.SIGNNUM, signNum);
        // The player does not start with an empty wallet, so the payment is measured as a
        // difference.
        var before = (player.player.Coins, player.player.Tickets);
        Assert.Equal(toast, SignRecord.Load().Claim(Noon));
        Assert.Equal(before.Coins + coins, player.player.Coins);
        Assert.Equal(before.Tickets + diamonds, player.player.Tickets);
    }

    [Fact]
    public void A_claim_writes_the_day_and_the_time_and_is_on_disk_at_once()
    {
        var (f, _) = Fresh();
        f.Store.SetInt(SignRecord.SIGNNUM, 3);
        var saves = f.Store.Saves;
        var at = new DateTime(2026, 7, 4, 9, 8, 7);
        SignRecord.Load().Claim(at);
        Assert.True(f.Store.Saves > saves);
        Assert.Equal(4, f.Store.GetInt(SignRecord.SIGNNUM));
        // The time is stored as six separate ints, from the year down to the second, and has to be
        // put together again on reading.
        Assert.Equal((2026, 7, 4, 9, 8, 7), (f.Store.GetInt("Year_STR"), f.Store.GetInt("Month_STR"), f.Store.GetInt("Day_STR"),
            f.Store.GetInt("Hour_STR"), f.Store.GetInt("Minute_STR"), f.Store.GetInt("Second_STR")));
    }

    [Fact]
    public void After_the_sixth_claim_nothing_can_ever_be_claimed_again()
    {
        var (_, player) = Fresh();
        var now = Noon;
        // Each turn loads the record again and moves on by exactly 24 hours, the shortest wait
        // that is accepted.
        for (var day = 0; day < SignRecord.Days; day++)
        {
            Assert.NotNull(SignRecord.Load().Claim(now));
            now = now.AddDays(1);
        }
        var coins = player.player.Coins;
        var record = SignRecord.Load();
        Assert.Equal(6, record.signNum);
        // Three years on, time cannot be what holds the claim back; only the count of six can.
        Assert.False(record.Ready(now.AddYears(3)));
        Assert.Null(record.Claim(now.AddYears(3)));
        Assert.Equal(coins, player.player.Coins);
    }

    /// <summary>
    /// Each row breaks one part, except 31 February: there the month and the day are each in range,
    /// and only the two together are no date.
    /// </summary>
    [Theory]
    [InlineData("month 13", 2026, 13, 1, 10, 0, 0)]
    [InlineData("day 0", 2026, 3, 0, 10, 0, 0)]
    [InlineData("31 February", 2026, 2, 31, 10, 0, 0)]
    [InlineData("hour 24", 2026, 3, 9, 24, 0, 0)]
    [InlineData("year 0", 0, 3, 9, 10, 0, 0)]
    public void A_stored_time_that_is_no_date_counts_as_long_ago_with_one_log_line(string why, int y, int mo, int d, int h, int mi, int s)
    {
        var (f, _) = Fresh();
        f.Store.SetInt(SignRecord.SIGNNUM, 2);
        (string Key, int Value)[] parts = { ("Year_STR", y), ("Month_STR", mo), ("Day_STR", d), ("Hour_STR", h), ("Minute_STR", mi), ("Second_STR", s) };
        foreach (var (key, value) in parts)
            f.Store.SetInt(key, value);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var record = SignRecord.Load();
            Assert.True(record.Ready(Noon), why);
            Assert.Single(log.Lines, l => l.Text.Contains("is not a date", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_claim_time_ahead_of_the_calendar_waits_a_day_from_now_instead_of_showing_a_negative_clock()
    {
        var (f, _) = Fresh();
        // Only the year is stored. The record must still read as a date in 2030, because a time
        // that is no date would count as long ago and be ready.
        f.Store.SetInt("Year_STR", 2030);
        var record = SignRecord.Load();
        Assert.False(record.Ready(Noon));
        // Without the limit at zero, Noon minus a time in 2030 would be a negative span.
        Assert.Equal(TimeSpan.Zero, record.Elapsed(Noon));
    }

    [Theory]
    [InlineData("the last second of the calendar", 9999, 12, 31, 23, 59, 59)]
    [InlineData("a new century", 2100, 1, 1, 0, 0, 0)]
    [InlineData("an hour ahead", 2026, 3, 10, 13, 0, 0)]
    public void A_claim_time_ahead_of_the_calendar_counts_as_now_so_the_clock_runs_and_the_day_comes_24_hours_later(
        string why, int y, int mo, int d, int h, int mi, int s)
    {
        var (f, _) = Fresh();
        f.Store.SetInt(SignRecord.SIGNNUM, 2);
        (string Key, int Value)[] parts = { ("Year_STR", y), ("Month_STR", mo), ("Day_STR", d), ("Hour_STR", h), ("Minute_STR", mi), ("Second_STR", s) };
        foreach (var (key, value) in parts)
            f.Store.SetInt(key, value);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var record = SignRecord.Load();
            // This call does more than ask: it meets the time ahead and brings it back to Noon.
            // The elapsed times below depend on it having run first.
            Assert.False(record.Ready(Noon), why);
            var later = Noon.AddHours(1).AddMinutes(30).AddSeconds(20);
            Assert.Equal(later - Noon, record.Elapsed(later));
            // 1:30:20 has gone since Noon, and 24 hours less that is 22:29:40.
            Assert.Equal("22:29:40", SignCountdown.Text(2, 2, record.Elapsed(later)));
            Assert.Single(log.Lines, l => l.Text.Contains("ahead of the calendar", StringComparison.Ordinal));

            // The next start reads the claim time it was put back to: the day is due 24 hours from then at the latest.
            var next = SignRecord.Load();
            Assert.False(next.Ready(Noon.AddDays(1).AddSeconds(-1)));
            // In the row an hour ahead, a stored time left at 13:00 would not be due until 13:00
            // the next day, so being ready at noon proves that the corrected time was stored.
            Assert.True(next.Ready(Noon.AddDays(1)));
            Assert.Equal("Get 2000 Coins", next.Claim(Noon.AddDays(1)));
            // Still one line after a second Load, as the stored time is no longer ahead.
            Assert.Single(log.Lines, l => l.Text.Contains("ahead of the calendar", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>
    /// Values below 0 become 0, so the first day can be claimed; values above 6 become 6, so
    /// nothing is left to claim.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(7, 6)]
    [InlineData(int.MaxValue, 6)]
    public void A_stored_day_count_outside_0_to_6_is_clamped_into_it_with_one_log_line(int stored, int read)
    {
        var (f, _) = Fresh();
        f.Store.SetInt(SignRecord.SIGNNUM, stored);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            Assert.Equal(read, SignRecord.Load().signNum);
            // The second Load must give the same count without reporting it again, as the single
            // log line below shows.
            Assert.Equal(read, SignRecord.Load().signNum);
            Assert.Single(log.Lines, l => l.Text.Contains(SignRecord.SIGNNUM, StringComparison.Ordinal));
            // No claim time is stored, so readiness depends on the count alone: 0 is ready and 6
            // is not.
            Assert.Equal(read == 0, SignRecord.Load().Ready(Noon));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
