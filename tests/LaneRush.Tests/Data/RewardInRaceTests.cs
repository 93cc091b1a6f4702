/*
 * Builds the state after a crash by hand on a CarRig, then reports a watched video through
 * GameInterfaceImp.AddCoins and checks that the race resumes.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Tests.Vehicle;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Data;

public class RewardInRaceTests
{
    [Fact]
    public void A_video_watched_after_a_crash_continues_the_race_and_pays_nothing()
    {
        var rig = new CarRig();
        var mgr = rig.Mgr;
        var coins = PlayerManager.Instance.player.Coins;
        var engineSound = rig.Car.lineCarAudio!.source!;
        mgr.over = true;
        engineSound.enabled = false;
        mgr.GamePause(false);
        OverView.Instance.Show(false);

        new GameInterfaceImp().AddCoins(5000);

        Assert.False(mgr.over);
        Assert.True(engineSound.enabled);
        Assert.True(InputSystem.Instance!.enabled);
        Assert.True(GamePlay.Instance.enabled);
        Assert.False(OverView.Instance.UIRoot.activeSelf);
        // The 5000 passed in is not paid out: during a finished race the same call means a
        // revival, so the balance must be unchanged.
        Assert.Equal(coins, PlayerManager.Instance.player.Coins);
    }
}
