using System.Text.RegularExpressions;

namespace LaneRush.Tests.Architecture;

/// <summary>Scans the source files for calls that break the layering or make a race depend on the wall clock.</summary>
public class BannedSymbolTests
{
    public static TheoryData<string, string, string, string[]> Rules => new()
    {
        // Only the desktop backend may talk to the graphics library; the game and the tests run without it.
        { "Raylib outside its backend", @"\bRaylib_cs\b", "", new[] { "src/LaneRush.Platform.Raylib/" } },
        // Only the shell picks the desktop backend; the game and its tests see the engine's interfaces.
        { "desktop backend outside the shell", @"\bLaneRush\.Platform\.Raylib\b", "", new[] { "src/LaneRush.Platform.Raylib/", "src/LaneRush/app/" } },
        // Local time differs per machine; a saved stamp or a replay must read the same everywhere.
        { "local wall time", @"\bDateTime\.Now\b", "src/", Array.Empty<string>() },
        // A race replays from its seed only when every random draw goes through Rng or a seeded Random.
        { "unseeded random", @"new\s+Random\s*\(\s*\)|\bRandom\.Shared\b", "src/", Array.Empty<string>() },
        // The shell picks the seed and times the report; game logic reads the engine's clock only.
        { "wall clock in game logic", @"\bDateTime\.UtcNow\b|\bEnvironment\.TickCount", "src/LaneRush/", new[] { "src/LaneRush/app/" } },
        // Game code reports through Log so tests can silence it and the player sees one line.
        { "console in game code", @"\bConsole\.", "src/LaneRush/", new[] { "src/LaneRush/app/" } },
        // A fault outside the code is a log line and the race goes on; the shell alone turns a bad option into an exit code.
        { "exception thrown by game code", @"\bthrow\b", "src/LaneRush/", new[] { "src/LaneRush/app/" } },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void No_source_file_uses(string rule, string pattern, string under, string[] allowed)
    {
        var regex = new Regex(pattern);
        var faults = new List<string>();
        foreach (var (rel, file) in SourceTree.Files())
        {
            // The rules' own patterns live in this folder.
            if (rel.StartsWith("tests/LaneRush.Tests/Architecture/", StringComparison.Ordinal)
                || !rel.StartsWith(under, StringComparison.Ordinal) || allowed.Any(a => rel.StartsWith(a, StringComparison.Ordinal)))
                continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var code = lines[i].TrimStart();
                if (!code.StartsWith("//", StringComparison.Ordinal) && regex.IsMatch(code))
                    faults.Add($"{rel}:{i + 1}: {code}");
            }
        }
        Assert.True(faults.Count == 0, $"{rule}:\n{string.Join("\n", faults)}");
    }
}
