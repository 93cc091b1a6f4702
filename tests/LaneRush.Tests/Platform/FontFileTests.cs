/*
 * Checks that FontFile.Problem returns a reason for anything that is not a whole font, and null
 * for the installed ones. The bad samples are text, random bytes, or a real DejaVuSans.ttf that is
 * cut short or altered by Damage, written to a TempFolder before the check. Tests that need the
 * real fonts are marked NeedsDejaVuTheory.
 */
using System.Diagnostics;

namespace LaneRush.Tests.Platform;

/// <summary>Font files checked before the native font reader, which crashes on bad ones.</summary>
public sealed class FontFileTests : IDisposable
{
    private static readonly string DejaVu = Path.Combine(NeedsDejaVuTheoryAttribute.Folder, "DejaVuSans.ttf");

    private readonly TempFolder dir = new();

    public void Dispose() => dir.Dispose();

    private static byte[] Real => File.ReadAllBytes(DejaVu);

    /// <summary>
    /// The samples are functions, so the real font is read when a case runs and not when this list
    /// is built.
    /// </summary>
    public static TheoryData<string, Func<byte[]>> BadFonts => new()
    {
        { "a text file", () => "This is not a font at all, only some words in a file."u8.ToArray() },
        { "random bytes", () => RandomBytes(5000) },
        { "random bytes behind a TrueType header", () => [0, 1, 0, 0, .. RandomBytes(5000)] },
        { "a font cut to a tenth", () => Real[..(Real.Length / 10)] },
        { "a font cut to its header", () => Real[..200] },
        { "a font with its glyph table cut off", () => Real[..(Real.Length - 4000)] },
        { "a font with its head table's magic number gone", () => Damage(Real, "head", 12) },
        { "a font whose glyph count says 0", () => Damage(Real, "maxp", 4, 2) },
        { "a font collection header", () => [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 12] },
    };

    [NeedsDejaVuTheory]
    [MemberData(nameof(BadFonts))]
    public void A_file_that_is_not_a_whole_font_is_refused_with_a_reason(string what, Func<byte[]> bytes)
    {
        var path = dir.File("font.ttf");
        File.WriteAllBytes(path, bytes());
        Assert.True(FontFile.Problem(path) != null, what);
    }

    [Fact]
    public void Things_that_are_no_regular_files_are_refused_without_being_read()
    {
        // This device never ends, and reading a pipe without a writer blocks, so a check that
        // tried to read them would hang instead of returning a reason.
        Assert.NotNull(FontFile.Problem("/dev/zero"));
        Assert.NotNull(FontFile.Problem(dir.Path));
        Assert.NotNull(FontFile.Problem(dir.File("missing.ttf")));
        var fifo = dir.File("pipe.ttf");
        using (var p = Process.Start("mkfifo", fifo))
            p.WaitForExit();
        Assert.NotNull(FontFile.Problem(fifo));
    }

    [NeedsDejaVuTheory]
    [InlineData(NeedsDejaVuTheoryAttribute.Folder)]
    public void The_system_fonts_pass(string folder)
    {
        foreach (var font in Directory.GetFiles(folder, "*.ttf"))
            Assert.True(FontFile.Problem(font) == null, font + ": " + FontFile.Problem(font));
    }

    private static byte[] RandomBytes(int n)
    {
        var b = new byte[n];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(4).NextBytes(b);
        return b;
    }

    // Zeroes bytes of one table, found through the table directory.
    private static byte[] Damage(byte[] font, string table, int at, int count = 4)
    {
        var copy = (byte[])font.Clone();
        // Numbers in a font file are stored high byte first; bytes 4 and 5 hold the table count.
        var tables = copy[4] << 8 | copy[5];
        for (var i = 0; i < tables; i++)
        {
            // The directory follows a 12-byte header in entries of 16 bytes, with the tag at 0 and
            // the table's offset at 8. Entry 2 starts at 44 and has its offset in bytes 52 to 55.
            var entry = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(copy, entry, 4) != table)
                continue;
            var offset = copy[entry + 8] << 24 | copy[entry + 9] << 16 | copy[entry + 10] << 8 | copy[entry + 11];
            // For "maxp", 4, 2 this clears bytes 4 and 5 of that table, its glyph count. A tag
            // that is not found leaves the copy as it was.
            Array.Clear(copy, offset + at, count);
        }
        return copy;
    }
}
