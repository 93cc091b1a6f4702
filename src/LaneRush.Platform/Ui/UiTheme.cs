using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The one palette and the shared sprites of the game's UI: deep navy surfaces, an orange accent, teal for
/// secondary actions, gold for coins. Sprites are white so an image's colour tints them; they are made once per process.
/// </summary>
public static class UiTheme
{
    /// <summary>Behind every screen: the darkest navy.</summary>
    public static readonly Color Background = Color.FromBytes(0x0E, 0x13, 0x24);

    /// <summary>Panels and dialogs: navy and opaque, so no text behind a card reads through it.</summary>
    public static readonly Color Panel = Color.FromBytes(0x16, 0x1D, 0x33);

    /// <summary>Buttons and fields on a panel.</summary>
    public static readonly Color Surface = Color.FromBytes(0x24, 0x2E, 0x4D);

    /// <summary>Hovered or chosen items on a surface.</summary>
    public static readonly Color SurfaceLight = Color.FromBytes(0x33, 0x3F, 0x66);

    /// <summary>The main action: orange.</summary>
    public static readonly Color Accent = Color.FromBytes(0xFF, 0x7A, 0x1A);

    /// <summary>Pressed or shaded parts of the main action.</summary>
    public static readonly Color AccentDark = Color.FromBytes(0xD9, 0x5A, 0x00);

    /// <summary>Secondary actions: teal.</summary>
    public static readonly Color Secondary = Color.FromBytes(0x22, 0xC7, 0xB8);

    /// <summary>Coins and rewards.</summary>
    public static readonly Color Gold = Color.FromBytes(0xFF, 0xC8, 0x3D);

    /// <summary>Diamonds, the rare currency.</summary>
    public static readonly Color Diamond = Color.FromBytes(0x5C, 0xE1, 0xFF);

    /// <summary>Success and confirmation: green.</summary>
    public static readonly Color Success = Color.FromBytes(0x3D, 0xDC, 0x84);

    /// <summary>Warnings, losses and destructive actions: red.</summary>
    public static readonly Color Danger = Color.FromBytes(0xFF, 0x4D, 0x5E);

    /// <summary>Body text on dark surfaces: near white.</summary>
    public static readonly Color TextColor = Color.FromBytes(0xF5, 0xF7, 0xFA);

    /// <summary>Hints and secondary text: grey blue.</summary>
    public static readonly Color TextMuted = Color.FromBytes(0x9A, 0xA4, 0xBF);

    /// <summary>A nine-sliced rounded rectangle with a 16-unit corner, for buttons and panels.</summary>
    public static Sprite Rounded => RunContext.Part<EngineCache>().Get("ui/rounded", static () => ShapePainter.RoundedRectSprite(16, "rounded"));

    /// <summary>A nine-sliced rounded rectangle with an 8-unit corner, for small controls and bars.</summary>
    public static Sprite RoundedSmall => RunContext.Part<EngineCache>().Get("ui/rounded-small", static () => ShapePainter.RoundedRectSprite(8, "rounded-small"));

    /// <summary>A white disc 64 pixels across, for dots and round buttons.</summary>
    public static Sprite Circle => RunContext.Part<EngineCache>().Get("ui/circle", static () => ShapePainter.CircleSprite(32));

    /// <summary>A white check mark, for toggles.</summary>
    public static Sprite Check => RunContext.Part<EngineCache>().Get("ui/check", MakeCheck);

    /// <summary>A small downward arrow, for dropdowns.</summary>
    public static Sprite Caret => RunContext.Part<EngineCache>().Get("ui/caret", MakeCaret);

    private static Sprite MakeCheck()
    {
        var tex = new Texture2D(48, 48);
        ShapePainter.Line(tex, new Vector2(10, 25), new Vector2(20, 14), 6, Color.white);
        ShapePainter.Line(tex, new Vector2(20, 14), new Vector2(38, 34), 6, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "check");
    }

    private static Sprite MakeCaret()
    {
        var tex = new Texture2D(32, 32);
        ShapePainter.Polygon(tex, new[] { new Vector2(7, 21), new Vector2(25, 21), new Vector2(16, 10) }, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "caret");
    }
}
