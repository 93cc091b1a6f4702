/*
 * Sets the rig's calendar to chosen times and checks how the garage's sign-in panel and ready
 * marker follow it, either after the page is reopened or after frames have run. The belt tests
 * start a spin and step frames until isStart falls or lastPrize is set, then compare the wallet
 * with a table of prizes indexed by tile. Sign-in times are measured from the calendar's value
 * when the rig was built, since the claim happens at that moment.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Garage;

/// <summary>The daily sign-in panel and the prize belt on the garage page, on a calendar the test sets.</summary>
public class SignAndBeltTests
{
    [Theory]
    [InlineData("mouse")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void The_first_reward_is_claimed_at_once_and_the_marker_comes_back_24_hours_later(string device)
    {
        using var g = new GarageRig();
        var start = g.Calendar.Now;
        Assert.True(g.Garage.signReady.activeSelf);
        g.Press(device, g.Garage.btnSign);
        var sign = g.Garage.sign;
        Assert.True(sign.Shown);
        Assert.True(sign.btnSigns[0].gameObject.activeSelf);
        Assert.False(sign.btnSigns[1].gameObject.activeSelf);
        g.Press(device, sign.btnSigns[0]);
        Assert.False(sign.Shown);
        Assert.Equal(2000, g.Player.Coins);
        Assert.Equal("2000", g.Garage.txtPlayerCoin.text);
        Assert.Equal("Get 1000 Coins", g.Toast);
        Assert.False(g.Garage.signReady.activeSelf);

        // One minute before the 24 hours are over: the first day shows as claimed and the second
        // is still closed.
        g.Calendar.Now = start.AddHours(23).AddMinutes(59);
        g.Garage.OnBtnSignClick();
        Assert.True(sign.Geteds[0].gameObject.activeSelf);
        Assert.False(sign.btnSigns[1].gameObject.activeSelf);
        g.Frames(2);
        // With 23:59:00 gone, one minute is left, and the clock writes it as 60 seconds rather
        // than 00:01:00. The day after needs 24 hours more, hence 24:00:60.
        Assert.Equal("00:00:60", sign.txtNextSginTime[1].text);
        Assert.Equal("24:00:60", sign.txtNextSginTime[2].text);
        sign.OnBtnCloseClick();

        g.Calendar.Now = start.AddHours(24);
        // The calendar stands at exactly 24 hours, which already counts as due. Reopening the page
        // makes it read the marker again.
        g.Garage.HidePanel();
        g.Garage.ShowPanel();
        Assert.True(g.Garage.signReady.activeSelf);
        g.Garage.OnBtnSignClick();
        Assert.True(sign.btnSigns[1].gameObject.activeSelf);
    }

    [Fact]
    public void The_marker_lights_up_while_the_garage_stays_open_once_the_day_comes_due()
    {
        using var g = new GarageRig();
        g.Garage.OnBtnSignClick();
        g.Garage.sign.OnBtnSignClick();
        Assert.False(g.Garage.signReady.activeSelf);
        g.Calendar.Now = g.Calendar.Now.AddDays(1);
        // Only frames pass here, with no hiding and showing, so the open page itself has to notice
        // that the day is due.
        g.Frames(90);
        Assert.True(g.Garage.signReady.activeSelf);
    }

    [Fact]
    public void After_the_sixth_claim_the_panel_shows_only_marks()
    {
        // Six claims made is the end of the record, so even a year later the marker stays dark and
        // no day has a button.
        using var g = new GarageRig(s => s.SetInt("SIGNNUM", 6));
        Assert.False(g.Garage.signReady.activeSelf);
        g.Calendar.Now = g.Calendar.Now.AddYears(1);
        g.Garage.OnBtnSignClick();
        var sign = g.Garage.sign;
        for (var k = 0; k < SignRecord.Days; k++)
        {
            Assert.False(sign.btnSigns[k].gameObject.activeSelf);
            Assert.True(sign.Geteds[k].gameObject.activeSelf);
        }
    }

    /// <summary>
    /// The year decides which way a row goes. 2017 lies behind the rig's calendar and gives a claim
    /// at once; 2030 and 9999 lie ahead and must give a countdown. The first two rows also hold a
    /// day count below zero, which has to be read as the first day for index 0 to be right.
    /// </summary>
    [Theory]
    [InlineData("a day count below zero", -1, 2030)]
    [InlineData("the lowest int", int.MinValue, 2017)]
    [InlineData("a claim in the far future", 0, 9999)]
    public void A_damaged_record_still_shows_a_claim_or_a_running_countdown(string why, int signNum, int year)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using var g = new GarageRig(s =>
            {
                s.SetInt(SignRecord.SIGNNUM, signNum);
                s.SetInt(SignRecord.Year, year);
            });
            var start = g.Calendar.Now;
            g.Garage.OnBtnSignClick();
            var sign = g.Garage.sign;
            Assert.True(sign.Shown, why);
            g.Frames(2);
            if (year < start.Year)
            {
                Assert.True(sign.btnSigns[0].gameObject.activeSelf, why);
                return;
            }
            Assert.False(sign.btnSigns[0].gameObject.activeSelf, why);
            var first = sign.txtNextSginTime[0].text;
            g.Calendar.Now = start.AddMinutes(10);
            g.Frames(90);
            // A claim time still taken to be in the future would keep the elapsed time at zero and
            // the clock frozen. Ten minutes later the text must differ.
            Assert.NotEqual(first, sign.txtNextSginTime[0].text);
            // One day after the record was first read, not one day after the stored year.
            g.Calendar.Now = start.AddDays(1);
            g.Frames(90);
            Assert.True(sign.btnSigns[0].gameObject.activeSelf, why);
            // The panel and the garage's marker each read the record; the time is brought back, and said, once.
            Assert.Single(log.Lines, l => l.Text.Contains("ahead of the calendar", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    private static void Back(GarageRig g, string device)
    {
        // Every device other than the keyboard uses the gamepad's button, so the mouse has no way
        // back here.
        if (device == "keyboard")
            g.Menu.Tap(Key.Backspace);
        else
            g.Menu.Tap(GamepadButton.East);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void A_spin_slows_to_a_stop_and_pays_the_tile_under_the_marker_and_the_page_stays_while_it_runs(string device)
    {
        // With the wallet at 0, the coins after the spin are the prize itself and can be compared
        // with the table directly.
        using var g = new GarageRig(s => s.SetInt("STR_COINS", 0));
        g.Press(device, g.Garage.btnBonus);
        var bonus = g.Garage.bonus;
        Assert.True(g.Garage.imgBonus.activeSelf);
        Assert.False(g.Garage.CarPos.activeSelf);
        g.Press(device, bonus.btnBonusStart);
        Assert.True(bonus.isStart);
        Assert.False(bonus.btnBack.interactable);
        // Going back in the middle of a spin must do nothing, because the prize is not paid yet.
        Back(g, device);
        Assert.True(g.Garage.imgBonus.activeSelf);

        var frames = 0;
        while (bonus.isStart && frames++ < 60 * 20)
            g.Frames(1);
        Assert.False(bonus.isStart);
        // The day's free spin is used: the button now says so.
        Assert.True(bonus.btnBack.interactable && !bonus.btnBonusStart.interactable);
        // Both tables are indexed by tile. Tile 3 pays 5000 coins and no diamonds; tile 5 pays no
        // coins and 2 diamonds.
        int[] coins = { 500, 100, 0, 5000, 1000, 0, 500 };
        int[] diamonds = { 0, 0, 1, 0, 0, 2, 0 };
        Assert.InRange(bonus.lastPrize, 0, 6);
        Assert.Equal((coins[bonus.lastPrize], diamonds[bonus.lastPrize]), (g.Player.Coins, g.Player.Tickets));
        Assert.Equal(g.Player.Coins.ToString(), g.Garage.txtPlayerCoin.text);
        // The winning tile is worked out again from where the tiles really stand, so a prize that
        // differs from the one under the marker fails even if its amount was paid correctly.
        var positions = new List<Vector3>();
        foreach (var tile in bonus.imgBonus)
            positions.Add(tile.transform.position);
        Assert.Equal(bonus.lastPrize, BonusPrizes.Nearest(positions, bonus.check.transform.position));

        Back(g, device);
        Assert.False(g.Garage.imgBonus.activeSelf);
        Assert.True(g.Garage.CarPos.activeSelf);
    }

    [Fact]
    public void At_rest_the_marker_points_at_the_middle_of_a_tile()
    {
        using var g = new GarageRig();
        g.Garage.OnBtnBonusClick();
        g.Frames(1);
        var bonus = g.Garage.bonus;
        var marker = bonus.check.transform.position.X;
        var nearest = bonus.imgBonus.Select(t => MathF.Abs(t.transform.position.X - marker)).Min();
        // The rect's width is in the tile's own units while positions are in world units, so it is
        // scaled first. A tile 200 wide at scale 0.5 measures 100, and the marker must then be
        // less than 10 from its middle.
        var tile = bonus.imgBonus[0].rectTransform.rect.width * bonus.imgBonus[0].transform.lossyScale.X;
        Assert.True(nearest < tile * 0.1f, "the marker is " + nearest + " from the nearest tile's middle, a tile being " + tile + " wide");
    }

    [Fact]
    public void The_prize_is_paid_and_on_disk_the_moment_the_belt_stops_before_its_animation()
    {
        // Amounts other than 0 show that the prize is added to what the player had.
        using var g = new GarageRig(s =>
        {
            s.SetInt("STR_COINS", 7);
            s.SetInt("STR_TICKETS", 3);
        });
        g.Garage.OnBtnBonusClick();
        var bonus = g.Garage.bonus;
        bonus.StartBonusGame();
        var frames = 0;
        // lastPrize is below zero until a tile has won, so the loop leaves at the first frame with
        // a prize, while isStart still holds.
        while (bonus.lastPrize < 0 && bonus.isStart && frames++ < 60 * 20)
            g.Frames(1);
        // The belt has stopped and the prize pops up: a quit now (the routine never finishes) keeps the prize.
        Assert.True(bonus.isStart, "the prize was paid only after its animation");
        int[] coins = { 500, 100, 0, 5000, 1000, 0, 500 };
        int[] diamonds = { 0, 0, 1, 0, 0, 2, 0 };
        var saved = g.Store.Saved;
        // The totals are read from what was saved and not from the wallet, so a prize held only in
        // memory would fail.
        Assert.Equal((7 + coins[bonus.lastPrize], 3 + diamonds[bonus.lastPrize]), ((int)saved["STR_COINS"], (int)saved["STR_TICKETS"]));
        Assert.False(bonus.btnBack.interactable);
    }
}
