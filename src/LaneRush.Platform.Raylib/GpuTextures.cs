using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RTexture = Raylib_cs.Texture2D;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;
using LaneRush.Platform.Rendering;

/// <summary>
/// The textures the window's renderer has uploaded, and their one owner: pictures made in code go up on first
/// draw and again after each change, render textures are made at their size. A scene's UI makes its pictures
/// anew, so <see cref="ReleaseAll"/> frees them all at a scene change (and at the end); what is drawn again goes up again.
/// </summary>
internal sealed unsafe class GpuTextures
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

    private readonly List<Texture> owned = new();

    /// <summary>The texture id to sample, and whether its rows run bottom up (render textures do).</summary>
    public (uint Id, bool BottomUp) Of(Texture? texture)
    {
        switch (texture)
        {
            case Texture2D t:
                return (Upload(t).Id, false);
            case RenderTexture r:
                return (TargetOf(r).Texture.Id, true);
            default:
                return (Rlgl.GetTextureIdDefault(), false);
        }
    }

    public RenderTexture2D TargetOf(RenderTexture r)
    {
        if (((IBackendResource)r).BackendHandle is Target t)
            return t.Texture;
        var rt = RL.LoadRenderTexture(Math.Max(1, r.width), Math.Max(1, r.height));
        RL.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        ((IBackendResource)r).BackendHandle = new Target { Texture = rt };
        owned.Add(r);
        return rt;
    }

    public RTexture Upload(Texture2D t)
    {
        var u = ((IBackendResource)t).BackendHandle as Uploaded;
        if (u != null && u.Version == t.Version)
            return u.Texture;
        var data = t.Rgba;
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
                var img = new Raylib_cs.Image { Data = p, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                u.Texture = RL.LoadTextureFromImage(img);
            }
            u.Width = t.width;
            u.Height = t.height;
            RL.SetTextureFilter(u.Texture, t.pointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
            RL.SetTextureWrap(u.Texture, TextureWrap.Repeat);
            if (((IBackendResource)t).BackendHandle == null)
                owned.Add(t);
            ((IBackendResource)t).BackendHandle = u;
        }
        u.Version = t.Version;
        return u.Texture;
    }

    /// <summary>Frees every uploaded texture and render texture once and takes each off its texture.</summary>
    public void ReleaseAll()
    {
        foreach (var texture in owned)
        {
            switch (((IBackendResource)texture).BackendHandle)
            {
                case Uploaded u:
                    RL.UnloadTexture(u.Texture);
                    break;
                case Target target:
                    RL.UnloadRenderTexture(target.Texture);
                    break;
            }
            ((IBackendResource)texture).BackendHandle = null;
        }
        owned.Clear();
    }
}
