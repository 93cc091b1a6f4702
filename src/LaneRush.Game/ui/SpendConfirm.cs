namespace LaneRush.Ui;

/// <summary>Large spends of coins or diamonds (a car, an unlock, 100 diamonds or more) are confirmed first.</summary>
internal static class SpendConfirm
{
    public const int LargeDiamonds = 100;

    /// <summary>Runs <paramref name="pay"/> at once for a small spend, after the player's yes for a large one.</summary>
    public static void Ask(string title, int price, bool coins, bool always, Action pay)
    {
        var dialog = ConfirmDialog.Instance;
        var large = always || (!coins && price >= LargeDiamonds);
        if (!large || dialog == null || dialog.gameObject.IsDestroyed)
        {
            pay();
            return;
        }
        dialog.Ask(title, "Spend " + price + (coins ? " coins?" : " diamonds?"), "BUY", pay);
    }
}
