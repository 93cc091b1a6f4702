/*
 * Ends races on a RaceRig and inspects the in-memory preference store to see what had been written
 * by then. The store tells pending changes from saved ones and counts its saves, so a listener on
 * GameMgr.RaceEnded can record both at the moment of the report. Further tests cover a fault in
 * the middle of an ending and the upper limit of levelling.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Race;

/// <summary>A race's whole result is saved together when it ends: what a kill right afterwards keeps.</summary>
public sealed class ResultOnDiskTests
{
    /// <summary>
    /// Each case pairs a map with the action that ends its race. The time-out leaves one second on
    /// the clock and a nearly spent timer, so a single frame finishes it.
    /// </summary>
    public static TheoryData<string, Func<Map>, Action<RaceRig>> Endings => new()
    {
        { "a first career success with two level-ups", RaceRig.Career(5, Map.GameType.Miss, edit: m => (m.missNum, m.exp) = (1, 30)), r => r.Mgr.ShowPass(1f) },
        { "a time-out of a time trial", RaceRig.Free(Map.GameMode.TIME), r => { r.Mgr.passTime = 1; r.Mgr.timer = 0.001f; r.World.Step(); } },
        { "a crash in an endless run", RaceRig.Free(Map.GameMode.ENDLESS), r => { r.Mgr.over = true; r.Mgr.CarCollisionOver(null); } },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_ending_has_its_coins_experience_level_best_score_and_map_flags_saved_before_it_is_reported(string name, Func<Map> map, Action<RaceRig> end)
    {
        var rig = new RaceRig(map);
        rig.Mgr.distance = 2500f;
        rig.Mgr.score = 700f;
        var store = (MemoryPreferenceStore)rig.World.Engine.Backends.Prefs;
        var unsavedAtReport = true;
        var savesAtReport = 0;
        // Sampled inside the handler, because a save made after the report would hide that the
        // result was late.
        void Record(string outcome, OverArgs args) => (unsavedAtReport, savesAtReport) = (store.HasUnsavedChanges, store.Saves);
        var before = store.Saves;
        GameMgr.RaceEnded += Record;
        try
        {
            end(rig);
        }
        finally
        {
            // RaceEnded is static, so the handler would outlive this test if it stayed attached.
            GameMgr.RaceEnded -= Record;
        }
        Assert.False(unsavedAtReport, name);
        // One write for the whole result: no moment at which half of it is on disk.
        Assert.Equal(before + 1, savesAtReport);
        Assert.Equal(rig.Player.Coins, store.Saved[Player.STR_COINS]);
    }

    [Fact]
    public void A_fault_while_a_success_is_shown_ends_its_set_of_changes_so_the_pay_and_later_saves_reach_the_disk()
    {
        var rig = new RaceRig(RaceRig.Career(5, Map.GameType.Miss, edit: m => m.missNum = 1));
        var store = (MemoryPreferenceStore)rig.World.Engine.Backends.Prefs;
        var coinsBefore = rig.Player.Coins;
        var results = OverView.Instance;
        // Without a results screen ShowPass throws partway, after the coins have been added.
        OverView.Instance = null!;
        try
        {
            Assert.Throws<NullReferenceException>(() => rig.Mgr.ShowPass(1f));
        }
        finally
        {
            OverView.Instance = results;
        }
        Assert.True(rig.Player.Coins > coinsBefore);
        Assert.Equal(rig.Player.Coins, store.Saved[Player.STR_COINS]);
        // A later change must still be written; if the failed ending had left its set of changes
        // open, this save would not reach the store.
        rig.Player.Tickets = 40;
        Stored.Save();
        Assert.Equal(40, store.Saved[Player.STR_TICKETS]);
    }

    [Fact]
    public void Levelling_stops_at_the_top_level_instead_of_running_on()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        // One level below the top with the most experience allowed, so levelling has to stop after
        // a single step.
        rig.Player.CurLevel = Player.MaxLevel - 1;
        rig.Player.CurrentExp = Player.MaxExp;
        rig.Mgr.UpPlayerLevel();
        Assert.Equal(Player.MaxLevel, rig.Player.CurLevel);
    }
}
