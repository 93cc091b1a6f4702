using System.Text.RegularExpressions;

namespace LaneRush.Tests.Architecture;

/// <summary>
/// The screenshot folder holds only pictures that a page shows, and the pages show only pictures that exist: a
/// screen renamed in the screenshot script leaves neither a stale picture behind nor a broken image in the README.
/// </summary>
public sealed class ScreenshotTests
{
    private static readonly Regex Image = new(@"!\[[^\]]*\]\((?:docs/screenshots/)?([\w.-]+\.png)\)");

    [Fact]
    public void Every_picture_is_shown_and_every_shown_picture_exists()
    {
        var root = SourceTree.Root();
        var folder = Path.Combine(root, "docs", "screenshots");
        var shown = new[] { Path.Combine(root, "README.md"), Path.Combine(folder, "README.md") }
            .SelectMany(page => Image.Matches(File.ReadAllText(page)).Select(m => m.Groups[1].Value))
            .ToHashSet();
        var present = Directory.EnumerateFiles(folder, "*.png").Select(Path.GetFileName).ToHashSet();
        Assert.Empty(present.Except(shown));
        Assert.Empty(shown.Except(present));
    }
}
