using LaneRush.Data;
using LaneRush.Services;

namespace LaneRush.Tests.Garage;

/// <summary>A payment provider of the test's own: it keeps the sale asked for and delivers only when the test completes it.</summary>
internal sealed class PaidStore : IStore
{
    private Action<string>? pending;

    public bool Sells => true;

    /// <summary>The product of the last sale asked for.</summary>
    public string? Asked { get; private set; }

    public void Purchase(string productId, Action<string> deliver)
    {
        Asked = productId;
        pending = deliver;
    }

    /// <summary>The player paid: the product is delivered.</summary>
    public void Complete()
    {
        var deliver = pending;
        pending = null;
        deliver?.Invoke(Asked!);
    }

    /// <summary>Puts a paying store into the running menu and returns it.</summary>
    public static PaidStore Install()
    {
        var store = new PaidStore();
        GameContext.gameContext!.store = store;
        return store;
    }
}
