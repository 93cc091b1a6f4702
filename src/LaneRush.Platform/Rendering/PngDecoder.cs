/*
 * Turns the bytes of a PNG into RGBA in stages, holding no state between calls. Decode walks the
 * chunks, gathering header fields, palette, transparency and compressed data, and checks them
 * together once the walk ends. It then inflates the data into filtered rows, which Unfilter
 * restores to plain samples and ToRgba widens to four bytes a pixel. The later stages rely on the
 * checks made in Decode, so a newly accepted colour type or depth needs changes in each of them.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace LaneRush.Platform;

/// <summary>
/// Reads PNG pictures without any native library, so pictures load the same way headless: 8-bit grey, grey
/// with alpha, RGB and RGBA, and palette pictures of 1 to 8 bits (with tRNS transparency). Interlaced pictures
/// and 16-bit channels are refused (null), as is anything that is not a well-formed PNG.
/// </summary>
public static class PngDecoder
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>Width, height and RGBA bytes with the top row first, or null.</summary>
    public static (int Width, int Height, byte[] Rgba)? Decode(byte[] data)
    {
        // 33 bytes hold the 8-byte signature and a complete header chunk: 12 bytes of framing
        // around a 13-byte body.
        if (data.Length < 33 || !data.AsSpan(0, 8).SequenceEqual(Signature))
            return null;
        // Zeros stand until a header chunk is read, so data without one fails the size check after
        // the loop.
        int width = 0, height = 0, depth = 0, type = 0;
        byte[]? palette = null;
        byte[]? alpha = null;
        using var idat = new MemoryStream();
        var pos = 8;
        // Each chunk has 12 bytes besides its body: length and kind (4 each) before it, checksum
        // (4) after it.
        while (pos + 12 <= data.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            if (length < 0 || pos + 12 + length > data.Length)
                return null;
            var kind = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            switch (kind)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    depth = body[8];
                    type = body[9];
                    if (body[12] != 0)
                        return null;
                    break;
                case "PLTE":
                    palette = body.ToArray();
                    break;
                case "tRNS":
                    alpha = body.ToArray();
                    break;
                case "IDAT":
                    // The compressed stream may be split over several chunks, so the bodies are
                    // joined before inflating.
                    idat.Write(body);
                    break;
            }
            pos += 12 + length;
            // Leaves the while loop, so bytes after the end chunk are ignored.
            if (kind == "IEND")
                break;
        }
        // Samples per pixel; a palette pixel is one index, and 0 marks an unknown type.
        var channels = type switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        // The long product keeps huge dimensions from wrapping past the cap of 67,108,864 pixels.
        if (width <= 0 || height <= 0 || (long)width * height > 64L * 1024 * 1024 || channels == 0
            || (type != 3 && depth != 8) || (type == 3 && (palette == null || depth is not (1 or 2 or 4 or 8))))
            return null;
        // Bytes per row, rounded up: 10 one-bit pixels take (10 + 7) / 8 = 2.
        var stride = (width * channels * depth + 7) / 8;
        // Every row is preceded by one byte naming its filter.
        var raw = new byte[(stride + 1) * height];
        try
        {
            // Writing left the position at the end, where the inflater would find nothing.
            idat.Position = 0;
            using var z = new ZLibStream(idat, CompressionMode.Decompress);
            var read = 0;
            int n;
            // A read may return less than asked, so it repeats until the buffer is full or the
            // stream ends.
            while (read < raw.Length && (n = z.Read(raw, read, raw.Length - read)) > 0)
                read += n;
            if (read < raw.Length)
                return null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
        // The filter distance is at least one byte: 4-bit indices give 4 / 8 = 0, raised to 1.
        var pixels = Unfilter(raw, stride, height, Math.Max(1, channels * depth / 8));
        return pixels == null ? null : (width, height, ToRgba(pixels, width, height, stride, type, depth, palette, alpha));
    }

    /// <summary>
    /// Works top down and left to right because each byte is predicted from output already
    /// restored. Neighbours outside the picture count as 0.
    /// </summary>
    private static byte[]? Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        var output = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = y * (stride + 1) + 1;
            var row = y * stride;
            for (var x = 0; x < stride; x++)
            {
                int a = x >= bpp ? output[row + x - bpp] : 0;
                int b = y > 0 ? output[row - stride + x] : 0;
                int c = x >= bpp && y > 0 ? output[row - stride + x - bpp] : 0;
                int v = raw[src + x];
                v += filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => -1000,
                };
                // Known filters never give a negative sum, while an unknown one gives at most 255
                // - 1000 = -745.
                if (v < -255)
                    return null;
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 becomes 44.
                output[row + x] = (byte)v;
            }
        }
        return output;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties favouring a, then b. For 10, 20 and 12 the
    /// estimate is 18, so b (20) wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] ToRgba(byte[] px, int width, int height, int stride, int type, int depth, byte[]? palette, byte[]? alpha)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                var r = y * stride;
                switch (type)
                {
                    case 0:
                        rgba[o] = rgba[o + 1] = rgba[o + 2] = px[r + x];
                        rgba[o + 3] = 255;
                        break;
                    case 4:
                        rgba[o] = rgba[o + 1] = rgba[o + 2] = px[r + x * 2];
                        rgba[o + 3] = px[r + x * 2 + 1];
                        break;
                    case 2:
                        rgba[o] = px[r + x * 3];
                        rgba[o + 1] = px[r + x * 3 + 1];
                        rgba[o + 2] = px[r + x * 3 + 2];
                        rgba[o + 3] = 255;
                        break;
                    case 6:
                        Array.Copy(px, r + x * 4, rgba, o, 4);
                        break;
                    default:
                        var bit = x * depth;
                        // Indices are packed from the high bit down: at depth 2, pixel 5 starts at
                        // bit 10, so byte 1 is shifted right by 4 and masked with 3.
                        var index = (px[r + bit / 8] >> (8 - depth - bit % 8)) & ((1 << depth) - 1);
                        // An index past the palette's end leaves the colour black.
                        if (index * 3 + 2 < palette!.Length)
                        {
                            rgba[o] = palette[index * 3];
                            rgba[o + 1] = palette[index * 3 + 1];
                            rgba[o + 2] = palette[index * 3 + 2];
                        }
                        // The transparency table may be shorter than the palette; indices beyond
                        // it are opaque.
                        rgba[o + 3] = alpha != null && index < alpha.Length ? alpha[index] : (byte)255;
                        break;
                }
            }
        return rgba;
    }
}
