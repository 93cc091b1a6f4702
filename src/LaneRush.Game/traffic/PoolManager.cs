using LaneRush.App;

namespace LaneRush.Traffic;

/// <summary>The named pools of the program run, read from the pool list asset "pool" on first use.</summary>
internal sealed class PoolManager
{
    public const string PoolConfigPath = "src/LaneRush/assets/PropTemplates.cs";
    /// <summary>The resource name the pool list is registered and loaded under.</summary>
    public const string AssetName = "pool";

    private readonly Dictionary<string, ObjectPool> poolDict = new();

    private PoolManager()
    {
        if (Resources.Load(AssetName) is not ObjectPoolList list)
        {
            Log.Error("The pool list \"" + AssetName + "\" is missing");
            return;
        }
        foreach (var pool in list.PoolList)
            poolDict.TryAdd(pool.Name, pool);
    }

    public static PoolManager Instance => RunSingletons.Current.PoolManager ??= new PoolManager();

    public GameObject? GetObject(string poolName)
    {
        if (poolDict.TryGetValue(poolName, out var pool))
            return pool.GetObject();
        Log.Error("没有这个 " + poolName + " 池子！");
        return null;
    }

    public void HideObjet(GameObject go)
    {
        foreach (var pool in poolDict.Values)
        {
            if (pool.Contains(go))
            {
                pool.HideObject(go);
                return;
            }
        }
    }

    public void HideAllObject(string poolName)
    {
        if (poolDict.TryGetValue(poolName, out var pool))
            pool.HideAllObject();
        else
            Log.Error("没有这个 " + poolName + " 池子！");
    }

    public void InitAllPool()
    {
        foreach (var pool in poolDict.Values)
            pool.InitPool();
    }

    /// <summary>Forgets the run's pool manager, so the next use reads the pool list anew (tests load fresh assets).</summary>
    internal static void Forget() => RunSingletons.Current.PoolManager = null;
}
