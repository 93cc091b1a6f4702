/*
 * Checks the bonus belt in two steps: which tile the marker picks, and what the picked tile index
 * adds to the wallets.
 */
using LaneRush.Data;
using LaneRush.Tests.Data;

namespace LaneRush.Tests.Garage;

public class BonusPrizeTests
{
    /// <summary>
    /// At 80 the marker is 80 away from both 0 and 160, so tile 1 wins. At 400 it is 80 from 480
    /// and 320, so tile 0 wins.
    /// </summary>
    [Theory]
    [InlineData("exactly between tiles 1 and 2", 80f, 1)]
    [InlineData("exactly between the wrapped tile 0 and tile 3", 400f, 0)]
    [InlineData("a hair nearer tile 3", 240.5f, 3)]
    [InlineData("a hair nearer tile 2", 239.5f, 2)]
    public void The_tile_nearest_the_marker_wins_and_a_tie_goes_to_the_lower_index(string why, float markerX, int tile)
    {
        // Tile 0 has wrapped round to the right end of the belt.
        var tiles = new List<Vector3> { new(480f, 0, 0), new(0f, 0, 0), new(160f, 0, 0), new(320f, 0, 0) };
        // The marker's height of 120 is the same for all the tiles and does not change their
        // order.
        Assert.True(tile == BonusPrizes.Nearest(tiles, new Vector3(markerX, 120f, 0)), why);
    }

    [Theory]
    [InlineData(0, 500, 0)]
    [InlineData(1, 100, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 5000, 0)]
    [InlineData(4, 1000, 0)]
    [InlineData(5, 0, 2)]
    [InlineData(6, 500, 0)]
    [InlineData(7, 0, 0)]
    public void Each_tile_pays_its_prize_and_tiles_past_the_seventh_pay_nothing(int tile, int coins, int diamonds)
    {
        _ = new DataFixture();
        var m = new PlayerManager();
        BonusPrizes.GetAward(tile);
        // The 1000 is the coin balance of a fresh profile, to which the prize is added.
        Assert.Equal((1000 + coins, diamonds), (m.player.Coins, m.player.Tickets));
    }
}
