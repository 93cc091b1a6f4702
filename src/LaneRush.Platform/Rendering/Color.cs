namespace LaneRush.Platform.Rendering;

/// <summary>An RGBA colour with components in [0, 1].</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    /// <summary>Opaque white (1, 1, 1).</summary>
    public static readonly Color white = new(1, 1, 1);

    /// <summary>Opaque black (0, 0, 0).</summary>
    public static readonly Color black = new(0, 0, 0);

    /// <summary>Opaque pure red.</summary>
    public static readonly Color red = new(1, 0, 0);

    /// <summary>Opaque pure green.</summary>
    public static readonly Color green = new(0, 1, 0);

    /// <summary>Opaque pure blue.</summary>
    public static readonly Color blue = new(0, 0, 1);

    /// <summary>Opaque warm yellow (1, 0.92, 0.016).</summary>
    public static readonly Color yellow = new(1, 0.92f, 0.016f);

    /// <summary>Opaque mid grey (0.5, 0.5, 0.5).</summary>
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>Fully transparent black.</summary>
    public static readonly Color clear = new(0, 0, 0, 0);

    /// <summary>Blends from <paramref name="x"/> (t = 0) to <paramref name="y"/> (t = 1), alpha included; t is clamped to [0, 1].</summary>
    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>From 0..255 bytes.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa"; false for anything else.</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        color = white;
        var s = text.StartsWith('#') ? text[1..] : text;
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, null, out var v))
            return false;
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>This colour with its alpha replaced.</summary>
    public Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>Scales all four components, alpha included; results are not clamped.</summary>
    public static Color operator *(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a * k);

    /// <summary>Multiplies component by component (a tint), alpha included.</summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
}
