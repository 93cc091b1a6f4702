/*
 * Checks the static reports of GameManager: what state they leave in GameR, which line they log,
 * when they run the continuation and whether they count as an ad. That state is shared and static,
 * so a TestWorld is built before each test and the counts are asserted from zero.
 */
using LaneRush.Data;
using LaneRush.Services;

namespace LaneRush.Tests.Screens;

public sealed class GameManagerTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public GameManagerTests()
    {
        // The world comes first, so that lines logged while it is built stay out of the sink; the
        // tests compare its exact contents.
        _ = new TestWorld();
        Log.AddSink(log);
    }

    public void Dispose() => Log.RemoveSink(log);

    public static TheoryData<string, Action<Action>, GameStateDOD, string> Reports() => new()
    {
        { "load", GameManager.LoadGame, GameStateDOD.GAMEPLAY, "DOD++LoadGame" },
        { "pause", GameManager.GamePause, GameStateDOD.PAUSE, "DOD++GamePause" },
        { "game over", GameManager.GameOver, GameStateDOD.GAMEOVER, "DOD++GameOver" },
        { "exit menu", GameManager.ExitMenu, GameStateDOD.MENU, "DOD++ExitMenu" },
        { "exit game", GameManager.ExitGame, GameStateDOD.EXIT, "DOD++ExitGame" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_report_sets_its_state_logs_its_line_and_runs_the_continuation_once_at_once(
        string name, Action<Action> report, GameStateDOD state, string line)
    {
        // NONE is no row's expected state, so a report that sets nothing fails.
        GameR.gameState = GameStateDOD.NONE;
        var runs = 0;
        GameStateDOD seen = GameStateDOD.NONE;
        // The state is read inside the continuation to prove that it is set before the
        // continuation runs, and the count is checked straight after the call, without a frame in
        // between.
        report(() => { runs++; seen = GameR.gameState; });
        Assert.True(runs == 1, name);
        Assert.Equal(state, GameR.gameState);
        Assert.Equal(state, seen);
        Assert.Equal((LogLevel.Trace, line), Assert.Single(log.Lines));
    }

    [Fact]
    public void Only_full_screen_requests_count_as_ads_the_menu_exit_does_not()
    {
        GameManager.GamePause(() => { });
        GameManager.ExitMenu(() => { });
        GameManager.GameOver(() => { });
        // Pause and game over count one each and the menu exit none: 1 + 0 + 1 = 2.
        Assert.Equal(2, Ads.showAdsCount);
    }

    [Fact]
    public void With_ads_bought_away_the_continuation_runs_and_no_ad_is_counted()
    {
        new PlayerManager().RemoveAds = true;
        var runs = 0;
        GameManager.GameOver(() => runs++);
        Assert.Equal(1, runs);
        Assert.Equal(0, Ads.showAdsCount);
    }

    [Fact]
    public void Game_start_reports_the_menu_and_a_rewarded_video_request_keeps_the_state()
    {
        // Game over comes first so that the video request has a state to keep that differs from
        // the menu state set afterwards.
        GameManager.GameOver(() => { });
        GameManager.GetFreeCoint();
        Assert.Equal(GameStateDOD.GAMEOVER, GameR.gameState);
        GameManager.GameStart();
        Assert.Equal(GameStateDOD.MENU, GameR.gameState);
        Assert.Equal(new[] { "DOD++GameOver", "DOD++GetFreeCoint", "No rewarded video is ready", "DOD++GameStart" },
            log.Lines.ConvertAll(l => l.Text));
    }
}
