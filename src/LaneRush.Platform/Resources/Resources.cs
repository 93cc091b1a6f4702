using LaneRush.Platform.Core;

namespace LaneRush.Platform.Resources;

/// <summary>
/// Assets of the running engine by resource path (a <see cref="ResourceStore"/>): made in code by the
/// provider registered for the path, on first load.
/// </summary>
public static class Resources
{
    private static ResourceStore S => RunContext.Part<ResourceStore>();

    /// <summary>Registers the code that makes the asset at <paramref name="path"/>; it runs at the first load.</summary>
    public static void Register(string path, Func<object?> provider) => S.Register(path, provider);

    /// <summary>True when something is registered at the path.</summary>
    public static bool Has(string path) => S.Has(path);

    /// <summary>The asset at the path, made once; nothing for an empty path or one with no provider.</summary>
    public static object? Load(string path) => S.Load(path);

    /// <summary>The asset at the path if it is a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : class => S.Load(path) as T;
}
