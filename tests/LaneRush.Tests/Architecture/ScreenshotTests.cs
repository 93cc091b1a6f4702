using System.Buffers.Binary;
using System.Text.RegularExpressions;
using LaneRush.Tests.Platform;

namespace LaneRush.Tests.Architecture;

/// <summary>
/// The screenshot folder holds only RGB pictures that a page shows, and the pages show only pictures that exist: a
/// screen renamed in the screenshot script leaves neither a stale picture behind nor a broken image in the README,
/// and a picture that kept its (opaque) alpha channel is a quarter bigger than it needs to be, for good.
/// </summary>
public sealed class ScreenshotTests
{
    private static readonly Regex Image = new(@"!\[[^\]]*\]\(([^)\s]+\.png)\)");

    [Fact]
    public void Every_picture_is_rgb_and_shown_and_every_shown_picture_exists()
    {
        var problems = Problems(SourceTree.Root());
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    public static TheoryData<string, string, string> Faults => new()
    {
        { "a picture with an alpha channel", "![](docs/screenshots/a.png)", "docs/screenshots/a.png has an alpha channel" },
        { "a picture no page shows", "![](docs/screenshots/b.png)", "docs/screenshots/a.png is shown on no page" },
        { "a page showing a missing picture", "![](docs/screenshots/a.png) ![](docs/screenshots/c.png)", "README.md shows docs/screenshots/c.png, which does not exist" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_named_with_its_file(string fault, string readme, string message)
    {
        using var tree = new TempFolder();
        var folder = Directory.CreateDirectory(Path.Combine(tree.Path, "docs", "screenshots")).FullName;
        File.WriteAllText(tree.File("README.md"), readme);
        var alpha = fault.Contains("alpha", StringComparison.Ordinal);
        File.WriteAllBytes(Path.Combine(folder, "a.png"), alpha ? TestPictures.Png(1, 1, 6, 8, [[1, 2, 3, 255]], [0]) : TestPictures.Plain(1, 1));
        File.WriteAllBytes(Path.Combine(folder, "b.png"), TestPictures.Plain(1, 1));
        // A page anywhere under docs counts, and it may point at the folder from elsewhere.
        Directory.CreateDirectory(Path.Combine(tree.Path, "docs", "notes"));
        File.WriteAllText(Path.Combine(tree.Path, "docs", "notes", "page.md"), "![b](../screenshots/b.png)");

        var problems = Problems(tree.Path);

        Assert.Equal([message], problems.Select(p => p[..message.Length]));
    }

    /// <summary>Every broken rule, one line each, naming the file.</summary>
    private static List<string> Problems(string root)
    {
        var folder = Path.Combine(root, "docs", "screenshots");
        var pages = Directory.EnumerateFiles(Path.Combine(root, "docs"), "*.md", SearchOption.AllDirectories).Prepend(Path.Combine(root, "README.md"));
        var problems = new List<string>();
        var shown = new HashSet<string>(StringComparer.Ordinal);
        foreach (var page in pages)
            foreach (Match m in Image.Matches(File.ReadAllText(page)))
            {
                var picture = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(page)!, m.Groups[1].Value));
                if (Path.GetDirectoryName(picture) != folder)
                    continue;
                shown.Add(picture);
                if (!File.Exists(picture))
                    problems.Add($"{Rel(root, page)} shows {Rel(root, picture)}, which does not exist");
            }
        foreach (var picture in Directory.EnumerateFiles(folder, "*.png").Order(StringComparer.Ordinal))
        {
            if (!shown.Contains(picture))
                problems.Add($"{Rel(root, picture)} is shown on no page (README.md or docs/**/*.md): show it, or drop it and its shot");
            var bytes = File.ReadAllBytes(picture);
            if (!PictureReader.IsPng(bytes) || bytes.Length < 33)
                problems.Add($"{Rel(root, picture)} is no PNG");
            else if (HasAlpha(bytes))
                problems.Add($"{Rel(root, picture)} has an alpha channel: dotnet run docs/screenshots/tidy.cs makes it RGB");
        }
        return problems;
    }

    // Colour types 4 and 6 carry alpha; a tRNS chunk before the data makes a colour see-through.
    private static bool HasAlpha(byte[] png)
    {
        if (png[25] is 4 or 6)
            return true;
        for (var at = 8; at + 8 <= png.Length; at += 12 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at)))
        {
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            if (type == "IDAT")
                return false;
            if (type == "tRNS")
                return true;
        }
        return false;
    }

    private static string Rel(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
}
