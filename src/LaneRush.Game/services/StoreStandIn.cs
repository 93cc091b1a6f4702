namespace LaneRush.Services;

/// <summary>
/// The store of a build without a payment provider: it names the product and its price, says that no money is
/// taken, and delivers only when the player confirms.
/// </summary>
public sealed class StoreStandIn : IStore
{
    public const string Note = "This build has no payment provider: no money is taken.";

    public void Purchase(string productId, Action<string> deliver)
    {
        if (StoreProducts.Find(productId) is not { } product)
        {
            Log.Warning("The store does not sell " + productId);
            return;
        }
        var dialog = ConfirmDialog.Instance;
        if (dialog == null || dialog.gameObject.IsDestroyed)
        {
            Log.Warning("The store's dialog is missing, so " + productId + " was not sold");
            return;
        }
        dialog.Ask(product.Title + "  " + product.Price, Note + "\nGet " + product.Title + " for free?", "GET IT",
            () => deliver(productId));
    }
}
