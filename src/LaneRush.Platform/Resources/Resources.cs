namespace LaneRush.Platform;

/// <summary>
/// Assets by resource path ("Audio/CC", "pool"). Assets are made in code: a provider registered for a
/// path builds its asset on first load. A path with no provider answers nothing.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object?>> Providers = new();
    private static readonly Dictionary<string, object?> Loaded = new();

    /// <summary>Registers the code that makes the asset at <paramref name="path"/>; it runs at the first load.</summary>
    public static void Register(string path, Func<object?> provider)
    {
        Providers[path] = provider;
        Loaded.Remove(path);
    }

    /// <summary>True when something is registered at the path.</summary>
    public static bool Has(string path) => Providers.ContainsKey(path);

    /// <summary>The asset at the path, made once; nothing for an empty path or one with no provider.</summary>
    public static object? Load(string path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (Loaded.TryGetValue(path, out var asset))
            return asset;
        if (!Providers.TryGetValue(path, out var provider))
            return null;
        asset = provider();
        Loaded[path] = asset;
        return asset;
    }

    /// <summary>The asset at the path if it is a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : class => Load(path) as T;

    /// <summary>Forgets every provider and asset; tests start from nothing.</summary>
    public static void Reset()
    {
        Providers.Clear();
        Loaded.Clear();
    }
}
