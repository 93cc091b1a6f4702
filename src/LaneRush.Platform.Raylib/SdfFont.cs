using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// One face of the UI font as a signed-distance atlas, so text stays crisp at every size and scale, with the
/// glyph advances kept on the managed side so measuring text calls nothing native.
/// </summary>
internal sealed unsafe class SdfFont : IDisposable
{
    public const int BaseSize = 48;

    private static readonly int[] Codepoints = MakeCodepoints();
    private readonly Dictionary<int, float> advances = new();
    private readonly float[] asciiAdvance = new float[128];

    private SdfFont(Font font, bool sdf)
    {
        Font = font;
        IsSdf = sdf;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            var adv = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
            var a = adv / font.BaseSize;
            if (g.Value is >= 0 and < 128)
                asciiAdvance[g.Value] = a;
            advances[g.Value] = a;
        }
    }

    public Font Font { get; }
    public bool IsSdf { get; }

    public static SdfFont? Load(string path)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        GlyphInfo* glyphs;
        // Tall glyphs (j, |) outgrow the base size by their padding; the library warns about each, harmlessly.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        fixed (byte* p = data)
        fixed (int* cps = Codepoints)
            glyphs = RL.LoadFontData(p, data.Length, BaseSize, cps, Codepoints.Length, FontType.Sdf);
        if (glyphs == null)
        {
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
            return null;
        }
        Rectangle* recs;
        var atlas = RL.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, BaseSize, 0, 1);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = Codepoints.Length,
            GlyphPadding = 0,
            Glyphs = glyphs,
            Recs = recs,
            Texture = RL.LoadTextureFromImage(atlas),
        };
        RL.UnloadImage(atlas);
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new SdfFont(font, true);
    }

    /// <summary>The library's small pixel font, when no TrueType font is found.</summary>
    public static SdfFont BuiltIn() => new(RL.GetFontDefault(), false);

    public float Advance(char c, float size)
    {
        if (c < 128)
        {
            var a = asciiAdvance[c];
            return (a > 0 ? a : asciiAdvance['?']) * size;
        }
        return (advances.TryGetValue(c, out var v) ? v : asciiAdvance['?']) * size;
    }

    public void Draw(char c, Vector2 position, float size, Raylib_cs.Color color)
    {
        if (c != ' ')
            RL.DrawTextCodepoint(Font, c, position, size, color);
    }

    public void Dispose()
    {
        if (IsSdf)
            RL.UnloadFont(Font);
    }

    private static int[] MakeCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++)
            list.Add(c);
        foreach (var c in "°éèêàâäöüßñçÉÀ×÷•·…–—‘’“”€£¥©®™←↑→↓✓✔★☆♥")
            list.Add(c);
        return list.ToArray();
    }
}
