/*
 * Checks the results card: the figures it fills in, the card that each ending opens, the timing of
 * its sequence, and where its buttons lead. Tests of plain figures call UpdateOverInfo directly,
 * while most others end a race through the race manager and then run the rig's clock to chosen
 * moments of the slide-in and count-up. The card is reached through the OverView singleton, so a
 * rig must be built before Over is touched, even in a test that does not use the rig again.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Tests.Race;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Screens;

public sealed class ResultsTests
{
    private static OverView Over => OverView.Instance;

    /// <summary>
    /// 12.25 is exact in binary, so it is a true tie and goes to the even digit, 12.2. 9.96 rounds
    /// to 10.0 and then loses its zero, so it shows as 10.
    /// </summary>
    [Theory]
    [InlineData("a whole distance", 12f, "12")]
    [InlineData("a distance with decimals", 12.34f, "12.3")]
    [InlineData("a tie goes to the even digit", 12.25f, "12.2")]
    [InlineData("rounding up to a whole", 9.96f, "10")]
    [InlineData("nothing driven", 0f, "0")]
    public void Distance_and_high_speed_show_one_decimal_without_a_trailing_zero(string name, float value, string shown)
    {
        // The rig is built only for its side effect of setting up the screens.
        _ = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        Over.UpdateOverInfo(new OverArgs { dis = value, highSpeed = value });
        Assert.True(Over.txtDistance.text == shown && Over.txtHighSpeed.text == shown, name + ": " + Over.txtDistance.text);
    }

    [Fact]
    public void The_record_fills_the_score_truncated_the_coin_breakdown_and_the_levels()
    {
        _ = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        // The score loses its fraction, so 1234.99 shows 1234 where rounding would show 1235. Map
        // ids count from zero and are shown one higher, so 4 becomes "5", while the player's level
        // 3 is shown as it is.
        Over.UpdateOverInfo(new OverArgs
        {
            score = 1234.99f,
            miss = 7,
            missCoins = 140,
            disCoins = 31,
            highSpeedCoins = 90,
            awardCoins = 250,
            currentMapID = 4,
            currentLevel = 3,
        });
        Assert.Equal(new[] { "1234", "7", "140", "31", "90", "250", "5", "3" },
            new[] { Over.txtScore, Over.txtMiss, Over.txtmissc, Over.txtdisc, Over.txthightspeedc, Over.txtAwardc, Over.txtCurrentLevel, Over.txtLevel }
                .Select(t => t.text));
    }

    /// <summary>
    /// Each row holds a name, the call that ends the race, whether the results card shows, whether
    /// the car-upgrade card shows, and the expected title. The crash row sets the over flag itself
    /// before it calls the collision ending directly.
    /// </summary>
    public static TheoryData<string, Action<RaceRig>, bool, bool, string> Endings() => new()
    {
        { "a win", r => r.Mgr.GameComplete(), true, false, OverView.Complete },
        { "a time-out", r => r.Mgr.CarTimeOver(), false, true, "" },
        { "a crash", r => { r.Mgr.over = true; r.Mgr.CarCollisionOver(null); }, false, true, "" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_ending_opens_its_card_and_freezes_the_race(string name, Action<RaceRig> end, bool results, bool carUp, string title)
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        // Blanked first, so an expected empty title means that the ending left the title alone.
        Over.txtTitle.text = "";
        end(rig);
        // One step is enough for a win or a time-out. A crash must still show nothing here and
        // gets its card only after the crash moment below.
        rig.World.Step();
        // A crash shows its card after the crash moment.
        Assert.Equal(name != "a crash", Over.UIRoot.activeSelf);
        rig.World.Step(LaneRush.Tests.Race.RaceEndingTests.CrashMomentFrames);
        Assert.True(Over.UIRoot.activeSelf, name);
        Assert.Equal(results, Over.imgOver.gameObject.activeSelf);
        Assert.Equal(carUp, Over.imgCarUp.gameObject.activeSelf);
        Assert.False(Over.imgCrashed.gameObject.activeSelf);
        Assert.Equal(title, Over.txtTitle.text);
        Assert.False(rig.Play.enabled, name + " leaves the race frozen");
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void Keys_held_through_the_ending_leave_the_focus_on_the_way_on_in_the_race(string name, Action<RaceRig> end, bool results, bool carUp, string title)
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        // Up and Space are down before the race ends, as under a driver's hands. On the card they
        // could move the focus or press a button, and neither may happen until they are pressed
        // afresh.
        rig.World.Input.Hold(Key.Up);
        rig.World.Input.Hold(Key.Space);
        rig.World.Step(5);
        end(rig);
        // Past the crash moment, the rows' count-up and the focus's repeat delay, keys still down.
        rig.World.Step(LaneRush.Tests.Race.RaceEndingTests.CrashMomentFrames + 180);
        var focused = EventSystem.current.Focus.Focused;
        // The way on is the close button on the car-upgrade card and the next-level button on the
        // results card.
        var wanted = carUp ? Over.btnClose : Over.btnNext;
        Assert.True(focused == wanted, $"{name}: the focus went to {focused?.name}");
        Assert.Equal("Play00", rig.World.Engine.Scenes.Active.name);
        // The card itself is checked too, because a held Space that pressed close would swap the
        // upgrade card for the results without leaving the scene.
        Assert.True(results == Over.imgOver.gameObject.activeSelf && carUp == Over.imgCarUp.gameObject.activeSelf, name + " left its card");
        if (results)
            Assert.Equal(title, Over.txtTitle.text);
        // Letting go must not act as a press either, so the focus is compared once more.
        rig.World.Input.Release(Key.Up);
        rig.World.Input.Release(Key.Space);
        rig.World.Step(2);
        Assert.Same(wanted, EventSystem.current.Focus.Focused);
    }

    [Fact]
    public void The_six_buttons_wait_for_the_end_of_the_sequence_and_next_level_appears_only_after_a_win()
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        var six = new[] { Over.btnLevel, Over.btnMenu, Over.btnRestart, Over.btnRank, Over.btnRate, Over.btnShare };
        rig.Mgr.GameComplete();
        foreach (var at in new[] { 0.05f, 0.8f, 1.6f })
        {
            // Runs for the time still missing to the target plus one frame. Working from the clock
            // puts each check just past its moment and keeps rounding from adding up over the
            // loop.
            rig.Run(at - (float)rig.World.Engine.Clock.Time + 1f / 60f);
            Assert.All(six, b => Assert.False(b.interactable, "at " + at));
            Assert.False(Over.btnNext.gameObject.activeSelf);
            // This is the menu button: a click while it is not interactable must not leave the
            // race.
            six[1].Click();
            Assert.Equal("Play00", rig.World.Engine.Scenes.Active.name);
        }
        // The last check fell a frame past 1.6 seconds, so this reaches about 1.8, when the
        // sequence is over.
        rig.Run(0.2f);
        Assert.All(six, b => Assert.True(b.interactable));
        Assert.True(Over.btnNext.gameObject.activeSelf);
        Assert.Same(Over.btnNext, EventSystem.current.Focus.Focused);

        // The same card is shown again as a loss, which must take away the next-level button that
        // the win brought out and give the focus to restart.
        Over.ShowOver();
        Assert.Equal(OverView.Failed, Over.txtTitle.text);
        rig.Run(1.8f);
        Assert.False(Over.btnNext.gameObject.activeSelf);
        Assert.Same(Over.btnRestart, EventSystem.current.Focus.Focused);
    }

    [Fact]
    public void The_rows_slide_in_from_both_sides_one_after_another_and_come_to_rest()
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        var rows = new[] { Over.imgDis, Over.imgMiss, Over.imgHighSpeed, Over.imgAward, Over.imgTotalCoins };
        // The rest places are read before the ending, while the rows still stand at home. They are
        // rounded to whole pixels so that tiny float differences do not count.
        var rest = rows.Select(r => ScreenRig.Px(r.transform.position)).ToArray();
        rig.Mgr.GameComplete();
        rig.Run(0.1f);
        // A positive sign means that the row is still to the right of its rest place, so the rows
        // come in from right and left by turns.
        var sides = rows.Select((r, i) => MathF.Sign(r.transform.position.X - rest[i].X)).ToArray();
        Assert.Equal(new[] { 1, -1, 1, -1, 1 }, sides);
        // Now at 0.55 seconds: the first row is home and the fifth is not, which shows that they
        // start one after another. At 1.55 seconds all five must be home.
        rig.Run(0.45f);
        Assert.Equal(rest[0], ScreenRig.Px(rows[0].transform.position));
        Assert.NotEqual(rest[4], ScreenRig.Px(rows[4].transform.position));
        rig.Run(1f);
        Assert.Equal(rest, rows.Select(r => ScreenRig.Px(r.transform.position)));
        Assert.Equal(64, Over.txtTitle.fontSize);
    }

    [Fact]
    public void A_sliding_row_passes_over_every_button_and_plate_it_crosses_never_under_them()
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        var rows = new[] { Over.imgDis, Over.imgMiss, Over.imgHighSpeed, Over.imgAward, Over.imgTotalCoins };
        var drawn = new List<Graphic>();
        // The list follows the hierarchy, and a later graphic is drawn over an earlier one, so the
        // index serves as drawing order. Inactive graphics are included so that a button which
        // appears later has an index too.
        Over.imgOver.gameObject.GetComponentsInChildren(drawn, includeInactive: true);
        var order = drawn.Select((g, i) => (g, i)).ToDictionary(p => p.g, p => p.i);
        // Everything on the card that is neither a row nor inside one: plates, buttons, their labels.
        var others = drawn.Where(g => !rows.Any(r => g.transform.IsChildOf(r.transform))).Where(g => g != Over.imgOver).ToList();
        rig.Mgr.GameComplete();
        var crossings = 0;
        // Samples the slide 30 times a second, since an overlap exists only while a row is on its
        // way.
        for (var t = 0f; t < 1.6f; t += 1f / 30f)
        {
            rig.Run(1f / 30f);
            foreach (var row in rows)
                foreach (var other in others.Where(o => o.gameObject.activeInHierarchy && Overlap(row, o)))
                {
                    crossings++;
                    Assert.True(order[row] > order[other], row.name + " slides under " + other.name + " at " + t.ToString("0.00"));
                }
        }
        // Without this the test would pass if no row ever crossed anything.
        Assert.True(crossings > 0, "the rows cross the right-hand column while they slide in");
    }

    /// <summary>
    /// Corner 0 is bottom-left and corner 2 top-right. The one-pixel margin keeps touching edges
    /// from counting: a graphic that ends at x = 100 and one that starts at 99.5 do not overlap,
    /// because 99.5 is not below 99.
    /// </summary>
    private static bool Overlap(Graphic a, Graphic b)
    {
        var (ra, rb) = (new Vector3[4], new Vector3[4]);
        a.rectTransform.GetWorldCorners(ra);
        b.rectTransform.GetWorldCorners(rb);
        return ra[0].X < rb[2].X - 1f && rb[0].X < ra[2].X - 1f && ra[0].Y < rb[2].Y - 1f && rb[0].Y < ra[2].Y - 1f;
    }

    [Fact]
    public void A_window_resized_during_the_race_still_brings_the_rows_home_and_keeps_the_card_on_screen()
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        var rows = new[] { Over.imgDis, Over.imgMiss, Over.imgHighSpeed, Over.imgAward, Over.imgTotalCoins };
        // Local positions are used because a new window size may shift world positions even when
        // the rows are home.
        var homes = rows.Select(r => ScreenRig.Px(r.transform.localPosition)).ToArray();
        var screen = rig.World.Engine.Input;
        (screen.ScreenWidth, screen.ScreenHeight) = (1920, 640);
        // Lets the layout take up the new size before the ending starts the slide, so the homes
        // noted at the old size are put to the test.
        rig.World.Step();
        rig.Mgr.GameComplete();
        rig.Run(2f);
        Assert.Equal(homes, rows.Select(r => ScreenRig.Px(r.transform.localPosition)));
        var corners = new Vector3[4];
        Over.imgOver.rectTransform.GetWorldCorners(corners);
        Assert.True(corners[0].Y >= 0f && corners[2].Y <= 640f, "the card fits the short window");
        (screen.ScreenWidth, screen.ScreenHeight) = (1280, 720);
    }

    [Theory]
    [InlineData("no coins", 0, "-")]
    [InlineData("some coins", 123, "123")]
    public void The_coins_count_up_with_their_sound_and_a_race_without_coins_leaves_the_figure_alone(string name, int coins, string shown)
    {
        var rig = ScreenRig.Race(() => ScreenRig.Career(Map.GameType.Nothing), sound: true);
        Over.UpdateOverInfo(new OverArgs { coins = coins, lastNeedExp = 1f, currentNeedExp = 1f });
        // A mark that only the count-up replaces: with no coins it must still be there at the end.
        Over.txtCoins.text = "-";
        Over.CluAni(false);
        rig.Run(1.45f);
        // Recorded now, at 1.45 seconds, while the count-up is running. By 1.85 seconds the figure
        // is final and the sound must have stopped.
        var counting = rig.Play.moneyCounter!.isPlaying;
        rig.Run(0.4f);
        Assert.True(shown == Over.txtCoins.text, name + ": " + Over.txtCoins.text);
        Assert.Equal(coins > 0, counting);
        Assert.False(rig.Play.moneyCounter.isPlaying);
    }

    /// <summary>
    /// A null scene means that the button stays in the race: close only swaps the upgrade card for
    /// the results card, while the garage buttons load the menu.
    /// </summary>
    [Theory]
    [InlineData("close", BackPanel.Cars, null)]
    [InlineData("new car", BackPanel.NextCar, OverView.MenuScene)]
    [InlineData("upgrade", BackPanel.CarUP, OverView.MenuScene)]
    public void The_close_and_garage_buttons_tell_the_menu_which_panel_to_open(string name, BackPanel panel, string? scene)
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Nothing));
        // An empty scene under the menu's name gives the load a target without building the real
        // menu.
        rig.World.Engine.Scenes.Register(OverView.MenuScene, () => { });
        rig.Mgr.CarTimeOver();
        var button = name switch
        {
            "close" => Over.btnClose,
            "gift pack" => Over.btnGarageGift,
            "new car" => Over.btnGarageNextCar,
            _ => Over.btnGarageUpCar,
        };
        button.Click();
        rig.World.Step();
        // The panel is kept on the type and not on an instance, so it can still be read after the
        // scene has changed.
        Assert.Equal(panel, GameMgr.bp);
        Assert.Equal(scene ?? "Play00", rig.World.Engine.Scenes.Active.name);
        if (scene == null)
            Assert.True(Over.imgOver.gameObject.activeSelf && !Over.imgCarUp.gameObject.activeSelf);
    }

    /// <summary>
    /// A map's id is also its index in the list. Id 5 leads to entry 6, while 69 has no entry after
    /// it, so next is null and the first scene is expected.
    /// </summary>
    [Theory]
    [InlineData("a middle level", 5, false)]
    [InlineData("the last level", 69, true)]
    public void Next_level_loads_the_next_map_and_after_the_last_one_the_menu(string name, int id, bool menu)
    {
        var rig = new RaceRig(RaceRig.Career(id));
        var maps = MapManager.Instance;
        var next = id + 1 < maps.mapList.Count ? maps.mapList[id + 1] : null;
        var scene = next == null ? "" : "Play" + next.sceneId + next.weather;
        // A scene that the rig does not have yet is registered empty, which is enough to see its
        // name become active.
        if (next != null && !rig.World.Engine.Scenes.Has(scene))
            rig.World.Engine.Scenes.Register(scene, () => { });
        Over.ShowAdPanelAndLoadGame();
        Assert.True(Over.load.activeSelf);
        rig.World.Step();
        Assert.Equal(menu ? rig.World.Engine.Scenes.NameOf(0) : scene, rig.World.Engine.Scenes.Active.name);
        // After the last level the current map stays where it was.
        Assert.True(menu ? maps.currentMap.Id == id : maps.currentMap == next, name);
    }
}
