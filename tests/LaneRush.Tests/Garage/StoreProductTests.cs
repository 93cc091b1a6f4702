/*
 * Pins the store's price list from two sides: the diamond packs by index, and the other products
 * by id through StoreProducts.Find, which gives null for an id that is not sold.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Garage;

public class StoreProductTests
{
    [Fact]
    public void The_diamond_packs_are_priced_in_the_order_of_their_product_ids()
    {
        string[] prices = { "0.99$", "1.99$", "2.99$", "4.99$", "6.99$", "12.99$", "19.99$", "39.99$" };
        for (var i = 0; i < prices.Length; i++)
        {
            var pack = StoreProducts.DiamondPack(i);
            // The id comes from the amount at the same index of GameData.diamonds, so reordering
            // that array or the packs alone fails here.
            Assert.Equal(GameData.diamonds[i] + ".diamonds", pack.Id);
            Assert.Equal(prices[i], pack.Price);
        }
    }

    [Theory]
    [InlineData("removeads", "2.99$")]
    [InlineData("gift1", "5.99$")]
    [InlineData("gift2", "9.99$")]
    [InlineData("gift3", "99.99$")]
    public void Remove_ads_and_the_gift_packs_carry_their_prices(string id, string price) =>
        Assert.Equal(price, StoreProducts.Find(id)?.Price);

    [Fact]
    public void An_unknown_product_is_not_sold() => Assert.Null(StoreProducts.Find("2000.diamonds"));
}
