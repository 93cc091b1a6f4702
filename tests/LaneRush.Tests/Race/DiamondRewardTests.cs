/*
 * Checks how many diamonds a career race pays and how the result card words them. The win test
 * sets up a player and a map in a RaceRig, completes the race and follows the payment through the
 * result record, the player, the preference store and the card. Two small theories check the
 * wording and the level-up formula alone, and the last test shows that a failed race can pay for
 * level-ups too.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Race;

/// <summary>The diamonds a career race pays: for a level's first completion by its band, and for every player level it reaches.</summary>
public sealed class DiamondRewardTests
{
    /// <summary>
    /// Map ids count from 0, so id 29 is level 30. A first completion doubles the map's experience,
    /// and a level needs 11 times its number: from level 4 with 40, adding 2 * 30 gives 100, less
    /// 44 is 56 at level 5, less 55 is 1 at level 6. Those two levels pay 1 + 2 diamonds. Reaching
    /// the need exactly is enough, as 98 + 1 = 99 at level 9 shows.
    /// </summary>
    [Theory]
    [InlineData("level 1, no level-up", 0, false, 1, 0, 5, 1, 0, 1)]
    [InlineData("level 30, the last of the first band", 29, false, 1, 0, 5, 1, 0, 1)]
    [InlineData("level 31 pays two", 30, false, 1, 0, 5, 2, 0, 1)]
    [InlineData("level 60", 59, false, 1, 0, 5, 2, 0, 1)]
    [InlineData("level 61 pays three", 60, false, 1, 0, 5, 3, 0, 1)]
    [InlineData("level 70", 69, false, 1, 0, 5, 3, 0, 1)]
    [InlineData("a second completion pays no first-win diamond", 10, true, 1, 0, 5, 0, 0, 1)]
    [InlineData("two level-ups, to 5 and 6: 1 + 2", 3, false, 4, 40, 30, 1, 3, 6)]
    [InlineData("one level-up to 10: 2", 3, true, 9, 98, 1, 0, 2, 10)]
    [InlineData("one level-up to 11: 3", 3, true, 10, 100, 10, 0, 3, 11)]
    public void A_win_pays_first_completion_and_level_up_diamonds_and_the_card_shows_them(string name, int id, bool done, int level, float exp,
        int mapExp, int first, int levelUps, int newLevel)
    {
        var rig = new RaceRig(RaceRig.Career(id, edit: m =>
        {
            m.exp = mapExp;
            m.Complete = done;
        }));
        var player = rig.Player;
        player.CurLevel = level;
        player.CurrentExp = exp;
        player.Tickets = 0;
        // Level, experience and tickets are set first, so InitPlayer runs on this row's player.
        rig.Mgr.InitPlayer();
        OverArgs? record = null;
        void Record(string outcome, OverArgs args) => record = args;
        GameMgr.RaceEnded += Record;
        // RaceEnded is static, so the handler is removed even when the race throws; otherwise it
        // would go on listening during other tests.
        try
        {
            rig.Mgr.GameComplete();
        }
        finally
        {
            GameMgr.RaceEnded -= Record;
        }

        Assert.True((first, levelUps, newLevel) == (record!.firstDiamonds, record.levelDiamonds, player.CurLevel), name);
        // Tickets began at 0, so the balance is exactly what this race paid, and the store must
        // hold the same number.
        Assert.Equal(first + levelUps, player.Tickets);
        Assert.Equal(first + levelUps, ((MemoryPreferenceStore)rig.World.Engine.Backends.Prefs).Saved[Player.STR_TICKETS]);
        Assert.Equal(OverView.DiamondsText(first, levelUps), OverView.Instance.txtDiamonds.text);
    }

    [Theory]
    [InlineData(0, 0, "EXPERIENCE")]
    [InlineData(1, 0, "+1 DIAMOND: FIRST WIN")]
    [InlineData(0, 3, "+3 DIAMONDS: LEVEL UP")]
    [InlineData(2, 2, "+4 DIAMONDS: FIRST WIN, LEVEL UP")]
    public void The_card_names_the_diamonds_and_why(int first, int level, string text) =>
        Assert.Equal(text, OverView.DiamondsText(first, level));

    /// <summary>
    /// The rows sit on both sides of the steps: 5 / 5 pays 1 but 6 / 5 rounds up to 2, and 25 pays
    /// 5 where 26 pays 6.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(25, 5)]
    [InlineData(26, 6)]
    public void A_level_up_pays_the_new_level_over_five_rounded_up(int level, int diamonds) =>
        Assert.Equal(diamonds, GameMgr.LevelUpDiamonds(level));

    [Fact]
    public void A_failed_career_race_pays_its_kilometres_in_experience_and_the_level_ups_they_bring()
    {
        var rig = new RaceRig(RaceRig.Career(4));
        var player = rig.Player;
        player.CurLevel = 1;
        player.CurrentExp = 5;
        player.Tickets = 0;
        rig.Mgr.InitPlayer();
        rig.Car.transform.position = new Vector3(0, 0, 2500f);
        // The step lets the manager take in the new position as distance before the race is ended.
        rig.World.Step();
        rig.Mgr.CarTimeOver();
        // Two whole kilometres: 20 experience, 25 in all, past the 11 of level 1 to level 2 (1 diamond).
        Assert.Equal((2, 14f, 1), (player.CurLevel, player.CurrentExp, player.Tickets));
        Assert.Equal("+1 DIAMOND: LEVEL UP", OverView.Instance.txtDiamonds.text);
    }
}
