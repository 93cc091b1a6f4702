namespace LaneRush.Services;

/// <summary>
/// Sells the real-money products. A payment provider would take the money and then deliver; whatever it is,
/// delivery goes through the one callback it is given, and nothing is delivered when the player backs out.
/// </summary>
internal interface IStore
{
    /// <summary>False while there is no payment provider: the real-money products are then not offered at all.</summary>
    bool Sells { get; }

    /// <summary>Sells <paramref name="productId"/>; <paramref name="deliver"/> runs once the sale is done, never otherwise.</summary>
    void Purchase(string productId, Action<string> deliver);
}
