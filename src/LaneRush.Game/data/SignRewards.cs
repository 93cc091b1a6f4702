namespace LaneRush.Data;

/// <summary>
/// What each sign-in day pays. Days 2, 4, 5 and 6 once named items this game does not have and paid nothing;
/// they pay coins or diamonds instead, and say so.
/// </summary>
internal static class SignRewards
{
    private static readonly int[] Coins = { 1000, 1000, 2000, 0, 3000, 0 };
    private static readonly int[] Diamonds = { 0, 0, 0, 5, 0, 10 };

    /// <summary>Pays day <paramref name="signNum"/> (0 to 5) and returns its toast; other days pay nothing.</summary>
    public static string Pay(int signNum)
    {
        if (signNum < 0 || signNum >= Coins.Length)
            return "";
        if (Coins[signNum] > 0)
        {
            PlayerManager.Instance.AddCoins(Coins[signNum]);
            return "Get " + Coins[signNum] + " Coins";
        }
        PlayerManager.Instance.AddTickets(Diamonds[signNum]);
        return "Get " + Diamonds[signNum] + " Diamonds";
    }
}
