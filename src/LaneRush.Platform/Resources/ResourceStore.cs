namespace LaneRush.Platform.Resources;

/// <summary>
/// An engine's assets by resource path ("Audio/CC", "pool"). Assets are made in code: a provider registered
/// for a path builds its asset on first load. A path with no provider answers nothing.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, Func<object?>> providers = new();
    private readonly Dictionary<string, object?> loaded = new();

    /// <summary>Registers the code that makes the asset at <paramref name="path"/>; it runs at the first load.</summary>
    public void Register(string path, Func<object?> provider)
    {
        providers[path] = provider;
        loaded.Remove(path);
    }

    /// <summary>True when something is registered at the path.</summary>
    public bool Has(string path) => providers.ContainsKey(path);

    /// <summary>The asset at the path, made once; nothing for an empty path or one with no provider.</summary>
    public object? Load(string path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (loaded.TryGetValue(path, out var asset))
            return asset;
        if (!providers.TryGetValue(path, out var provider))
            return null;
        asset = provider();
        loaded[path] = asset;
        return asset;
    }
}
