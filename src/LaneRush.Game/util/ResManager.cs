using LaneRush.App;

namespace LaneRush.Util;

/// <summary>Cache of assets by resource path; a path that failed once is never retried.</summary>
internal sealed class ResManager
{
    public ResManager()
    {
        Instance = this;
    }

    public static ResManager? Instance { get => RunSingletons.Current.ResManager; set => RunSingletons.Current.ResManager = value; }

    public Dictionary<string, AssetToLoad> loadedAssetDict { get; } = new();

    public object? LoadAsset(string? assetName)
    {
        if (string.IsNullOrEmpty(assetName))
            return null;
        if (loadedAssetDict.TryGetValue(assetName, out var known))
            return known.Asset;
        var entry = new AssetToLoad(Resources.Load(assetName), assetName);
        loadedAssetDict[assetName] = entry;
        return entry.Asset;
    }

    /// <summary>One cached asset and the path it came from.</summary>
    public sealed record AssetToLoad(object? Asset, string AssetName);
}
