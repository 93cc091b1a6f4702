using System.Buffers.Binary;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// The chunk checksums of a PNG, for the writer and the reader. The decoder does not check them, so a picture
/// damaged on its way (a bit turned over in its data or its header) would be shown as it decodes; the reader
/// refuses it instead.
/// </summary>
internal static class PngChecksums
{
    private static readonly uint[] Table = MakeTable();

    /// <summary>True when every chunk up to the end chunk is whole and carries its own checksum.</summary>
    public static bool Match(ReadOnlySpan<byte> png)
    {
        var at = 8;
        while (at + 12 <= png.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            if (length > (uint)(png.Length - at - 12))
                return false;
            var typed = png.Slice(at + 4, 4 + (int)length);
            if (Crc(typed) != BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + (int)length)..]))
                return false;
            if (typed.StartsWith("IEND"u8))
                return true;
            at += 12 + (int)length;
        }
        return false;
    }

    /// <summary>The checksum of a chunk's type and body.</summary>
    public static uint Crc(ReadOnlySpan<byte> data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data)
            c = Table[(c ^ b) & 0xFF] ^ (c >> 8);
        return ~c;
    }

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
