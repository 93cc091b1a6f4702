using LaneRush.Platform.Core;
using LaneRush.Platform.Host;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// A picture with pixel access, made in code or decoded from PNG/JPEG bytes. Pixel (0, 0) is the bottom
/// left, as the pixel operations of phone engines have it. Changes reach the screen after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : Texture
{
    private int w;
    private int h;

    /// <summary>RGBA bytes, top row first (the order images are uploaded in).</summary>
    private byte[] rgba;

    /// <summary>A transparent black texture; sizes below 1 become 1.</summary>
    public Texture2D(int width, int height)
    {
        w = Math.Max(1, width);
        h = Math.Max(1, height);
        rgba = new byte[w * h * 4];
    }

    /// <inheritdoc/>
    public override int width => w;

    /// <inheritdoc/>
    public override int height => h;

    /// <summary>Bumped by <see cref="Apply"/> and by loads; the renderer uploads again when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels themselves as RGBA bytes, top row first, without a copy: what a renderer uploads. <see cref="GetRgba"/> gives a copy to keep.</summary>
    public ReadOnlySpan<byte> Rgba => rgba;

    /// <summary>The pixel at (x, y), origin bottom left; coordinates outside the texture are clamped to its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, w - 1);
        y = Math.Clamp(y, 0, h - 1);
        var i = Index(x, y);
        return Color.FromBytes(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    /// <summary>Sets the pixel at (x, y), origin bottom left; outside the texture it does nothing. Shown after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if (x < 0 || y < 0 || x >= w || y >= h)
            return;
        Write(Index(x, y), c);
    }

    /// <summary>Replaces size and pixels with the picture decoded by the running engine's <see cref="EngineBackends.PictureDecoder"/>; false (and no change) for bytes that are no picture.</summary>
    public bool LoadImage(byte[] data)
    {
        var decoded = RunContext.Part<PictureDecoder>().Decode(data);
        if (decoded is not { } d || d.Width <= 0 || d.Height <= 0 || d.Rgba.Length != d.Width * d.Height * 4)
            return false;
        w = d.Width;
        h = d.Height;
        rgba = d.Rgba;
        Version++;
        return true;
    }

    /// <summary>A copy of the pixels as RGBA bytes, top row first.</summary>
    public byte[] GetRgba() => (byte[])rgba.Clone();

    /// <summary>Replaces size and pixels with <paramref name="pixels"/> (RGBA, top row first, width × height × 4 bytes); false and no change for a wrong length.</summary>
    public bool SetRgba(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * 4)
            return false;
        w = width;
        h = height;
        rgba = pixels;
        Version++;
        return true;
    }

    /// <summary>Sends the pixel changes to the screen: the renderer uploads the texture again before its next draw.</summary>
    public void Apply() => Version++;

    private int Index(int x, int y) => ((h - 1 - y) * w + x) * 4;

    private void Write(int i, Color c)
    {
        rgba[i] = ToByte(c.r);
        rgba[i + 1] = ToByte(c.g);
        rgba[i + 2] = ToByte(c.b);
        rgba[i + 3] = ToByte(c.a);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
