using System.Numerics;
using LaneRush.Platform.Ui;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// A part of a texture used by UI images. <see cref="border"/> (left, bottom, right, top, in pixels) is the
/// frame that a sliced image keeps at its size, for rounded buttons and panels. Sprites are drawn in code
/// (see <see cref="ShapePainter"/>).
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, Texture2D texture, Rect rect, Vector4 border)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.border = border;
    }

    /// <summary>The sprite's name, for logs.</summary>
    public string name { get; }

    /// <summary>The texture the sprite is cut from.</summary>
    public Texture2D texture { get; }

    /// <summary>Pixel rectangle in the texture, origin bottom left.</summary>
    public Rect rect { get; }

    /// <summary>Pixels kept unstretched on each side by a sliced image: x left, y bottom, z right, w top.</summary>
    public Vector4 border { get; }

    /// <summary>A sprite cut from <paramref name="rect"/> (texture pixels, origin bottom left) of <paramref name="texture"/>.</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector4 border = default, string name = "") =>
        new(name, texture, rect, border);

    /// <summary>The whole texture.</summary>
    public static Sprite Create(Texture2D texture, Vector4 border = default, string name = "") =>
        new(name, texture, new Rect(0, 0, texture.width, texture.height), border);
}
