/*
 * Runs the stopwatch for 61.5 simulated seconds and checks how it splits them and what it writes
 * to its label.
 */
using LaneRush.Race.Triggers;

namespace LaneRush.Tests.Traffic;

public class TimerTests
{
    [Fact]
    public void The_stopwatch_shows_minutes_seconds_and_hundredths()
    {
        var world = new TestWorld();
        var go = new GameObject("Stopwatch");
        var label = go.AddComponent<Text>();
        var timer = go.AddComponent<LaneRush.Race.Triggers.Timer>();
        timer.timerLabel = label;
        world.Step();
        world.Host.RunFor(61.5f);
        Assert.Equal(1, timer.minutes);
        Assert.Equal(1, timer.seconds);
        // Half a second is 50 hundredths; the range leaves room for a few frames more or less.
        Assert.InRange(timer.fraction, 45, 55);
        Assert.Equal(string.Format("{0:00} : {1:00} : {2:00}", timer.minutes, timer.seconds, timer.fraction), label.text);
        Assert.StartsWith("01 : 01 : ", label.text);
    }
}
