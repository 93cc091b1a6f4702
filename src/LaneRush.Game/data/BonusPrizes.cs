namespace LaneRush.Data;

/// <summary>The prize belt's prizes by tile, and which tile the marker stopped on.</summary>
internal static class BonusPrizes
{
    private static readonly int[] Coins = { 500, 100, 0, 5000, 1000, 0, 500 };
    private static readonly int[] Diamonds = { 0, 0, 1, 0, 0, 2, 0 };

    /// <summary>Pays the prize of tile <paramref name="n"/>; tiles past the seventh pay nothing.</summary>
    public static void GetAward(int n)
    {
        if (n < 0 || n >= Coins.Length)
            return;
        if (Coins[n] > 0)
            PlayerManager.Instance.AddCoins(Coins[n]);
        if (Diamonds[n] > 0)
        {
            PlayerManager.Instance.AddTickets(Diamonds[n]);
            Stored.Save();
        }
    }

    /// <summary>The toast that says what tile <paramref name="n"/> paid.</summary>
    public static string Describe(int n)
    {
        if (n < 0 || n >= Coins.Length || Coins[n] + Diamonds[n] == 0)
            return "No prize this time";
        return Coins[n] > 0 ? "Get " + Coins[n] + " Coins" : "Get " + Diamonds[n] + (Diamonds[n] == 1 ? " Diamond" : " Diamonds");
    }

    /// <summary>The index of the tile nearest to the marker; on equal distance the lower index wins.</summary>
    public static int Nearest(IReadOnlyList<Vector3> tiles, Vector3 marker)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < tiles.Count; i++)
        {
            var d = Vector3.DistanceSquared(tiles[i], marker);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }
}
