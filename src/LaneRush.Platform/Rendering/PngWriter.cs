using System.Buffers.Binary;
using System.IO.Compression;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// Writes pictures as 8-bit RGB PNGs. A screenshot is opaque, so an alpha channel would only add a quarter to its
/// bytes; and since the screenshots are kept for good, each row takes the filter that suits it and the data goes
/// through zlib's highest level.
/// </summary>
public static class PngWriter
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The PNG of <paramref name="width"/> by <paramref name="height"/> RGBA pixels, top row first, with the alpha left out.</summary>
    public static byte[] EncodeRgb(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes are not {width} x {height} RGBA pixels", nameof(rgba));

        using var png = new MemoryStream();
        png.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per sample
        header[9] = 2; // RGB; compression, filter and interlace stay 0
        Chunk(png, "IHDR"u8, header);
        Chunk(png, "IDAT"u8, Compress(width, height, rgba));
        Chunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    private static ReadOnlySpan<byte> Compress(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var stride = width * 3;
        var previous = new byte[stride];
        var row = new byte[stride];
        // One candidate row per filter, the filter type first.
        var candidates = new byte[5][];
        for (var f = 0; f < 5; f++)
            candidates[f] = new byte[stride + 1];
        using var data = new MemoryStream();
        using (var zlib = new ZLibStream(data, CompressionLevel.SmallestSize, true))
            for (var y = 0; y < height; y++)
            {
                var source = rgba.Slice(y * width * 4, width * 4);
                for (var x = 0; x < width; x++)
                    (row[x * 3], row[x * 3 + 1], row[x * 3 + 2]) = (source[x * 4], source[x * 4 + 1], source[x * 4 + 2]);
                zlib.Write(BestFiltered(row, previous, candidates));
                (previous, row) = (row, previous);
            }
        return data.GetBuffer().AsSpan(0, (int)data.Length);
    }

    // The usual choice: the filter whose output, read as signed bytes, sums smallest in size.
    private static byte[] BestFiltered(byte[] row, byte[] up, byte[][] candidates)
    {
        byte[] best = candidates[0];
        var bestSum = long.MaxValue;
        for (var f = 0; f < 5; f++)
        {
            var into = candidates[f];
            into[0] = (byte)f;
            long sum = 0;
            for (var i = 0; i < row.Length; i++)
            {
                int a = i >= 3 ? row[i - 3] : 0, b = up[i], c = i >= 3 ? up[i - 3] : 0;
                var predicted = f switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                var v = (byte)(row[i] - predicted);
                into[i + 1] = v;
                sum += Math.Abs((int)(sbyte)v);
            }
            if (sum < bestSum)
                (best, bestSum) = (into, sum);
        }
        return best;
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        png.Write(word);
        var typed = new byte[4 + body.Length];
        type.CopyTo(typed);
        body.CopyTo(typed.AsSpan(4));
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, PngChecksums.Crc(typed));
        png.Write(word);
    }
}
