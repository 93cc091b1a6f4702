/*
 * Checks PngDecoder.Decode against PNGs that the class writes itself. Png filters and compresses
 * the given rows and wraps them in chunks through Chunk; a test then decodes the bytes and
 * compares them with the rows it started from. Broken input must give null, and through
 * Texture2D.LoadImage it must leave the texture's size alone.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace LaneRush.Tests.Desktop;

public class PngDecoderTests
{
    /// <summary>Writes a PNG (checksums left zero, as the reader ignores them) with each row under its own filter.</summary>
    private static byte[] Png(int width, int height, int type, int depth, byte[][] rows, int[] filters, byte[]? palette = null, byte[]? trns = null)
    {
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        // The last three header bytes stay zero, which in PNG means deflate compression, the
        // standard row filters and no interlacing.
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = (byte)depth;
        ihdr[9] = (byte)type;
        Chunk(ms, "IHDR", ihdr);
        // The PNG format wants the palette before its transparency list, and both before the pixel
        // data, so the order of these calls matters.
        if (palette != null)
            Chunk(ms, "PLTE", palette);
        if (trns != null)
            Chunk(ms, "tRNS", trns);
        // Whole bytes from one pixel to the next, and at least 1. RGBA at 8 bits gives 4 * 8 / 8 =
        // 4; a 2-bit palette gives 1 * 2 / 8 = 0, raised to 1 so that filters look one byte back.
        var bpp = Math.Max(1, type switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 } * depth / 8);
        using var raw = new MemoryStream();
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, true))
            for (var y = 0; y < rows.Length; y++)
            {
                z.WriteByte((byte)filters[y]);
                // The row above the first one counts as all zeros.
                var prev = y > 0 ? rows[y - 1] : new byte[rows[y].Length];
                for (var x = 0; x < rows[y].Length; x++)
                {
                    // Left, above and above-left, taken from the unfiltered rows because the
                    // reader predicts from bytes it has already restored. Left of the first pixel
                    // counts as 0.
                    int a = x >= bpp ? rows[y][x - bpp] : 0, b = prev[x], c = x >= bpp ? prev[x - bpp] : 0;
                    var p = a + b - c;
                    // Filter 4 picks the neighbour closest to a + b - c, with ties going to a,
                    // then b. For a = 10, b = 20, c = 12 the estimate is 18, the distances are 8,
                    // 2 and 6, and b wins.
                    var predict = filters[y] switch
                    {
                        1 => a,
                        2 => b,
                        3 => (a + b) / 2,
                        4 => Math.Abs(p - a) <= Math.Abs(p - b) && Math.Abs(p - a) <= Math.Abs(p - c) ? a : Math.Abs(p - b) <= Math.Abs(p - c) ? b : c,
                        _ => 0,
                    };
                    // The difference wraps modulo 256: 5 - 10 is stored as 251, and the reader's
                    // 251 + 10 wraps back to 5.
                    z.WriteByte((byte)(rows[y][x] - predict));
                }
            }
        Chunk(ms, "IDAT", raw.ToArray());
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    private static void Chunk(Stream s, string kind, byte[] body)
    {
        // The length is big-endian and counts the body alone, not the name or the checksum.
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, body.Length);
        s.Write(len);
        s.Write(System.Text.Encoding.ASCII.GetBytes(kind));
        s.Write(body);
        s.Write(new byte[4]);
    }

    [Fact]
    public void An_rgba_picture_with_every_row_filter_decodes_to_its_pixels_top_row_first()
    {
        var rows = Enumerable.Range(0, 5).Select(y => Enumerable.Range(0, 12).Select(i => (byte)(y * 50 + i * 17 + (i % 4 == 3 ? 200 : 0))).ToArray()).ToArray();

        var result = PngDecoder.Decode(Png(3, 5, 6, 8, rows, new[] { 0, 1, 2, 3, 4 }));

        Assert.NotNull(result);
        Assert.Equal((3, 5), (result.Value.Width, result.Value.Height));
        Assert.Equal(rows.SelectMany(r => r).ToArray(), result.Value.Rgba);
    }

    public static TheoryData<string, int, int, byte[], byte[]?, byte[]?, byte[]> Kinds => new()
    {
        { "grey", 0, 8, new byte[] { 10, 200 }, null, null, new byte[] { 10, 10, 10, 255, 200, 200, 200, 255 } },
        { "grey with alpha", 4, 8, new byte[] { 10, 20, 200, 128 }, null, null, new byte[] { 10, 10, 10, 20, 200, 200, 200, 128 } },
        { "rgb", 2, 8, new byte[] { 1, 2, 3, 4, 5, 6 }, null, null, new byte[] { 1, 2, 3, 255, 4, 5, 6, 255 } },
        { "2-bit palette with transparency", 3, 2, new byte[] { 0b0110_0000 }, new byte[] { 0, 0, 0, 255, 0, 0, 0, 255, 0 }, new byte[] { 255, 64 },
            new byte[] { 255, 0, 0, 64, 0, 255, 0, 255 } },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_colour_kind_becomes_rgba(string name, int type, int depth, byte[] row, byte[]? palette, byte[]? trns, byte[] expected)
    {
        _ = name;
        var result = PngDecoder.Decode(Png(2, 1, type, depth, new[] { row }, new[] { 0 }, palette, trns));

        Assert.Equal(expected, result?.Rgba);
    }

    /// <summary>
    /// The second case announces a 13-byte chunk and ends before its body, so the reader has to
    /// notice that the input runs out.
    /// </summary>
    [Theory]
    [InlineData("no picture at all", new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData("a signature and nothing after it", new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82 })]
    public void Bytes_that_are_no_png_give_nothing(string name, byte[] bytes)
    {
        _ = name;
        Assert.Null(PngDecoder.Decode(bytes));
    }

    [Fact]
    public void A_picture_cut_short_gives_nothing_and_leaves_the_texture_as_it_was()
    {
        var png = Png(4, 4, 2, 8, Enumerable.Range(0, 4).Select(_ => new byte[12]).ToArray(), new[] { 0, 0, 0, 0 });
        // The closing chunk takes 12 bytes and the pixel chunk's checksum 4, so losing 30 reaches
        // into the pixel data, while the header still promises 4 x 4.
        var cut = png[..(png.Length - 30)];
        var tex = new Texture2D(2, 2);

        Assert.False(tex.LoadImage(cut));
        Assert.Equal((2, 2), (tex.width, tex.height));
        Assert.True(tex.LoadImage(png));
        Assert.Equal((4, 4), (tex.width, tex.height));
    }
}
