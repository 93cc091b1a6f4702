namespace LaneRush.Services;

/// <summary>
/// The store of a build without a payment provider: it sells nothing, so the shop offers no real-money product
/// (a free product would make every price in the garage meaningless), and a purchase asked for anyway is one log line.
/// </summary>
internal sealed class StoreStandIn : IStore
{
    public bool Sells => false;

    public void Purchase(string productId, Action<string> deliver) =>
        Log.Warning("This build has no payment provider: " + productId + " is not sold");
}
