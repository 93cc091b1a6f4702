/*
 * Checks PlayerManager's two wallets, when their changes are flushed to the store, and the map
 * level it derives from MapManager's list.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class WalletTests
{
    [Theory]
    [InlineData("coins", 250, 250, true, 0)]
    [InlineData("coins", 249, 250, false, 249)]
    [InlineData("coins", 0, 0, true, 0)]
    [InlineData("tickets", 30, 30, true, 0)]
    [InlineData("tickets", 29, 30, false, 29)]
    public void Spending_the_exact_balance_succeeds_and_one_short_changes_nothing(string wallet, int balance, int price, bool paid, int left)
    {
        _ = new DataFixture();
        var m = new PlayerManager();
        if (wallet == "coins")
        {
            m.player.Coins = balance;
            // GetCoins spends: it takes the price off and returns true only when the balance
            // covers it. With 249 against a price of 250 it returns false and leaves 249.
            Assert.Equal(paid, m.GetCoins(price));
            Assert.Equal(left, m.player.Coins);
        }
        else
        {
            m.player.Tickets = balance;
            Assert.Equal(paid, m.GetTickets(price));
            Assert.Equal(left, m.player.Tickets);
        }
    }

    [Fact]
    public void Adding_coins_is_on_disk_at_once_and_diamonds_wait_for_the_store()
    {
        var f = new DataFixture();
        var m = new PlayerManager();
        var saves = f.Store.Saves;
        m.AddTickets(5);
        // Adding diamonds causes no flush by itself; a later save has to carry them.
        Assert.Equal(saves, f.Store.Saves);
        m.AddCoins(5000);
        Assert.Equal(saves + 1, f.Store.Saves);
        // A fresh profile starts with 1000 coins, so adding 5000 gives 6000.
        Assert.Equal(6000, f.Store.GetInt("STR_COINS"));
        Assert.Equal(5, f.Store.GetInt("STR_TICKETS"));
    }

    [Fact]
    public void Map_level_counts_the_open_career_maps()
    {
        var f = new DataFixture();
        f.Store.SetString("STR_MAPLOCKED5", "false");
        var m = new PlayerManager();
        // Without a map list the level is 0, even though the store already has map 5 open.
        Assert.Equal(0, m.MapLevel);
        _ = new MapManager();
        // Map 5 from the store plus one map that is open from the start.
        Assert.Equal(2, m.MapLevel);
        MapManager.Instance.mapList[1].Locked = false;
        Assert.Equal(3, m.MapLevel);
    }
}
