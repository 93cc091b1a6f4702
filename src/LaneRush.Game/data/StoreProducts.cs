namespace LaneRush.Data;

/// <summary>The products sold for real money: the eight diamond packs, remove-ads and the three gift packs.</summary>
internal static class StoreProducts
{
    public static readonly StoreProduct[] All =
    {
        new("30.diamonds", "30 Diamonds", "0.99$"),
        new("65.diamonds", "65 Diamonds", "1.99$"),
        new("100.diamonds", "100 Diamonds", "2.99$"),
        new("165.diamonds", "165 Diamonds", "4.99$"),
        new("255.diamonds", "255 Diamonds", "6.99$"),
        new("520.diamonds", "520 Diamonds", "12.99$"),
        new("888.diamonds", "888 Diamonds", "19.99$"),
        new("1800.diamonds", "1800 Diamonds", "39.99$"),
        new("removeads", "Remove Ads", "2.99$"),
        new("gift1", "Gift Pack 1", GiftPrice(0)),
        new("gift2", "Gift Pack 2", GiftPrice(1)),
        new("gift3", "Gift Pack 3", GiftPrice(2)),
    };

    /// <summary>The diamond pack of shop slot 0 to 7, in the order of the product ids.</summary>
    public static StoreProduct DiamondPack(int i) => All[i];

    /// <summary>The price label of gift pack <paramref name="i"/>: 5.99$, 9.99$, 99.99$.</summary>
    public static string GiftPrice(int i) =>
        GameData.giftprices[i].ToString(System.Globalization.CultureInfo.InvariantCulture) + "$";

    /// <summary>The product with id <paramref name="id"/>, if it is sold.</summary>
    public static StoreProduct? Find(string id)
    {
        foreach (var p in All)
            if (p.Id == id)
                return p;
        return null;
    }
}
