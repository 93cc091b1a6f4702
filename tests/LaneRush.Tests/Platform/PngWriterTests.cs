/*
 * Encodes generated pictures with PngWriter.EncodeRgb and checks the result in two ways.
 * PictureReader decodes it again to prove that the colours survive, and Filters unpacks the raw
 * rows to see which row filter the writer picked. Mixed supplies pictures whose rows differ in
 * character, so that no single filter suits them all.
 */
using System.IO.Compression;

namespace LaneRush.Tests.Platform;

/// <summary>Screenshots are written as RGB PNGs that any reader takes back to the same pixels.</summary>
public class PngWriterTests
{
    // Noise, flat runs, gradients across and down and a repeated row: pictures whose rows want different filters.
    public static TheoryData<string, int, int> Pictures => new()
    {
        { "one pixel", 1, 1 },
        { "one row", 9, 1 },
        { "one column", 1, 7 },
        { "mixed rows", 37, 23 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_reads_back_to_its_colours_made_opaque(string name, int width, int height)
    {
        _ = name;
        var rgba = Mixed(width, height);

        var png = PngWriter.EncodeRgb(width, height, rgba);

        var back = PictureReader.Decode(png);
        Assert.NotNull(back);
        Assert.Equal((width, height), (back.Value.Width, back.Value.Height));
        // The file has no alpha channel, so the reader fills in 255. The expected pixels get the
        // same value in every fourth byte.
        var opaque = (byte[])rgba.Clone();
        for (var i = 3; i < opaque.Length; i += 4)
            opaque[i] = 255;
        Assert.Equal(opaque, back.Value.Rgba);
        // Colour type 2: RGB, 8 bits a sample, no alpha channel.
        Assert.Equal((8, 2), (png[24], png[25]));
    }

    [Fact]
    public void Rows_take_the_filters_that_suit_them_so_a_smooth_picture_packs_small()
    {
        // Colours climb in even steps, apart from byte wrap-around, so filtered rows turn into
        // long runs of equal bytes.
        const int width = 256, height = 64;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                (rgba[(y * width + x) * 4], rgba[(y * width + x) * 4 + 1], rgba[(y * width + x) * 4 + 2]) = ((byte)x, (byte)(x + y * 3), (byte)(y * 4));

        var png = PngWriter.EncodeRgb(width, height, rgba);

        var filters = Filters(png, width * 3, height);
        // PNG defines row filters 0 to 4; a larger number would also mean that the row offsets are
        // wrong.
        Assert.True(filters.Distinct().Count() > 1 && filters.All(f => f <= 4), string.Join(",", filters));
        // The raw colours take 256 * 64 * 3 = 49152 bytes, so the file must stay below 2457.
        Assert.True(png.Length < width * height * 3 / 20, $"{png.Length} bytes");
    }

    /// <summary>
    /// A 2 by 2 picture needs exactly 16 bytes, so 15 and 17 are both refused. A width of zero is
    /// refused even though an empty array fills it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 2, 15)]
    [InlineData(2, 2, 17)]
    public void Pixels_that_do_not_fill_the_size_are_refused(int width, int height, int bytes) =>
        Assert.ThrowsAny<ArgumentException>(() => PngWriter.EncodeRgb(width, height, new byte[bytes]));

    private static byte[] Mixed(int width, int height)
    {
        // A fixed seed keeps the noise, and so any failure, repeatable.
        var random = new Random(5);
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                switch (y % 4)
                {
                    case 0:
                        random.NextBytes(rgba.AsSpan(at, 4));
                        break;
                    case 1:
                        (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = ((byte)(x * 7), (byte)(x * 3 + y), 90, (byte)x);
                        break;
                    // Takes red and green from the row above. That row always exists, since y is
                    // at least 2 here.
                    case 2:
                        (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (rgba[at - width * 4], rgba[at - width * 4 + 1], 200, 0);
                        break;
                    default:
                        (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = ((byte)(y * 11), (byte)(x + y), (byte)(255 - x), 255);
                        break;
                }
            }
        return rgba;
    }

    // The filter byte at the start of each row of the one data chunk.
    private static byte[] Filters(byte[] png, int stride, int height)
    {
        var at = 8;
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte checksum, so the next
        // one starts 12 bytes plus the data length further on.
        while (System.Text.Encoding.ASCII.GetString(png, at + 4, 4) != "IDAT")
            at += 12 + System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        var length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        using var zlib = new ZLibStream(new MemoryStream(png, at + 8, length), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        // Each row is one filter byte followed by stride colour bytes: with a stride of 768, row 1
        // starts at 769.
        return Enumerable.Range(0, height).Select(y => raw.GetBuffer()[y * (stride + 1)]).ToArray();
    }
}
