/*
 * Checks that DailyChallenge derives a whole race from a date, that the date is taken in UTC, and
 * that DailyBoard reads, ranks and trims its stored rows. The challenge tests need no world,
 * because For works from the date alone and Today from the clock it is given. The board tests
 * build a DataFixture first, as the rows live in the preference store as comma-separated entries
 * of date and best, split by a bar.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

/// <summary>The day's race follows from the UTC date alone, and the local board keeps one row per day.</summary>
public sealed class DailyChallengeTests
{
    // Recorded once from the derivation and checked by hand against SplitMix64: a change here moves every player's race.
    [Theory]
    [InlineData("2026-01-05", 50633724, Map.GameMode.ENDLESS, Map.GameWay.One, 1, 0, 9)]
    [InlineData("2026-12-31", 1944753728, Map.GameMode.ENDLESS, Map.GameWay.One, 3, 2, 2)]
    [InlineData("2027-01-01", 1688654629, Map.GameMode.TIME, Map.GameWay.One, 2, 2, 6)]
    [InlineData("2028-02-29", 441456292, Map.GameMode.ENDLESS, Map.GameWay.One, 0, 1, 1)]
    [InlineData("2099-06-15", 208468887, Map.GameMode.TIME, Map.GameWay.Two, 3, 2, 0)]
    public void A_date_always_gives_the_same_seed_mode_road_scene_time_of_day_and_car(string date, int seed, Map.GameMode mode, Map.GameWay way,
        int scene, int weather, int car)
    {
        var day = DateOnly.ParseExact(date, "yyyy-MM-dd");
        // The comparison is by value, so a change in any one part of the challenge fails the row.
        Assert.Equal(new DailyChallenge(day, seed, mode, way, scene, weather, car), DailyChallenge.For(day));
    }

    /// <summary>
    /// A fixed year keeps the test repeatable. It guards against a derivation that never reaches
    /// some value, such as a car that is never drawn, and against two days of the year sharing a
    /// seed.
    /// </summary>
    [Fact]
    public void Over_a_year_every_condition_takes_each_of_its_values()
    {
        var days = Enumerable.Range(0, 365).Select(i => DailyChallenge.For(new DateOnly(2027, 1, 1).AddDays(i))).ToList();
        Assert.Equal(2, days.Select(d => d.Mode).Distinct().Count());
        Assert.Equal(2, days.Select(d => d.Way).Distinct().Count());
        Assert.Equal(4, days.Select(d => d.SceneId).Distinct().Count());
        Assert.Equal(3, days.Select(d => d.Weather).Distinct().Count());
        // The price table has one entry per car, so its length is the number of cars the year must
        // cover.
        Assert.Equal(GameData.price.Length, days.Select(d => d.Car).Distinct().Count());
        Assert.Equal(days.Count, days.Select(d => d.Seed).Distinct().Count());
        Assert.All(days, d => Assert.True(d.Seed >= 0));
    }

    /// <summary>
    /// Local time minus the offset decides the day: 05:00 at +8 is 21:00 UTC on the day before, and
    /// 20:00 at -5 is 01:00 UTC on the day after. The last two rows fix the change of day at
    /// exactly midnight.
    /// </summary>
    [Theory]
    [InlineData("2026-01-06 05:00", 8, "2026-01-05")]
    [InlineData("2026-01-05 20:00", -5, "2026-01-06")]
    [InlineData("2026-01-05 23:59", 0, "2026-01-05")]
    [InlineData("2026-01-06 00:00", 0, "2026-01-06")]
    public void The_day_is_the_utc_day_whatever_the_local_time(string local, int offsetHours, string expected)
    {
        var calendar = new SettableCalendarClock(DateTime.ParseExact(local, "yyyy-MM-dd HH:mm", null)) { UtcOffset = TimeSpan.FromHours(offsetHours) };
        Assert.Equal(DateOnly.ParseExact(expected, "yyyy-MM-dd"), DailyChallenge.Today(calendar));
    }

    // Stored texts as a hand edit or damage leaves them, and the board read from them (date:best, newest first).
    [Theory]
    [InlineData("", "")]
    [InlineData("2026-01-04|100,2026-01-05|250.5", "2026-01-05:250.5 2026-01-04:100")]
    [InlineData("2026-01-05|250|later-field", "2026-01-05:250")]
    [InlineData("2026-13-01|5,yesterday|9,2026-01-03|NaN,2026-01-02|-4,2026-01-01|1e12,2026-01-05", "")]
    [InlineData("2026-01-05|10,2026-01-05|20", "2026-01-05:10")]
    [InlineData("2026-01-01|1,2026-01-02|2,2026-01-03|3,2026-01-04|4,2026-01-05|5,2026-01-06|6,2026-01-07|7,2026-01-08|8,2026-01-09|9",
        "2026-01-09:9 2026-01-08:8 2026-01-07:7 2026-01-06:6 2026-01-05:5 2026-01-04:4 2026-01-03:3")]
    public void The_board_reads_back_the_days_it_can_and_drops_the_rest(string stored, string expected)
    {
        // Fields after the second are ignored, and of two rows for one day the first stands. An
        // impossible month, a word for a date, NaN, a negative best, 1e12 and a missing best each
        // cost only their own row. Of nine good days the newest seven are shown.
        var data = new DataFixture();
        data.Store.SetString(DailyBoard.STR_DAILY_BOARD, stored);
        Assert.Equal(expected, Show(DailyBoard.Rows()));
    }

    [Fact]
    public void A_race_raises_its_days_row_only_when_it_beats_it_and_the_oldest_day_goes_past_the_seventh()
    {
        _ = new DataFixture();
        var first = new DateOnly(2026, 1, 1);
        Assert.Null(DailyBoard.Best(first));
        Assert.True(DailyBoard.Record(first, 300f));
        Assert.False(DailyBoard.Record(first, 120f));
        // An equal result does not count as beating the row, so Record answers false.
        Assert.False(DailyBoard.Record(first, 300f));
        Assert.True(DailyBoard.Record(first, 310.5f));
        Assert.Equal(310.5f, DailyBoard.Best(first));
        // Fills the board with the following days up to its limit; the first day must still be
        // there, as the last row.
        for (var i = 1; i < DailyBoard.Kept; i++)
            Assert.True(DailyBoard.Record(first.AddDays(i), i));
        Assert.Equal(DailyBoard.Kept, DailyBoard.Rows().Count);
        Assert.Equal(first, DailyBoard.Rows()[^1].Date);
        // One day more than the board keeps pushes out the oldest, even though its best of 310.5
        // is far above the new 1.
        Assert.True(DailyBoard.Record(first.AddDays(DailyBoard.Kept), 1f));
        Assert.Null(DailyBoard.Best(first));
        Assert.Equal(first.AddDays(DailyBoard.Kept), DailyBoard.Rows()[0].Date);
    }

    /// <summary>
    /// Prints with the invariant culture, so 250.5 keeps its point on a machine whose language
    /// writes a comma.
    /// </summary>
    private static string Show(List<DailyRow> rows) =>
        string.Join(" ", rows.Select(r => r.Date.ToString("yyyy-MM-dd") + ":" + r.Best.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
