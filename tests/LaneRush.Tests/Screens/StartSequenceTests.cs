/*
 * Runs the start overlay for each kind of race and checks what it shows, when it lets the car go
 * and which counters it reveals. ScreenRig.Race adds the overlay when startSequence is true, and
 * Overlay then finds it in the scene. The tests advance time and watch the manager's start flag,
 * which turns true when the sequence is over. Rest positions are read before time runs, because
 * the animations move the same elements.
 */
using LaneRush.Data;
using LaneRush.Tests.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

public sealed class StartSequenceTests
{
    /// <summary>
    /// Searches the scene on each use, so a rig with the start sequence must exist first.
    /// </summary>
    private static UIGameStart Overlay => GameObject.FindObjectOfType<UIGameStart>()!;

    [Fact]
    public void An_overtake_level_types_its_sentence_a_piece_every_tenth_of_a_second_then_releases_the_car()
    {
        var rig = ScreenRig.Race(() => ScreenRig.Career(Map.GameType.Miss, m => (m.missNum, m.passTime) = (12, 45)), startSequence: true);
        var start = Overlay;
        var typed = new List<string>();
        while (!rig.Mgr.start && typed.Count < 2000)
        {
            rig.World.Step();
            // Keeps a text only when it differs from the last one, so the frames between two
            // pieces add nothing to the list.
            if (start.Txtovertake.text.Length > 0 && (typed.Count == 0 || typed[^1] != start.Txtovertake.text))
                typed.Add(start.Txtovertake.text);
        }
        const string sentence = "OVERTAKE <color=#28ff00ff>12</color> CARS IN <color=#28ff00ff>45</color> SECONDS";
        Assert.Equal(sentence, typed[^1]);
        Assert.Equal("OVERTAKE 12 CARS IN 45 SECONDS", start.Txtovertake.PlainText);
        Assert.Equal(new[] { "O", "OV", "OVE", "OVER", "OVERT", "OVERTA", "OVERTAK", "OVERTAKE ", "OVERTAKE <color=#28ff00ff>12</color>" },
            typed.Take(9));
        // A space arrives together with a letter, and a coloured number arrives whole with its
        // tags. That gives 8 pieces for the first word, 1 for the number, 6 for CARS IN, 1 for the
        // second number and 7 for SECONDS, 23 in total.
        Assert.Equal(8 + 1 + 6 + 1 + 7, typed.Count);
        Assert.True(rig.Hud.txtMiss.transform.parent!.gameObject.activeSelf, "the overtake counter is revealed");
        Assert.False(start.UIgameStart.activeSelf);
        // The career map has id 5 and the card counts from one.
        Assert.Equal("6", start.txtMission.text);
    }

    [Theory]
    [InlineData("endless", Map.GameMode.ENDLESS, false)]
    [InlineData("free ride", Map.GameMode.FREE, false)]
    [InlineData("time trial", Map.GameMode.TIME, true)]
    public void The_other_modes_count_down_one_image_a_second_and_only_the_time_trial_reveals_the_clock(
        string name, Map.GameMode mode, bool clock)
    {
        var rig = ScreenRig.Race(RaceRig.Free(mode), startSequence: true);
        var start = Overlay;
        var rest = ScreenRig.Px(rig.Hud.imgTime.transform.position);
        for (var i = 0; i < start.sc.Length; i++)
        {
            // Each pass lasts one second and looks at its middle, well away from the moments when
            // the images change.
            rig.Run(0.5f);
            Assert.True(start.sc[i].activeSelf, name + " image " + i);
            Assert.Equal(1, start.sc.Count(s => s.activeSelf));
            Assert.False(rig.Mgr.start);
            Assert.Equal("0", rig.Hud.txtCurrentGear.text);
            rig.Run(0.5f);
        }
        // A tenth of a second after the last image, the car must be free and the overlay gone.
        rig.Run(0.1f);
        Assert.True(rig.Mgr.start, name);
        Assert.False(start.UIgameStart.activeSelf);
        Assert.Equal(clock, rig.Hud.imgTime.gameObject.activeSelf);
        if (clock)
            Assert.Equal(rest, ScreenRig.Px(rig.Hud.imgTime.transform.position));
    }

    [Fact]
    public void A_card_level_flies_the_three_cards_to_their_counters_then_slides_the_clock_in()
    {
        var rig = ScreenRig.Race(() => ScreenRig.Career(Map.GameType.Prop), startSequence: true);
        var cards = Overlay.imgs;
        // The cards already stand at their final places when the scene is built, so these are the
        // places they must fly back to.
        var rest = cards.Select(c => ScreenRig.Px(c.position)).ToArray();
        var clockRest = ScreenRig.Px(rig.Hud.imgTime.transform.position);
        rig.World.Step();
        Assert.All(cards, c => Assert.False(c.gameObject.activeSelf));
        Assert.False(rig.Hud.imgTime.gameObject.activeSelf);
        rig.Run(5f);
        Assert.True(rig.Mgr.start);
        Assert.Equal(rest, cards.Select(c => ScreenRig.Px(c.position)));
        Assert.All(cards, c => Assert.True(c.gameObject.activeSelf));
        Assert.Equal(clockRest, ScreenRig.Px(rig.Hud.imgTime.transform.position));
        // The overtake counter belongs to another kind of level and must stay hidden here.
        Assert.False(rig.Hud.txtMiss.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void A_distance_level_pulses_its_banner_then_reveals_the_clock_and_the_distance_bar()
    {
        var rig = ScreenRig.Race(() => ScreenRig.Career(Map.GameType.Distance, m => m.distance = 3000f), startSequence: true);
        var start = Overlay;
        // The whole bar is two levels above its fill image, and that object is what gets shown or
        // hidden.
        var bar = rig.Hud.imgDis.transform.parent!.parent!.gameObject;
        // At 1.2 seconds the banner is up and the bar still hidden. By 3.7 seconds the car is free
        // and both readouts are visible.
        rig.Run(1.2f);
        Assert.True(start.keepYourEyes.gameObject.activeSelf);
        Assert.Contains("3000", start.keepYourEyes.text);
        Assert.False(bar.activeSelf);
        rig.Run(2.5f);
        Assert.True(rig.Mgr.start);
        Assert.True(bar.activeSelf);
        Assert.True(rig.Hud.imgTime.gameObject.activeSelf);
    }

    [Fact]
    public void A_career_level_without_objective_releases_the_car_after_the_mission_card()
    {
        var rig = ScreenRig.Race(() => ScreenRig.Career(Map.GameType.Nothing), startSequence: true);
        // Brackets the release between 0.9 and 1.2 seconds. The clock stays hidden, as the level
        // has no objective.
        rig.Run(0.9f);
        Assert.False(rig.Mgr.start);
        rig.Run(0.3f);
        Assert.True(rig.Mgr.start);
        Assert.False(rig.Hud.imgTime.gameObject.activeSelf);
    }
}
