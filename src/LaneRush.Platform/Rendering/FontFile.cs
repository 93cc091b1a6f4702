using System.Buffers.Binary;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// Checks a font file before the native font reader sees it, which trusts its input: a text file, random bytes
/// or a truncated font crash it, and a device such as /dev/zero is read until memory runs out. A file passes
/// when it is a regular file of sensible size holding one TrueType or OpenType font whose table directory and
/// the tables the reader walks (head, hhea, hmtx, maxp, cmap, and loca with glyf or CFF) lie inside the file
/// and agree with each other.
/// </summary>
public static class FontFile
{
    /// <summary>The largest font read; the biggest single fonts of common systems are a few tens of megabytes.</summary>
    public const long MaxBytes = 64L << 20;

    /// <summary>Why the file at <paramref name="path"/> is no usable font, or null when it is one.</summary>
    public static string? Problem(string path)
    {
        try
        {
            if (Directory.Exists(path))
                return "a folder, not a font file";
            var info = new FileInfo(path);
            if (!info.Exists)
                return "no such file";
            // A pipe or a device reports no length: it is never opened.
            if (info.Length == 0)
                return "empty, or not a regular file";
            if (info.Length > MaxBytes)
                return $"larger than {MaxBytes >> 20} MB";
            return Problem(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>Why <paramref name="font"/> is no usable font, or null when it is one.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
            return "too short to be a font";
        var version = U32(font, 0);
        if (version == 0x74746366)
            return "a font collection; name one font file";
        var cff = version == 0x4F54544F;
        if (version != 0x00010000 && version != 0x74727565 && !cff)
            return "not a TrueType or OpenType font";
        var tables = U16(font, 4);
        if (tables == 0 || 12 + tables * 16 > font.Length)
            return "its table directory is cut off";
        var found = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (var i = 0; i < tables; i++)
        {
            var entry = 12 + i * 16;
            var offset = U32(font, entry + 8);
            var length = U32(font, entry + 12);
            if (offset > (uint)font.Length || length > (uint)font.Length - offset)
                return "a table lies outside the file (cut off?)";
            found[System.Text.Encoding.ASCII.GetString(font.Slice(entry, 4))] = ((int)offset, (int)length);
        }
        return Tables(font, found, cff);
    }

    private static string? Tables(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> t, bool cff)
    {
        foreach (var name in cff ? new[] { "head", "hhea", "hmtx", "maxp", "cmap", "CFF " } : new[] { "head", "hhea", "hmtx", "maxp", "cmap", "loca", "glyf" })
            if (!t.ContainsKey(name))
                return $"it has no {name.Trim()} table";
        var head = t["head"];
        if (head.Length < 54 || U32(font, head.Offset + 12) != 0x5F0F3CF5)
            return "its head table is damaged";
        var longLoca = U16(font, head.Offset + 50);
        var maxp = t["maxp"];
        var hhea = t["hhea"];
        if (maxp.Length < 6 || hhea.Length < 36)
            return "its maxp or hhea table is cut off";
        var glyphs = U16(font, maxp.Offset + 4);
        var metrics = U16(font, hhea.Offset + 34);
        if (glyphs == 0 || metrics == 0 || metrics > glyphs || t["hmtx"].Length < metrics * 4)
            return "its glyph counts do not agree";
        var cmap = t["cmap"];
        if (cmap.Length < 4 || cmap.Length < 4 + U16(font, cmap.Offset + 2) * 8)
            return "its cmap table is cut off";
        for (var i = 0; i < U16(font, cmap.Offset + 2); i++)
            if (U32(font, cmap.Offset + 4 + i * 8 + 4) >= (uint)cmap.Length)
                return "its cmap table points outside itself";
        return cff ? null : Outlines(font, t["loca"], t["glyf"], glyphs, longLoca);
    }

    // Every glyph's place in glyf, from loca, lies inside glyf and in order.
    private static string? Outlines(ReadOnlySpan<byte> font, (int Offset, int Length) loca, (int Offset, int Length) glyf, int glyphs, int longLoca)
    {
        if (longLoca > 1)
            return "its head table is damaged";
        var step = longLoca == 1 ? 4 : 2;
        if (loca.Length < (glyphs + 1) * step)
            return "its loca table is cut off";
        uint previous = 0;
        for (var i = 0; i <= glyphs; i++)
        {
            var at = loca.Offset + i * step;
            var place = longLoca == 1 ? U32(font, at) : (uint)U16(font, at) * 2;
            if (place < previous || place > (uint)glyf.Length)
                return "its glyph outlines lie outside the file (cut off?)";
            previous = place;
        }
        return null;
    }

    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.Slice(at, 4));

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(at, 2));
}
