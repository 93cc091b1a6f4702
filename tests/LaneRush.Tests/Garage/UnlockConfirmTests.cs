/*
 * Opens the map selection from the garage and asks it to unlock a map, with the wallet exactly at
 * the price or one coin below it. Coins may only leave after a yes in the confirm dialog, and too
 * few coins must be refused before the dialog is shown.
 */
using LaneRush.Data;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Garage;

/// <summary>The selection's 5000-coin unlock is a large spend: it waits for the player's yes.</summary>
public class UnlockConfirmTests
{
    [Fact]
    public void An_unlock_asks_first_takes_the_coins_on_a_yes_and_is_on_disk_at_once()
    {
        using var g = new GarageRig(s => s.SetInt("STR_COINS", 5000));
        g.Garage.btnNext.Click();
        var select = MapView.Instance;
        Assert.True(PlayerManager.Instance.player.EndlessTwoWayLocked);
        select.UnLockedMap(1);
        Assert.True(ConfirmDialog.Instance.Shown);
        Assert.Equal(5000, g.Player.Coins);
        // A no leaves the coins alone, and the same unlock can be asked for again.
        g.Answer("keyboard", false);
        Assert.Equal(5000, g.Player.Coins);

        select.UnLockedMap(1);
        // Counted after the question is shown, so the extra save belongs to the yes.
        var saves = g.Store.Saves;
        g.Answer("keyboard", true);
        Assert.Equal(0, g.Player.Coins);
        Assert.Equal("Unlocked Succeed", MessageWindow.Instance.txt.text);
        Assert.True(g.Store.Saves > saves);
    }

    [Fact]
    public void With_4999_coins_the_unlock_is_refused_without_a_question()
    {
        using var g = new GarageRig(s => s.SetInt("STR_COINS", 4999));
        g.Garage.btnNext.Click();
        MapView.Instance.UnLockedMap(3);
        Assert.False(ConfirmDialog.Instance.Shown);
        Assert.Equal("NOT Enough Coins", MessageWindow.Instance.txt.text);
        Assert.Equal(4999, g.Player.Coins);
    }
}
