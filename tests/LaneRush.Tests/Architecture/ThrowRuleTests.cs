namespace LaneRush.Tests.Architecture;

/// <summary>
/// A fault outside the code is a log line and the race goes on; only the shell turns a bad option into an exit
/// code. The project graph keeps Raylib out of the game, and the build's banned-symbol list keeps out the wall
/// clock, unseeded random numbers and the console; a throw is no symbol, so it is looked for here.
/// </summary>
public class ThrowRuleTests
{
    [Fact]
    public void Game_code_throws_nothing()
    {
        var faults = new List<string>();
        foreach (var (rel, file) in SourceTree.Files())
        {
            if (!rel.StartsWith("src/LaneRush.Game/", StringComparison.Ordinal))
                continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var code = lines[i].TrimStart();
                if (!code.StartsWith("//", StringComparison.Ordinal) && System.Text.RegularExpressions.Regex.IsMatch(code, @"\bthrow\b"))
                    faults.Add($"{rel}:{i + 1}: {code}");
            }
        }
        Assert.True(faults.Count == 0, "Game code throws:\n" + string.Join("\n", faults));
    }
}
