using System.Reflection;

namespace LaneRush.App;

/// <summary>The game's version, set once for every project of the build (Directory.Build.props).</summary>
internal static class GameVersion
{
    /// <summary>The version as the player sees it, "0.3.0".</summary>
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
