/*
 * Reads the game's sources as text and compares the namespace each declares with the one its
 * folders spell, collecting mismatches so that one failure lists them all. A second test rejects
 * game namespaces in the global using files, where they would hide what a file depends on.
 */
using System.Text.RegularExpressions;

namespace LaneRush.Tests.Architecture;

/// <summary>The game's folders are its namespaces, and each file names the game namespaces it uses.</summary>
public class NamespaceLayoutTests
{
    private const string Game = "src/LaneRush.Game/";

    // The one folder whose namespace is spelt otherwise: the plural keeps it apart from the engine's Camera.
    private static readonly Dictionary<string, string> Spelt = new() { ["camera"] = "Cameras", ["replay"] = "Replays", ["ghost"] = "Ghosts" };

    [Fact]
    public void Every_game_file_is_in_its_folders_namespace()
    {
        var faults = new List<string>();
        foreach (var (rel, path) in SourceTree.Files().Where(f => f.Rel.StartsWith(Game, StringComparison.Ordinal)))
        {
            var folders = rel[Game.Length..].Split('/')[..^1];
            if (folders.Length == 0)
                continue;
            // For src/LaneRush.Game/camera/X.cs the folders are [camera], which the table turns
            // into LaneRush.Cameras; race is not in the table, so raising its first letter gives
            // LaneRush.Race.
            var expected = "LaneRush." + string.Join(".", folders.Select(f => Spelt.GetValueOrDefault(f) ?? char.ToUpperInvariant(f[0]) + f[1..]));
            // A file without a file-scoped namespace yields an empty string here and is reported
            // as a mismatch.
            var declared = Regex.Match(File.ReadAllText(path), @"^namespace ([\w.]+);", RegexOptions.Multiline).Groups[1].Value;
            if (declared != expected)
                faults.Add($"{rel}: {declared}, not {expected}");
        }
        Assert.True(faults.Count == 0, "Namespaces off their folders:\n" + string.Join("\n", faults));
    }

    [Theory]
    [InlineData("src/LaneRush.Game/GlobalUsings.cs")]
    [InlineData("src/LaneRush/GlobalUsings.cs")]
    public void No_game_namespace_is_a_global_using(string file)
    {
        // The lookahead lets LaneRush.Platform and its sub-namespaces through.
        var global = File.ReadAllLines(Path.Combine(SourceTree.Root(), file))
            .Where(l => Regex.IsMatch(l, @"^global using LaneRush\.(?!Platform\b)"))
            .ToList();
        Assert.True(global.Count == 0, string.Join("\n", global));
    }
}
