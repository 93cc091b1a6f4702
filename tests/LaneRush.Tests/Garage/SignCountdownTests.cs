/*
 * Pins the exact countdown text, including its unusual 60 seconds, for given days, claim counts
 * and elapsed times.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Garage;

public class SignCountdownTests
{
    /// <summary>
    /// Under 24 hours, the rows fit 24 hours per day ahead plus 23, 59 and 60 minus the elapsed
    /// hours, minutes and seconds: 1:02:03 with one day ahead gives 46:57:57. From 24 hours on,
    /// only whole days remain.
    /// </summary>
    [Theory]
    [InlineData("23:59 elapsed reads 60 seconds", 1, 1, 23, 59, 0, "00:00:60")]
    [InlineData("just claimed", 1, 1, 0, 0, 0, "23:59:60")]
    [InlineData("the day after next", 2, 1, 1, 2, 3, "46:57:57")]
    [InlineData("single digits get a zero", 0, 0, 14, 51, 52, "09:08:08")]
    [InlineData("a day gone: the ready day", 3, 3, 24, 0, 0, "00:00:00")]
    [InlineData("a day gone: the next day", 4, 3, 30, 0, 0, "24:00:00")]
    [InlineData("a day gone: two on", 5, 3, 30, 0, 0, "48:00:00")]
    public void The_time_left_reads_as_the_panel_has_always_shown_it(string why, int day, int signNum, int hours, int minutes, int seconds, string text)
    {
        var elapsed = new TimeSpan(hours, minutes, seconds);
        Assert.True(text == SignCountdown.Text(day, signNum, elapsed), why);
    }
}
