/*
 * Feeds PictureReader.Decode small pictures built in memory and compares the size and RGBA bytes
 * it returns. Unreadable, damaged or oversized input must give null instead of an exception. The
 * last test goes through Texture2D.LoadImage, which reports the same failures as false and leaves
 * the texture alone.
 */
using System.Buffers.Binary;

namespace LaneRush.Tests.Platform;

/// <summary>Every picture the game loads goes through one reader: PNG and JPEG, size caps read from the header first.</summary>
public class PictureReaderTests
{
    [Fact]
    public void An_rgba_png_with_every_row_filter_decodes_to_its_pixels_top_row_first()
    {
        // Five rows of three RGBA pixels, one row for each PNG filter type from 0 to 4. The cast
        // wraps large sums, so neighbouring bytes jump and a wrong filter shows: row 4, byte 11 is
        // 200 + 187 + 200 = 587, stored as 75.
        var rows = Enumerable.Range(0, 5).Select(y => Enumerable.Range(0, 12).Select(i => (byte)(y * 50 + i * 17 + (i % 4 == 3 ? 200 : 0))).ToArray()).ToArray();

        var result = PictureReader.Decode(TestPictures.Png(3, 5, 6, 8, rows, new[] { 0, 1, 2, 3, 4 }));

        Assert.NotNull(result);
        Assert.Equal((3, 5), (result.Value.Width, result.Value.Height));
        Assert.Equal(rows.SelectMany(r => r).ToArray(), result.Value.Rgba);
    }

    /// <summary>
    /// Grey is copied to all three colours, and alpha is 255 where the picture has none. The
    /// palette row packs two 2-bit indices, 01 and 10. Entry 1 is red with alpha 64; entry 2 is
    /// green and lies past the end of the two-byte transparency table, so it is opaque.
    /// </summary>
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
    public void Each_png_colour_kind_becomes_rgba(string name, int type, int depth, byte[] row, byte[]? palette, byte[]? trns, byte[] expected)
    {
        _ = name;
        var result = PictureReader.Decode(TestPictures.Png(2, 1, type, depth, new[] { row }, new[] { 0 }, palette, trns));

        Assert.Equal(expected, result?.Rgba);
    }

    [Fact]
    public void A_jpeg_decodes_to_its_size_and_about_its_colour()
    {
        var result = PictureReader.Decode(TestPictures.Jpeg(16, 8));

        Assert.NotNull(result);
        Assert.Equal((16, 8), (result.Value.Width, result.Value.Height));
        // JPEG is lossy, so the blue of the first pixel is checked against a range. Alpha is
        // exact, because the format has none and the reader fills it in.
        Assert.InRange(result.Value.Rgba[2], 200, 240);
        Assert.Equal(255, result.Value.Rgba[3]);
    }

    public static TheoryData<string, byte[]> NoPictures()
    {
        var gif = System.Text.Encoding.ASCII.GetBytes("GIF89a").Concat(new byte[20]).ToArray();
        var bmp = new byte[] { (byte)'B', (byte)'M' }.Concat(new byte[60]).ToArray();
        var huge = TestPictures.Plain(2, 2);
        // The header says 100000 x 100000; the pixel data is a 2 x 2 picture's.
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 100_000);
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(20), 100_000);
        // Cutting 30 bytes off this picture removes the 12-byte end chunk and 18 bytes before it.
        var png = TestPictures.Plain(4, 4);
        return new()
        {
            { "no picture at all", new byte[] { 1, 2, 3, 4, 5 } },
            { "a png signature and nothing after it", new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82 } },
            { "a gif", gif },
            { "a bmp", bmp },
            { "a header claiming 100000 pixels a side", huge },
            { "a png cut short", png[..(png.Length - 30)] },
            { "a jpeg cut short", TestPictures.Jpeg(32, 32)[..40] },
            { "a png whose header's checksum does not match", TestPictures.WithBadChecksum(png, "IHDR") },
            { "a png whose data's checksum does not match", TestPictures.WithBadChecksum(png, "IDAT") },
            { "a png whose end's checksum does not match", TestPictures.WithBadChecksum(png, "IEND") },
        };
    }

    [Theory]
    [MemberData(nameof(NoPictures))]
    public void Bytes_that_are_no_readable_png_or_jpeg_give_nothing(string name, byte[] bytes)
    {
        _ = name;
        Assert.Null(PictureReader.Decode(bytes));
    }

    [Fact]
    public void A_caller_can_cap_the_size_below_the_default()
    {
        var png = TestPictures.Plain(64, 32);
        Assert.NotNull(PictureReader.Decode(png, 64, 32));
        // The cap is inclusive: 64 pixels pass a cap of 64 and fail one of 63.
        Assert.Null(PictureReader.Decode(png, 63, 32));
    }

    [Fact]
    public void A_picture_cut_short_leaves_the_texture_as_it_was()
    {
        _ = new TestWorld();
        var png = TestPictures.Plain(4, 4);
        var tex = new Texture2D(2, 2);

        // A failed load must change nothing, not even the size, and the same texture must still
        // accept a good picture afterwards.
        Assert.False(tex.LoadImage(png[..(png.Length - 30)]));
        Assert.Equal((2, 2), (tex.width, tex.height));
        Assert.True(tex.LoadImage(png));
        Assert.Equal((4, 4), (tex.width, tex.height));
    }
}
