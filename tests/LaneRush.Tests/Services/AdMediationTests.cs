/*
 * Checks which network answers a full-screen request and when the caller's continuation runs. Each
 * test builds an AdRig, mostly from settings that say which networks have an interstitial, makes
 * requests through AdsManager or Ads, and reads rig.Card() for the card on screen. A counter
 * inside the continuation shows whether it ran too early, twice or not at all. Time passes by
 * stepping the engine through rig.Seconds, so the two-second limit is tested in game time.
 */
using LaneRush.Data;
using LaneRush.Services;

namespace LaneRush.Tests.Services;

/// <summary>Full-screen requests over the three local networks: order, the 2-second continuation, remove-ads.</summary>
public sealed class AdMediationTests
{
    [Fact]
    public void With_ads_bought_away_every_request_runs_at_once_and_shows_nothing()
    {
        using var rig = new AdRig(AdRig.Settings(admob: true, chartboost: true, video: true));
        // This must follow the rig, whose constructor creates a new PlayerManager.
        PlayerManager.Instance.RemoveAds = true;
        var runs = 0;
        for (var i = 0; i < 10; i++)
            AdsManager.ShowFullAds(() => runs++);
        Assert.Equal(10, runs);
        Assert.Null(rig.Card());
        Assert.Equal(0, Ads.showAdsCount);
    }

    /// <summary>
    /// Several seeds guard against a lucky pick: an even choice between the two networks would pass
    /// all six only once in 64 times.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_first_request_of_a_run_always_shows_AdMob_first(int seed)
    {
        using var rig = new AdRig(AdRig.Settings(admob: true, chartboost: true), seed);
        AdsManager.ShowFullAds(() => { });
        Assert.Equal("AdMob", rig.Card()?.Network);
    }

    [Fact]
    public void Later_requests_start_with_either_network()
    {
        using var rig = new AdRig(AdRig.Settings(admob: true, chartboost: true), 3);
        var first = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            AdsManager.ShowFullAds(() => { });
            first.Add(rig.Card()!.Value.Network);
            // The card is closed and a frame stepped before the next request, so that each Card()
            // read belongs to its own request.
            rig.Card()!.Value.Card.Close();
            rig.World.Step();
        }
        Assert.Equal(new[] { "AdMob", "Chartboost" }, first.Order());
    }

    [Fact]
    public void An_interstitial_left_open_runs_its_continuation_after_about_two_seconds_and_never_again_on_close()
    {
        using var rig = new AdRig(AdRig.Settings(admob: true));
        var runs = 0;
        AdsManager.ShowFullAds(() => runs++);
        // The two waits bracket the limit: nothing has run at 1.8 seconds, and at 2.3 it has run
        // once.
        rig.Seconds(1.8f);
        Assert.Equal(0, runs);
        rig.Seconds(0.5f);
        Assert.Equal(1, runs);
        Assert.True(rig.Log.Contains("CheckTimeOut OnEventTrg"));
        // The timeout releases the caller but leaves the card open; closing it later must not run
        // the continuation again.
        Assert.NotNull(rig.Card());

        rig.Press(Key.Escape);
        Assert.Null(rig.Card());
        rig.Seconds(3f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Closing_the_interstitial_early_runs_the_continuation_then_and_the_timeout_stays_quiet()
    {
        using var rig = new AdRig(AdRig.Settings(admob: true));
        var runs = 0;
        AdsManager.ShowFullAds(() => runs++);
        rig.Seconds(0.5f);
        rig.Card()!.Value.Card.btnClose.Click();
        Assert.Equal(1, runs);
        Assert.True(rig.Log.Contains("HandleOnAdOpened +OnEventTrg"));
        // This brings the total to 3.5 seconds, well past the point where the timeout would have
        // fired.
        rig.Seconds(3f);
        Assert.Equal(1, runs);
        Assert.False(rig.Log.Contains("CheckTimeOut OnEventTrg"));
    }

    [Fact]
    public void A_second_request_replaces_the_pending_continuation_which_then_never_runs()
    {
        using var rig = new AdRig(AdRig.Settings(admob: true));
        var first = 0;
        var second = 0;
        // Only one continuation is held at a time. The second call arrives while the first card is
        // open, overwrites the first continuation and runs its own at once, with no frame in
        // between.
        Ads.showAdMobInterstitialOnly(() => first++);
        Ads.showAdMobInterstitialOnly(() => second++);
        Assert.Equal(1, second);
        rig.Seconds(3f);
        rig.Card()?.Card.Close();
        rig.Seconds(1f);
        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    [Fact]
    public void When_AdMob_has_nothing_the_chain_runs_the_continuation_at_once_and_Chartboost_shows_its_card()
    {
        // AdMob's interstitial is off here, so the caller is released before the Chartboost card
        // is closed, and closing that card adds no second run.
        using var rig = new AdRig(AdRig.Settings(chartboost: true));
        var runs = 0;
        AdsManager.ShowFullAds(() => runs++);
        Assert.Equal(1, runs);
        Assert.Equal("Chartboost", rig.Card()?.Network);
        Assert.True(rig.Log.Contains("didDisplayInterstitial: Default"));
        rig.Card()!.Value.Card.Close();
        Assert.Equal(1, runs);
        Assert.True(rig.Log.Contains("didCloseInterstitial: Default"));
    }

    [Fact]
    public void By_default_no_interstitial_is_ready_so_a_player_meets_no_forced_card()
    {
        using var rig = new AdRig();
        var runs = 0;
        for (var i = 0; i < 5; i++)
            AdsManager.ShowFullAds(() => runs++);
        Assert.Equal(5, runs);
        Assert.Null(rig.Card());
        Assert.True(File.Exists(Path.Combine(rig.Folder, AdsSettings.FileName)), "the defaults are written for the player to find");
    }

    [Fact]
    public void A_broken_settings_file_gives_one_line_and_the_defaults()
    {
        // The JSON breaks off inside a value, so it cannot be parsed; the rewarded card below
        // shows that the defaults took over.
        using var rig = new AdRig("{ \"admob\": { \"interstitial\": tru");
        Assert.Single(rig.Log.Lines, l => l.Text.Contains(AdsSettings.FileName));
        AdsManager.GetFreeCoins();
        Assert.NotNull(rig.Card());
    }

    [Fact]
    public void A_card_dies_with_the_scene_it_was_shown_in_and_its_network_is_ready_again()
    {
        using var rig = new AdRig(AdRig.Settings(admob: true));
        var runs = 0;
        AdsManager.ShowFullAds(() => runs++);
        Assert.NotNull(rig.Card());
        // An empty scene is enough, since leaving the old one is what removes the card. The
        // continuation still has to run exactly once, or the caller would be left waiting.
        rig.World.Engine.Scenes.Register("Other", () => { });
        rig.World.Engine.Scenes.LoadNow("Other");
        rig.World.Step();
        Assert.Null(rig.Card());
        Assert.Equal(1, runs);
        Assert.False(Ads.CardShowing);
    }

    [Fact]
    public void Chartboost_keeps_its_latest_twenty_log_lines_newest_first()
    {
        using var rig = new AdRig();
        var cb = ChartboostAds.chartboostAds!;
        for (var i = 0; i < 25; i++)
            cb.AddLog("line " + i);
        Assert.Equal(ChartboostAds.HistoryLength, cb.delegateHistory.Count);
        Assert.Equal("line 24\n", cb.delegateHistory[0]);
        Assert.Equal("line 5\n", cb.delegateHistory[^1]);
    }
}
