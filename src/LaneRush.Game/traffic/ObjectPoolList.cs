namespace LaneRush.Traffic;

/// <summary>The stored pool list asset ("pool").</summary>
internal sealed class ObjectPoolList
{
    public List<ObjectPool> PoolList = new();
}
