using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RTexture = Raylib_cs.Texture2D;

namespace LaneRush.Platform.Raylib;

/// <summary>Texture uploads: pictures made in code go up on first draw and again after each change; render textures are made at their size.</summary>
internal static unsafe class GpuTexture
{
    private sealed class Uploaded
    {
        public RTexture Texture;
        public int Version = -1;
        public int Width;
        public int Height;
    }

    private sealed class Target
    {
        public RenderTexture2D Texture;
    }

    /// <summary>The texture id to sample, and whether its rows run bottom up (render textures do).</summary>
    public static (uint Id, bool BottomUp) Of(Texture? texture)
    {
        switch (texture)
        {
            case Texture2D t:
                return (Upload(t).Id, false);
            case RenderTexture r:
                return (TargetOf(r).Texture.Id, true);
            default:
                // Null samples rlgl's built-in white pixel, which leaves the drawn colour
                // unchanged.
                return (Rlgl.GetTextureIdDefault(), false);
        }
    }

    public static RenderTexture2D TargetOf(RenderTexture r)
    {
        if (r.BackendData is Target t)
            return t.Texture;
        // A side of zero or less becomes 1, so 0 x 256 is made as 1 x 256.
        var rt = RL.LoadRenderTexture(Math.Max(1, r.width), Math.Max(1, r.height));
        RL.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        r.BackendData = new Target { Texture = rt };
        return rt;
    }

    public static RTexture Upload(Texture2D t)
    {
        var u = t.BackendData as Uploaded;
        if (u != null && u.Version == t.Version)
            return u.Texture;
        var data = t.RawRgba;
        // At an unchanged size the pixels are replaced in place and the id stays; otherwise the
        // old texture is freed, and ids handed out earlier go stale.
        if (u != null && u.Width == t.width && u.Height == t.height)
        {
            fixed (byte* p = data)
                RL.UpdateTexture(u.Texture, p);
        }
        else
        {
            if (u != null)
                RL.UnloadTexture(u.Texture);
            u ??= new Uploaded();
            fixed (byte* p = data)
            {
                // The image only borrows the pinned pixels, four bytes each (64 x 32 takes 8,192),
                // so it is not unloaded.
                var img = new Raylib_cs.Image { Data = p, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                u.Texture = RL.LoadTextureFromImage(img);
            }
            u.Width = t.width;
            u.Height = t.height;
            RL.SetTextureFilter(u.Texture, t.pointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
            RL.SetTextureWrap(u.Texture, TextureWrap.Repeat);
            t.BackendData = u;
        }
        u.Version = t.Version;
        return u.Texture;
    }

    /// <summary>Decodes PNG, JPEG or BMP bytes (no window needed); null for anything else. PNG goes through the managed reader, so every run reads it alike.</summary>
    public static (int, int, byte[])? Decode(byte[] bytes)
    {
        if (PngDecoder.Decode(bytes) is { } png)
            return png;
        // Interlaced and 16-bit pictures, which the managed reader leaves out, still get the library's reader.
        var kind = bytes.Length > 3 && bytes[0] == 0x89 && bytes[1] == 'P' ? ".png"
            : bytes.Length > 2 && bytes[0] == 0xFF && bytes[1] == 0xD8 ? ".jpg"
            : bytes.Length > 2 && bytes[0] == 'B' && bytes[1] == 'M' ? ".bmp" : null;
        if (kind == null)
            return null;
        var img = RL.LoadImageFromMemory(kind, bytes);
        if (img.Width <= 0 || img.Data == null)
            return null;
        RL.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        var result = new byte[img.Width * img.Height * 4];
        new ReadOnlySpan<byte>(img.Data, result.Length).CopyTo(result);
        var size = (img.Width, img.Height);
        RL.UnloadImage(img);
        return (size.Width, size.Height, result);
    }
}
