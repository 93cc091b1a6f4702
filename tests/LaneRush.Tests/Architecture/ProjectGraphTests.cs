namespace LaneRush.Tests.Architecture;

/// <summary>The game and the headless tests stand on the engine layer alone: no Raylib, no desktop backend.</summary>
public class ProjectGraphTests
{
    [Fact]
    public void Neither_the_game_nor_the_headless_tests_carry_the_desktop_backend()
    {
        var game = typeof(LaneRush.App.GameSetup).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.DoesNotContain("Raylib-cs", game);
        Assert.DoesNotContain("LaneRush.Platform.Raylib", game);
        var deps = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "LaneRush.Tests.deps.json"));
        Assert.DoesNotContain("Raylib", deps, StringComparison.OrdinalIgnoreCase);
    }
}
