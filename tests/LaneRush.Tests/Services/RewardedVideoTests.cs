/*
 * Follows a request for free coins from the call to AdsManager.GetFreeCoins, through the card that
 * shows the video, to the payment recorded in the rig's Sink. The rig's settings decide which
 * network has a video ready, and its seed fixes the random choices. Tests let time pass with
 * Seconds, close the card by code, key or gamepad, and then compare Paid with the expected
 * rewards.
 */
using LaneRush.Services;

namespace LaneRush.Tests.Services;

/// <summary>Rewarded videos: one video per request, paid once, and each network's rule for a video closed early.</summary>
public sealed class RewardedVideoTests
{
    /// <summary>
    /// Repeated with several seeds, so the result must hold whatever the random choices are.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_free_coins_request_shows_one_video_and_pays_5000_once(int seed)
    {
        using var rig = new AdRig(AdRig.Settings(), seed);
        AdsManager.GetFreeCoins();
        var card = rig.Card()!.Value.Card;
        Assert.True(card.rewarded);
        rig.Seconds(3.2f);
        card.Close();
        // Time for a second card or a second payment to turn up, if closing the first one caused
        // any.
        rig.Seconds(1f);
        Assert.Null(rig.Card());
        Assert.Equal(new[] { Ads.Reward }, rig.Sink.Paid);
    }

    [Theory]
    [InlineData("only AdMob ready", false, true, "AdMob")]
    [InlineData("only the video network ready", true, false, "Video network")]
    public void The_second_network_is_asked_only_when_the_first_had_nothing(string name, bool video, bool admob, string shown)
    {
        // With one network ready, its card must appear for every seed, whether it was asked first
        // or second. Card gives null if nothing is shown, which fails the comparison.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var rig = new AdRig(AdRig.Settings(rewardedAdmob: admob, rewardedVideo: video), seed);
            AdsManager.GetFreeCoins();
            Assert.True(shown == rig.Card()?.Network, name);
        }
    }

    [Fact]
    public void With_no_video_ready_nothing_is_shown_or_paid()
    {
        using var rig = new AdRig(AdRig.Settings(rewardedAdmob: false, rewardedVideo: false));
        AdsManager.GetFreeCoins();
        Assert.Null(rig.Card());
        rig.Seconds(4f);
        Assert.Empty(rig.Sink.Paid);
        Assert.True(rig.Log.Contains("No rewarded video is ready"));
    }

    [Fact]
    public void An_AdMob_video_closed_early_still_pays()
    {
        using var rig = new AdRig(AdRig.Settings(rewardedVideo: false));
        AdsManager.GetFreeCoins();
        rig.Seconds(0.5f);
        // Half a second in, the text still says 3, so the time left is rounded up to whole
        // seconds.
        Assert.Equal("REWARD IN 3 S", rig.Card()!.Value.Card.txtCountdown.text);
        // The east button closes the card long before the countdown ends, and the reward is paid
        // all the same.
        rig.World.Input.HoldButton(GamepadButton.East);
        rig.World.Step();
        rig.World.Input.ReleaseButton(GamepadButton.East);
        Assert.Null(rig.Card());
        Assert.Equal(new[] { Ads.Reward }, rig.Sink.Paid);
    }

    [Fact]
    public void A_video_network_video_skipped_pays_nothing_and_warns_one_watched_to_the_end_pays()
    {
        using var rig = new AdRig(AdRig.Settings(rewardedAdmob: false));
        AdsManager.GetFreeCoins();
        rig.Press(Key.Escape);
        Assert.Empty(rig.Sink.Paid);
        Assert.Contains((LogLevel.Warning, "Video was skipped."), rig.Log.Lines);

        // The second request, after a skipped one, shows that skipping does not block the next
        // video. At 3.1 s the countdown is over, and the same Escape now collects the reward
        // instead of skipping.
        AdsManager.GetFreeCoins();
        rig.Seconds(3.1f);
        Assert.Equal("REWARD EARNED - CLOSE TO COLLECT", rig.Card()!.Value.Card.txtCountdown.text);
        rig.Press(Key.Escape);
        Assert.Equal(new[] { Ads.Reward }, rig.Sink.Paid);
    }
}
