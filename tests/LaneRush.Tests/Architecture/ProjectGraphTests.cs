namespace LaneRush.Tests.Architecture;

/// <summary>
/// The game and the headless tests stand on the engine layer alone: no Raylib, no desktop backend. The backend in
/// turn stands on the platform's public surface alone.
/// </summary>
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

    [Fact]
    public void The_platform_opens_its_internals_to_the_tests_alone()
    {
        var friends = typeof(Engine).Assembly
            .GetCustomAttributes(typeof(System.Runtime.CompilerServices.InternalsVisibleToAttribute), false)
            .Cast<System.Runtime.CompilerServices.InternalsVisibleToAttribute>()
            .Select(a => a.AssemblyName)
            .Order()
            .ToList();
        Assert.Equal(new[] { "LaneRush.Desktop.Tests", "LaneRush.Tests" }, friends);
    }
}
