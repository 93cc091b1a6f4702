using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Garage;

/// <summary>
/// The caps on free rewards: three rewarded videos in any 24 hours, and the prize belt's daily spin and its spin
/// after every five finished races, kept across a restart and not given again by a clock put back.
/// </summary>
public class FreeRewardCapTests
{
    // A restart: a new run over what the last one saved.
    private static GarageRig Restart(GarageRig old, DateTime now)
    {
        var saved = old.Store.Saved;
        old.Dispose();
        var g = new GarageRig(s =>
        {
            foreach (var (key, value) in saved)
                switch (value)
                {
                    case int i: s.SetInt(key, i); break;
                    case float f: s.SetFloat(key, f); break;
                    case string t: s.SetString(key, t); break;
                }
        });
        g.Calendar.Now = now;
        g.Garage.HidePanel();
        g.Garage.ShowPanel();
        g.Frames(2);
        return g;
    }

    private static void Watch(GarageRig g, Button button)
    {
        g.Press("mouse", button);
        var card = GameObject.FindObjectOfType<AdCard>();
        Assert.NotNull(card);
        for (var i = 0; i < 60 * 20 && !card.Finished; i++)
            g.Frames(1);
        Assert.True(card.Finished);
        card.btnClose.Click();
        g.Frames(2);
    }

    private static string Label(Button b) => b.GetComponentInChildren<Text>()!.text;

    [Fact]
    public void The_fourth_free_video_of_a_day_pays_nothing_and_its_buttons_say_when_the_next_comes()
    {
        var g = new GarageRig(s => s.SetInt("STR_COINS", 0));
        var start = g.Calendar.Now;
        Watch(g, g.Garage.btnGetFree);
        g.Calendar.Now = start.AddHours(1);
        Watch(g, g.Garage.btnGetFreeTickets);
        g.Calendar.Now = start.AddHours(2);
        Watch(g, g.Garage.btnGetFree);
        Assert.Equal((10000, 1), (g.Player.Coins, g.Player.Tickets));

        // The cap is reached: the buttons cannot be pressed and say when the first of the three runs out.
        g.Calendar.Now = start.AddHours(3);
        g.Frames(70);
        Assert.False(g.Garage.btnGetFree.interactable);
        Assert.False(g.Garage.btnGetFreeTickets.interactable);
        Assert.Equal("NEXT IN 21:00", Label(g.Garage.btnGetFree));
        Assert.Equal("NEXT IN 21:00", Label(g.Garage.btnGetFreeTickets));
        Assert.False(g.Garage.txtTickets.gameObject.activeSelf);
        // A press that gets through all the same (the key of a scripted call) is refused, and so is a late reward.
        g.Garage.OnBtnGetFreeClick();
        Assert.Null(GameObject.FindObjectOfType<AdCard>());
        Assert.StartsWith("Three free videos a day", g.Toast);
        GameInterface.gameInterface!.AddCoins(5000);
        Assert.Equal((10000, 1), (g.Player.Coins, g.Player.Tickets));

        // A restart keeps the count, and putting the clock back a day gives nothing either.
        g = Restart(g, start.AddHours(3));
        Assert.False(g.Garage.btnGetFree.interactable);
        g = Restart(g, start.AddDays(-1));
        Assert.False(g.Garage.btnGetFree.interactable);
        Assert.Equal("NEXT IN 24:00", Label(g.Garage.btnGetFree));

        // The three rewards now count from the moment they were brought back to: a day after it the cap is new.
        g.Calendar.Now = start.AddDays(-1).AddHours(24);
        g.Frames(70);
        Assert.True(g.Garage.btnGetFree.interactable);
        Assert.Equal("FREE COINS", Label(g.Garage.btnGetFree));
        Watch(g, g.Garage.btnGetFree);
        Assert.Equal(15000, g.Player.Coins);
        Assert.Equal(2, VideoCap.Left(g.Calendar.Now));
        g.Dispose();
    }

    [Theory]
    [InlineData("a day later", 24, 0, true)]
    [InlineData("a minute short of a day", 23, 59, false)]
    public void The_cap_frees_a_video_24_hours_after_the_oldest_of_the_three(string name, int hours, int minutes, bool free)
    {
        using var g = new GarageRig();
        var start = g.Calendar.Now;
        for (var i = 0; i < VideoCap.PerDay; i++)
            Assert.True(VideoCap.Take(start.AddMinutes(i)));
        Assert.False(VideoCap.Take(start.AddMinutes(5)));
        Assert.True(free == (VideoCap.NextAt(start.AddHours(hours).AddMinutes(minutes)) == null), name);
        Assert.Equal(free ? 1 : 0, VideoCap.Left(start.AddHours(hours).AddMinutes(minutes)));
    }

    [Fact]
    public void The_belt_spins_free_once_a_day_and_once_more_after_every_five_finished_races()
    {
        var g = new GarageRig();
        var start = g.Calendar.Now;
        var bonus = g.Garage.bonus;
        g.Garage.OnBtnBonusClick();
        g.Frames(1);
        Assert.Equal("DAILY SPIN", Label(bonus.btnBonusStart));
        Spin(g);
        Assert.False(bonus.btnBonusStart.interactable);
        Assert.Equal("NO FREE SPIN", Label(bonus.btnBonusStart));
        Assert.Equal("Daily spin in 24:00; a race spin after 5 more races", bonus.nextLabel!.label!.text);
        bonus.StartBonusGame();
        Assert.False(bonus.isStart);

        // Four races bank nothing; the fifth banks one spin, and ten bank two.
        for (var i = 0; i < 4; i++)
            BeltSpins.RaceFinished();
        Assert.Equal((0, 4), (BeltSpins.Banked, BeltSpins.Races));
        for (var i = 0; i < 6; i++)
            BeltSpins.RaceFinished();
        Assert.Equal((2, 0), (BeltSpins.Banked, BeltSpins.Races));
        bonus.Refresh();
        Assert.Equal("RACE SPIN (2)", Label(bonus.btnBonusStart));
        Spin(g);
        Assert.Equal("RACE SPIN", Label(bonus.btnBonusStart));

        // Across a restart, with the clock put back, the banked spin stays and no daily spin comes early.
        BeltSpins.RaceFinished();
        Stored.Save();
        g = Restart(g, start.AddHours(-5));
        Assert.Equal((1, 1), (BeltSpins.Banked, BeltSpins.Races));
        Assert.False(BeltSpins.DailyReady(start.AddHours(-5)));
        g.Garage.OnBtnBonusClick();
        g.Frames(1);
        Assert.Equal("RACE SPIN", Label(g.Garage.bonus.btnBonusStart));
        Spin(g);
        Assert.False(g.Garage.bonus.btnBonusStart.interactable);
        // The daily spin comes 24 hours after the moment the stored one was brought back to.
        Assert.False(BeltSpins.DailyReady(start.AddHours(19).AddMinutes(-1)));
        Assert.True(BeltSpins.DailyReady(start.AddHours(19)));
        g.Dispose();
    }

    [Fact]
    public void Every_ending_of_a_race_counts_towards_the_belt_and_is_saved_with_the_result()
    {
        var rig = new LaneRush.Tests.Race.RaceRig(LaneRush.Tests.Race.RaceRig.Career(4));
        rig.Mgr.CarTimeOver();
        Assert.Equal(1, BeltSpins.Races);
        Assert.Equal(1, (int)((MemoryPreferenceStore)rig.World.Engine.Backends.Prefs).Saved[BeltSpins.INT_BELT_RACES]);
    }

    // Spins the belt to its stop and waits for the prize's pop to end.
    private static void Spin(GarageRig g)
    {
        var bonus = g.Garage.bonus;
        Assert.True(bonus.btnBonusStart.interactable);
        g.Press("keyboard", bonus.btnBonusStart);
        Assert.True(bonus.isStart);
        for (var i = 0; i < 60 * 20 && bonus.isStart; i++)
            g.Frames(1);
        Assert.False(bonus.isStart);
    }
}
