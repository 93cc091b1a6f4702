/*
 * Ends a race in each mode and reads what the results card then shows. Each case stores an old
 * best in the player data, sets the race's score, ends the race by a crash or by the clock and
 * steps until the card is up. The card is reached through the shared OverView instance, so it
 * belongs to the rig made last.
 */
using LaneRush.Data;
using LaneRush.Tests.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>
/// The card of an endless or time-trial race names its mode and road in place of a level, and shows the score,
/// the best of that mode and road, and "NEW BEST" when the race set it; a career card shows none of that.
/// </summary>
public sealed class BestScoreResultsTests
{
    private static OverView Over => OverView.Instance;

    /// <summary>
    /// The rows cover a beaten, an unbeaten and an equalled best. The 75.5 shows as 75 because
    /// shown scores are cut to whole numbers.
    /// </summary>
    public static TheoryData<string, Map.GameMode, Map.GameWay, Action<RaceRig>, float, float, string, bool> Cases() => new()
    {
        { "an endless crash past the best", Map.GameMode.ENDLESS, Map.GameWay.One, Crash, 900f, 1200f, "BEST 1200", true },
        { "an endless crash short of the best", Map.GameMode.ENDLESS, Map.GameWay.Two, Crash, 900f, 400f, "BEST 900", false },
        { "a time trial run out past the best", Map.GameMode.TIME, Map.GameWay.Two, r => r.Mgr.CarTimeOver(), 50f, 75.5f, "BEST 75", true },
        { "an equal score is no new best", Map.GameMode.TIME, Map.GameWay.One, r => r.Mgr.CarTimeOver(), 300f, 300f, "BEST 300", false },
    };

    private static void Crash(RaceRig r)
    {
        // The over flag is set by hand first, because the collision handler is called directly
        // here, without a real collision.
        r.Mgr.over = true;
        r.Mgr.CarCollisionOver(null);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_card_shows_the_best_of_the_mode_and_road_and_marks_a_new_one(string name, Map.GameMode mode, Map.GameWay way,
        Action<RaceRig> end, float stored, float score, string best, bool newBest)
    {
        var rig = new RaceRig(RaceRig.Free(mode, way));
        var p = rig.Player;
        // Both roads get the same stored best, so the test need not know which of the two fields
        // the race will read.
        if (mode == Map.GameMode.ENDLESS)
            (p.EndLessOneScore, p.EndLessTwoScore) = (stored, stored);
        else
            (p.TimeOneScore, p.TimeTwoScore) = (stored, stored);
        // The score has to be in place before the race ends, as the ending compares it with the
        // stored best.
        rig.Mgr.score = score;
        end(rig);
        // The card comes only after the crash moment, so the test steps one frame beyond it; the
        // time trials simply wait as long.
        rig.World.Step(RaceEndingTests.CrashMomentFrames + 1);
        Assert.Equal(((int)score).ToString(), Over.txtScore.text);
        Assert.True(Over.txtBest.gameObject.activeSelf, name);
        Assert.Equal(best, Over.txtBest.text);
        Assert.Equal(newBest, Over.imgNewBest.activeSelf);
        Assert.Equal("", Over.txtCurrentLevel.text);
        Assert.StartsWith(mode == Map.GameMode.ENDLESS ? "ENDLESS" : "TIME TRIAL", Over.txtLevelCaption.text);
        Assert.EndsWith(way == Map.GameWay.One ? "ONE WAY" : "TWO WAY", Over.txtLevelCaption.text);
    }

    [Fact]
    public void A_career_card_shows_its_level_and_no_best()
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        rig.Mgr.GameComplete();
        rig.World.Step();
        // The caption is the bare word here, while the other modes put mode and road in its place.
        Assert.Equal("LEVEL", Over.txtLevelCaption.text);
        Assert.False(Over.txtBest.gameObject.activeSelf);
        Assert.False(Over.imgNewBest.activeSelf);
    }
}
