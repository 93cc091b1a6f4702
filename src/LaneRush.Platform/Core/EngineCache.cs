namespace LaneRush.Platform.Core;

/// <summary>
/// Things an engine makes once and keeps for its life, by name: sprites and clips drawn or synthesised in code,
/// templates shared by many builders. A new engine starts without any, so nothing made for one run reaches another.
/// </summary>
public sealed class EngineCache
{
    private readonly Dictionary<string, object> made = new();

    /// <summary>The thing kept under <paramref name="key"/>, made by <paramref name="make"/> on first ask.</summary>
    public T Get<T>(string key, Func<T> make) where T : class
    {
        if (made.TryGetValue(key, out var known) && known is T t)
            return t;
        t = make();
        made[key] = t;
        return t;
    }
}
