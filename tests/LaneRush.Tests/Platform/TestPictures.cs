/*
 * Builds picture bytes in memory for tests that need an image with known contents. Png writes the
 * signature and then passes each chunk to Chunk, which frames it with its length and the checksum
 * from Crc. Plain fills one row and sends it through Png unfiltered, and WithBadChecksum walks the
 * same chunk framing in a finished PNG to damage one checksum. Jpeg shares none of this and hands
 * raw RGB bytes to the writer library.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using StbImageWriteSharp;

namespace LaneRush.Tests.Platform;

/// <summary>Pictures made in a test: PNGs written by hand, row filter by row filter, and JPEGs through a writer library.</summary>
internal static class TestPictures
{
    /// <summary>Writes a PNG, with the chunk checksums the reader checks, and each row under its own filter.</summary>
    public static byte[] Png(int width, int height, int type, int depth, byte[][] rows, int[] filters, byte[]? palette = null, byte[]? trns = null)
    {
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = (byte)depth;
        ihdr[9] = (byte)type;
        Chunk(ms, "IHDR", ihdr);
        if (palette != null)
            Chunk(ms, "PLTE", palette);
        if (trns != null)
            Chunk(ms, "tRNS", trns);
        // Filters look back by whole bytes to the same channel of the pixel on the left: type 2 at
        // depth 8 gives 3 * 8 / 8 = 3. One channel at depth 1 would give 0, so the distance is
        // held at 1 or more.
        var bpp = Math.Max(1, type switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 } * depth / 8);
        using var raw = new MemoryStream();
        // Disposing the zlib stream at the end of the loop writes out its last block and trailer,
        // so raw is complete before ToArray reads it.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, true))
            for (var y = 0; y < rows.Length; y++)
            {
                z.WriteByte((byte)filters[y]);
                // Prediction works on the unfiltered bytes of the row above, and the first row is
                // predicted from zeros.
                var prev = y > 0 ? rows[y - 1] : new byte[rows[y].Length];
                for (var x = 0; x < rows[y].Length; x++)
                {
                    int a = x >= bpp ? rows[y][x - bpp] : 0, b = prev[x], c = x >= bpp ? prev[x - bpp] : 0;
                    var p = a + b - c;
                    // Filter 4 takes whichever of a, b and c lies nearest to p, with ties going to
                    // a, then b. With a = 10, b = 20 and c = 15, p is 15 and c is chosen.
                    var predict = filters[y] switch
                    {
                        1 => a,
                        2 => b,
                        3 => (a + b) / 2,
                        4 => Math.Abs(p - a) <= Math.Abs(p - b) && Math.Abs(p - a) <= Math.Abs(p - c) ? a : Math.Abs(p - b) <= Math.Abs(p - c) ? b : c,
                        _ => 0,
                    };
                    // The difference wraps modulo 256, so 5 predicted as 10 is stored as 251, and
                    // adding 10 back gives 5 again.
                    z.WriteByte((byte)(rows[y][x] - predict));
                }
            }
        Chunk(ms, "IDAT", raw.ToArray());
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    private static void Chunk(Stream s, string kind, byte[] body)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, body.Length);
        s.Write(len);
        // The checksum covers the kind and the body but not the length, so those two are joined
        // before Crc sees them.
        var typed = System.Text.Encoding.ASCII.GetBytes(kind).Concat(body).ToArray();
        s.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        s.Write(crc);
    }

    // The PNG checksum worked bit by bit, apart from the reader's own table.
    private static uint Crc(byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            c ^= b;
            // Each turn shifts one bit out at the low end and mixes in the polynomial only when
            // that bit was 1.
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }

    /// <summary>The PNG with one bit of the checksum of its chunk <paramref name="kind"/> turned over.</summary>
    public static byte[] WithBadChecksum(byte[] png, string kind)
    {
        var bad = (byte[])png.Clone();
        // The walk starts after the 8 signature bytes; a chunk takes its body plus 12 bytes for
        // length, kind and checksum.
        for (var at = 8; at + 12 <= bad.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bad.AsSpan(at));
            if (System.Text.Encoding.ASCII.GetString(bad, at + 4, 4) == kind)
            {
                // The last of the four checksum bytes is changed in the clone, so the caller's
                // array stays intact and the length and body still read correctly.
                bad[at + 8 + length + 3] ^= 1;
                return bad;
            }
            at += 12 + length;
        }
        throw new ArgumentException("no chunk " + kind);
    }

    /// <summary>An opaque RGB PNG of one colour.</summary>
    public static byte[] Plain(int width, int height, byte r = 200, byte g = 60, byte b = 30)
    {
        var row = new byte[width * 3];
        for (var x = 0; x < width; x++)
            (row[x * 3], row[x * 3 + 1], row[x * 3 + 2]) = (r, g, b);
        // One row array stands for all the rows, which works because Png only reads them; the new
        // int array leaves each filter at 0.
        return Png(width, height, 2, 8, Enumerable.Repeat(row, height).ToArray(), new int[height]);
    }

    /// <summary>A JPEG of one colour.</summary>
    public static byte[] Jpeg(int width, int height, byte r = 40, byte g = 120, byte b = 220)
    {
        var rgb = new byte[width * height * 3];
        for (var i = 0; i < width * height; i++)
            (rgb[i * 3], rgb[i * 3 + 1], rgb[i * 3 + 2]) = (r, g, b);
        using var ms = new MemoryStream();
        // JPEG at quality 90 is lossy, so decoded pixels should be compared with a tolerance.
        new ImageWriter().WriteJpg(rgb, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlue, ms, 90);
        return ms.ToArray();
    }
}
