namespace LaneRush.Data;

/// <summary>
/// The game's fixed balance data: car performance and prices, shop amounts, the career table, the
/// experience per level, the starting wallet and the default unlock levels. Filled once, never written.
/// </summary>
internal static partial class GameData
{
    /// <summary>Purchase price by car id; car 0 is free.</summary>
    public static readonly int[] price = { 0, 1000, 30, 20000, 50, 30000, 80, 50000, 200, 100000, 200000 };

    /// <summary>Currency of a car's price and upgrades by car id: 0 coins, 1 diamonds. Entries 11 to 16 are never read.</summary>
    public static readonly int[] coinsOrDia = { 0, 0, 1, 0, 1, 0, 1, 0, 1, 0, 0, 0, 1, 0, 0, 1, 0 };

    /// <summary>Diamonds of the packs "30.diamonds" to "1800.diamonds", in that order.</summary>
    public static readonly int[] diamonds = { 30, 65, 100, 165, 255, 520, 888, 1800 };

    /// <summary>Price labels of the gift packs "gift1" to "gift3".</summary>
    public static readonly float[] giftprices = { 5.99f, 9.99f, 99.99f };

    /// <summary>Experience to rise from level L to L + 1 is entry L - 1, i.e. 11 x L, for L = 1 to 49.</summary>
    public static readonly int[] upNeedExp = BuildUpNeedExp();

    public static readonly int defaultCoins = 1000;
    public static readonly int defaultTickets = 0;

    public static readonly int endlessOneWayLockedLevel = 2;
    public static readonly int endlessTwoWayLockedLevel = 20;
    public static readonly int timeOneWayLockedLevel = 6;
    public static readonly int timeTwoWayLockedLevel = 24;
    public static readonly int freeOneWayLockedLevel = 14;
    public static readonly int freeTwoWayLockedLevel = 32;

    public static readonly int scene0dayLockedLevel = 2;
    public static readonly int scene0duskLockedLevel = 10;
    public static readonly int scene0nightLockedLevel = 16;
    public static readonly int scene1dayLockedLevel = 12;
    public static readonly int scene1duskLockedLevel = 18;
    public static readonly int scene1nightLockedLevel = 28;
    public static readonly int scene2dayLockedLevel = 22;
    public static readonly int scene2duskLockedLevel = 30;
    public static readonly int scene2nightLockedLevel = 36;
    public static readonly int scene3dayLockedLevel = 34;
    public static readonly int scene3duskLockedLevel = 38;
    public static readonly int scene3nightLockedLevel = 40;

    /// <summary>
    /// Experience needed at <paramref name="level"/>: the table's entry up to level 49, and the same rule
    /// 11 x L beyond it, so a player never reaches a level without a requirement.
    /// </summary>
    public static int NeedExp(int level)
    {
        if (level >= 1 && level <= upNeedExp.Length)
            return upNeedExp[level - 1];
        return 11 * Math.Max(level, 1);
    }

    private static int[] BuildUpNeedExp()
    {
        var need = new int[49];
        for (var i = 0; i < need.Length; i++)
            need[i] = 11 * (i + 1);
        return need;
    }
}
