/*
 * Finds the checkout by walking up from the test binaries to the solution file, then lists the C#
 * files that the architecture tests scan.
 */
namespace LaneRush.Tests.Architecture;

/// <summary>The C# files of the checkout the tests were built from, as paths relative to its root with forward slashes.</summary>
internal static class SourceTree
{
    public static IEnumerable<(string Rel, string Path)> Files()
    {
        var root = Root();
        foreach (var top in new[] { "src", "tests", "bench" })
        {
            var dir = Path.Combine(root, top);
            if (!Directory.Exists(dir))
                continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                // Callers compare these paths with prefixes such as src/LaneRush/, so Windows
                // separators are replaced.
                var rel = Path.GetRelativePath(root, file).Replace('\\', '/');
                // The slashes on both sides match whole folder names only, leaving out build
                // output but not a folder called objects.
                if (!rel.Contains("/obj/", StringComparison.Ordinal) && !rel.Contains("/bin/", StringComparison.Ordinal))
                    yield return (rel, file);
            }
        }
    }

    public static string Root()
    {
        // Parent is null at the top of the drive, which ends the search.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "LaneRush.sln")))
                return d.FullName;
        throw new InvalidOperationException("LaneRush.sln not found above " + AppContext.BaseDirectory);
    }
}
