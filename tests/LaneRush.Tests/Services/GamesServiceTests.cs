/*
 * Sends leaderboard and achievement requests through GameManager and checks what the local games
 * service records and which screen it shows. Every test builds an AdRig, which sets up the social
 * layer behind the static SocialAndroid. Records are read from Social.service directly, and a
 * frame is stepped before the screen's contents are checked. The engine's calendar is settable, so
 * the tests decide the day on which a score or an unlock is recorded.
 */
using LaneRush.Services;
using LaneRush.Ui;

namespace LaneRush.Tests.Services;

/// <summary>Leaderboards and achievements over the local games service, and its two screens.</summary>
public sealed class GamesServiceTests
{
    private static SocialAndroid Social => SocialAndroid.socialAndroid!;

    /// <summary>
    /// Null when no screen is open, which the closing tests rely on.
    /// </summary>
    private static GamesScreen? Screen() => Social.service.Shown;

    /// <summary>
    /// Progress has to go past a threshold, not just reach it: 5 unlocks nothing and 6 unlocks the
    /// first. The screen opens even when nothing is unlocked.
    /// </summary>
    [Theory]
    [InlineData("progress 5 unlocks nothing", 5, 0)]
    [InlineData("progress 6 unlocks the first", 6, 1)]
    [InlineData("progress 16 unlocks two", 16, 2)]
    [InlineData("progress 51 unlocks all five", 51, 5)]
    public void Achievements_unlock_beyond_their_thresholds_and_the_screen_opens_in_every_case(string name, int progress, int unlocked)
    {
        using var rig = new AdRig();
        GameManager.ShowAchievementsRequested(progress);
        rig.World.Step();
        Assert.True(unlocked == Social.achievements.Count(a => Social.service.UnlockedAt(a.Id) != null), name);
        Assert.Equal(GamesScreen.AchievementsTitle, Screen()?.txtTitle.text);
        // Only the first row is read, as the first achievement is unlocked in every case that
        // unlocks any.
        Assert.StartsWith(unlocked > 0 ? "<color=#3DDC84FF>UNLOCKED" : "<color=#9AA4BFFF>LOCKED", Screen()!.rows[0].text);
    }

    [Fact]
    public void An_unlocked_achievement_keeps_its_date_and_stays_unlocked_at_lower_progress()
    {
        using var rig = new AdRig();
        var calendar = (SettableCalendarClock)rig.World.Engine.Backends.Calendar;
        GameManager.ShowAchievementsRequested(20);
        var first = Social.service.UnlockedAt(Social.achievements[0].Id);
        // With the clock three days on, an unlock date written again would differ from the first
        // one.
        calendar.Now = calendar.Now.AddDays(3);
        GameManager.ShowAchievementsRequested(2);
        Assert.Equal(first, Social.service.UnlockedAt(Social.achievements[0].Id));
        Assert.Equal(EngineBackends.HeadlessDate, first);
    }

    [Fact]
    public void A_leaderboard_request_signs_in_posts_the_value_with_its_date_and_shows_the_board_best_first()
    {
        using var rig = new AdRig();
        var calendar = (SettableCalendarClock)rig.World.Engine.Backends.Calendar;
        // The values arrive as 4, 9, 6, with the clock moved on a day after the first, so neither
        // arrival order nor date order gives the expected 9, 6, 4.
        GameManager.ShowLeaderboardsRequested(4, 1);
        calendar.Now = calendar.Now.AddDays(1);
        GameManager.ShowLeaderboardsRequested(9, 1);
        GameManager.ShowLeaderboardsRequested(6, 1);
        Assert.True(Social.service.IsAuthenticated);
        Assert.Equal(new long[] { 9, 6, 4 }, Social.service.Scores(Social.leaderboardId).Select(s => s.value));
        rig.World.Step();
        var rows = Screen()!.rows;
        // The best row carries the later day and the last row the earlier one, so each score keeps
        // the date of its own request.
        Assert.Equal("1.   9   2026-01-06 12:00   <color=#FFC83DFF>YOUR BEST</color>", rows[0].text);
        Assert.Equal("3.   4   2026-01-05 12:00", rows[2].text);
        Assert.Contains("\"value\": 9", File.ReadAllText(Path.Combine(rig.Folder, LocalGamesService.FileName)));
    }

    [Fact]
    public void A_leaderboard_request_of_another_type_signs_in_and_does_nothing_else()
    {
        using var rig = new AdRig();
        // Type 1 posts and shows the board; type 2 gets no further than signing in.
        GameManager.ShowLeaderboardsRequested(7, 2);
        rig.World.Step();
        Assert.True(Social.service.IsAuthenticated);
        Assert.Empty(Social.service.Scores(Social.leaderboardId));
        Assert.Null(Screen());
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void The_screens_close_with_the_keyboard(Key key)
    {
        using var rig = new AdRig();
        GameManager.ShowLeaderboardsRequested(3, 1);
        rig.World.Step();
        Assert.NotNull(Screen());
        rig.Press(key);
        Assert.Null(Screen());
    }

    /// <summary>
    /// Each rig has its own temporary folder, which goes when the rig is disposed. The file's text
    /// is therefore read inside the first block and handed to the next rig through prepare, which
    /// writes it before the service is built.
    /// </summary>
    [Fact]
    public void The_board_and_the_unlocks_are_read_back_in_the_next_run_and_a_broken_file_starts_empty()
    {
        string? saved = null;
        using (var rig = new AdRig())
        {
            GameManager.ShowLeaderboardsRequested(12, 1);
            GameManager.ShowAchievementsRequested(12);
            saved = File.ReadAllText(Path.Combine(rig.Folder, LocalGamesService.FileName));
        }
        using (var rig = new AdRig(prepare: f => File.WriteAllText(Path.Combine(f, LocalGamesService.FileName), saved)))
        {
            Assert.Equal(12, Social.service.Scores(Social.leaderboardId)[0].value);
            Assert.NotNull(Social.service.UnlockedAt(Social.achievements[0].Id));
        }
        // A file that cannot be parsed costs one log line, which starts with the file's name, and
        // leaves the board empty instead of stopping the start-up.
        using (var rig = new AdRig(prepare: f => File.WriteAllText(Path.Combine(f, LocalGamesService.FileName), "{ broken")))
        {
            Assert.Empty(Social.service.Scores(Social.leaderboardId));
            Assert.Single(rig.Log.Lines, l => l.Text.StartsWith(LocalGamesService.FileName, StringComparison.Ordinal));
        }
    }
}
