namespace LaneRush.Traffic;

/// <summary>The stored pool list asset ("pool").</summary>
public sealed class ObjectPoolList
{
    public List<ObjectPool> PoolList = new();
}
