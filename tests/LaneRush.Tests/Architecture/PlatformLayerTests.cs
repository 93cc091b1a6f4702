namespace LaneRush.Tests.Architecture;

/// <summary>
/// The engine layer's namespaces point one way: each may use only the namespaces listed for it, and no two use each
/// other, but for the one knot named below. The host, which composes the engine, may use them all.
/// </summary>
public sealed class PlatformLayerTests
{
    private const string Root = "LaneRush.Platform";

    /// <summary>Folders whose types everything computes with, and so sit in the root namespace.</summary>
    private static readonly string[] RootFolders = ["Math"];

    /// <summary>Which platform namespace may use which, by the part after "LaneRush.Platform" ("" is the root).</summary>
    public static readonly Dictionary<string, string[]> Allowed = new()
    {
        [""] = [],
        ["Core"] = [""],
        ["Input"] = ["Core", ""],
        ["Prefs"] = ["Core", ""],
        ["Resources"] = ["Core", ""],
        ["Routines"] = ["Core", ""],
        ["Scene"] = ["Physics", "Routines", "Core", ""],
        ["Physics"] = ["Scene", "Core", ""],
        ["Audio"] = ["Scene", "Core", ""],
        ["Rendering"] = ["Physics", "Scene", "Input", "Core", ""],
        ["Ui"] = ["Rendering", "Scene", "Input", "Core", ""],
        ["Host"] = ["Ui", "Rendering", "Audio", "Physics", "Scene", "Routines", "Resources", "Prefs", "Input", "Core", ""],
    };

    /// <summary>
    /// Pairs that use each other on purpose. A behaviour hears its contacts through hooks that take a collider or a
    /// collision, and colliders and bodies are components of scene objects.
    /// </summary>
    private static readonly (string, string)[] Knots = [("Physics", "Scene")];

    // The compiler's own helper types (nullable attributes and the like) are no part of any layer.
    private static readonly Dictionary<Type, HashSet<Type>> Uses = TypeUses.Of(typeof(Engine).Assembly)
        .Where(kv => Ours(kv.Key))
        .ToDictionary(kv => kv.Key, kv => kv.Value.Where(Ours).ToHashSet());

    [Fact]
    public void Every_namespace_of_the_platform_is_listed_and_uses_only_what_it_may()
    {
        var faults = new List<string>();
        foreach (var (type, used) in Uses)
        {
            if (!Allowed.TryGetValue(Part(type), out var may))
            {
                faults.Add($"{type.FullName} sits in {type.Namespace}, which the layers do not list");
                continue;
            }
            foreach (var u in used.Where(u => Part(u) != Part(type) && !may.Contains(Part(u))).OrderBy(u => u.Name))
                faults.Add($"{Name(Part(type))} may not use {Name(Part(u))}: {type.Name} uses {u.Name}");
        }
        Assert.True(faults.Count == 0, "The platform's layers are broken:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void No_two_namespaces_use_each_other_but_the_named_knots()
    {
        var edges = Uses
            .SelectMany(kv => kv.Value.Select(u => (From: Part(kv.Key), To: Part(u), By: $"{kv.Key.Name} uses {u.Name}")))
            .Where(e => e.From != e.To)
            .ToList();
        var faults = edges
            .Where(e => string.CompareOrdinal(e.From, e.To) < 0 && !Knots.Contains((e.From, e.To)))
            .Select(e => (e.From, e.To, Back: edges.FirstOrDefault(b => b.From == e.To && b.To == e.From).By))
            .Where(e => e.Back != null)
            .DistinctBy(e => (e.From, e.To))
            .Select(e => $"{Name(e.From)} and {Name(e.To)} use each other: "
                + edges.First(x => x.From == e.From && x.To == e.To).By + "; " + e.Back)
            .ToList();
        Assert.True(faults.Count == 0, "Two-way pairs in the platform:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void The_allowed_directions_themselves_hold_no_two_way_pair_but_the_named_knots()
    {
        var pairs = Allowed
            .SelectMany(kv => kv.Value.Where(to => Allowed[to].Contains(kv.Key)).Select(to => (kv.Key, to)))
            .Where(p => string.CompareOrdinal(p.Key, p.to) < 0 && !Knots.Contains(p))
            .Select(p => $"{Name(p.Key)} <-> {Name(p.to)}");
        Assert.Empty(pairs);
    }

    [Fact]
    public void Every_platform_file_sits_in_the_namespace_of_its_folder()
    {
        var faults = new List<string>();
        foreach (var (rel, path) in SourceTree.Files().Where(f => f.Rel.StartsWith("src/LaneRush.Platform/", StringComparison.Ordinal)))
        {
            var folder = rel.Split('/')[2];
            var expected = RootFolders.Contains(folder) ? Root : Root + "." + folder;
            var declared = File.ReadLines(path).FirstOrDefault(l => l.StartsWith("namespace ", StringComparison.Ordinal));
            if (declared != $"namespace {expected};")
                faults.Add($"{rel}: {declared ?? "no namespace"}, not {expected}");
        }
        Assert.True(faults.Count == 0, "Platform files outside their folder's namespace:\n" + string.Join("\n", faults));
    }

    private static bool Ours(Type t) => t.Namespace == Root || t.Namespace?.StartsWith(Root + ".", StringComparison.Ordinal) == true;

    private static string Part(Type t) => t.Namespace == Root ? "" : t.Namespace![(Root.Length + 1)..];

    private static string Name(string part) => part.Length == 0 ? Root : Root + "." + part;
}
