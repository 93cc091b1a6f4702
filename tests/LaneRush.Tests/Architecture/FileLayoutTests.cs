using System.Text.RegularExpressions;

namespace LaneRush.Tests.Architecture;

/// <summary>One top-level type per source file, named after the file, so a type is found by its name.</summary>
public class FileLayoutTests
{
    private static readonly Regex TopLevelType = new(
        @"^(?:(?:public|internal|file|sealed|static|abstract|readonly|partial|unsafe)\s+)*(?:record\s+(?:struct\s+|class\s+)?|class\s+|struct\s+|interface\s+|enum\s+|delegate\s+[\w<>\[\],.?]+\s+)(\w+)");

    // Families of one-line declarations that read best side by side.
    private static readonly string[] Families =
    {
        "src/LaneRush.Platform/Ui/EventHandlers.cs",
        "src/LaneRush.Game/ui/framework/PanelDelegates.cs",
    };

    [Fact]
    public void Every_source_file_holds_one_top_level_type_named_after_it()
    {
        var faults = new List<string>();
        foreach (var (rel, path) in SourceTree.Files())
        {
            if (Families.Contains(rel))
                continue;
            var names = File.ReadLines(path)
                .Select(line => TopLevelType.Match(line))
                .Where(m => m.Success)
                .Select(m => m.Groups[1].Value)
                .Distinct()
                .ToList();
            // Partial parts are named Type.Part.cs, generic types Type + T.
            var stem = Path.GetFileNameWithoutExtension(rel).Split('.')[0];
            if (names.Count > 1)
                faults.Add($"{rel} holds {string.Join(", ", names)}");
            else if (names.Count == 1 && names[0] != stem && names[0] + "T" != stem)
                faults.Add($"{rel} holds {names[0]}");
        }
        Assert.True(faults.Count == 0, "One type per file, named after it:\n" + string.Join("\n", faults));
    }
}
