namespace LaneRush.Data;

/// <summary>A real-money product: its id as the reward delivery knows it, what the player sees, and its price.</summary>
internal readonly record struct StoreProduct(string Id, string Title, string Price);
