/*
 * Generates small repeating textures on the CPU and keeps one per surface kind on the GPU. Of is
 * the way in: it drops the whole cache when the size or filtering changes, then has Make build the
 * missing texture, which calls Paint for each pixel. Paint mixes per-pixel Hash grain with
 * wrapping Noise and returns through Grey or Rgb, which scale brightness to bytes. The cache owns
 * its textures, so one handed out by Of is valid only until the settings change or Dispose runs.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RTexture = Raylib_cs.Texture2D;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Rendering;

/// <summary>
/// The surface textures, painted in code at the quality preset's size and mipmapped, so they stay calm in the
/// distance. Colours sit around white: the mesh's vertex colour gives the tone, the texture the grain. Each
/// tiles seamlessly; <see cref="Tile"/> gives the metres one tile covers.
/// </summary>
internal sealed unsafe class SurfaceTextures : IDisposable
{
    /// <summary>How many surface kinds there are, <see cref="Surface.None"/> included.</summary>
    public static readonly int KindCount = Enum.GetValues<Surface>().Length;

    /// <summary>
    /// Indexed by the enum's numeric value, so the members of Surface must run from 0 without gaps.
    /// An Id of 0 marks a slot not yet made.
    /// </summary>
    private readonly RTexture[] textures = new RTexture[KindCount];
    private int size;
    private bool smooth;

    /// <summary>
    /// The texture of <paramref name="s"/> at <paramref name="edge"/> pixels, blending mipmap levels when
    /// <paramref name="smoothMipmaps"/>; made on first use and again when either changes.
    /// </summary>
    public RTexture Of(Surface s, int edge, bool smoothMipmaps)
    {
        // One size and one filter mode hold for the whole cache, so callers that alternate
        // settings would rebuild textures on every call.
        if (edge != size || smoothMipmaps != smooth)
        {
            Unload();
            size = edge;
            smooth = smoothMipmaps;
        }
        // Taken by reference so that the assignment below lands in the array and not in a local
        // copy.
        ref var t = ref textures[(int)s];
        if (t.Id == 0)
            t = Make(s, edge, smoothMipmaps);
        return t;
    }

    /// <summary>Metres across and up that one repeat of the texture covers.</summary>
    public static System.Numerics.Vector2 Tile(Surface s) => s switch
    {
        Surface.Asphalt => new(6f, 6f),
        Surface.Paint => new(3f, 3f),
        Surface.Kerb => new(2f, 2f),
        Surface.Concrete => new(3f, 3f),
        Surface.Sand => new(7f, 7f),
        Surface.Grass => new(4f, 4f),
        Surface.Water => new(9f, 9f),
        Surface.Windows => new(3f, 3.4f),
        _ => new(1f, 1f),
    };

    public void Dispose() => Unload();

    private void Unload()
    {
        for (var i = 0; i < textures.Length; i++)
            if (textures[i].Id != 0)
            {
                RL.UnloadTexture(textures[i]);
                // Clearing the slot makes a second unload harmless and lets Of build the texture
                // again.
                textures[i] = default;
            }
    }

    private static RTexture Make(Surface s, int n, bool smoothMipmaps)
    {
        var pixels = new Raylib_cs.Color[n * n];
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
                pixels[y * n + x] = Paint(s, x / (float)n, y / (float)n, x, y, n);
        RTexture t;
        // The array is pinned because the image holds a raw pointer to it; the upload finishes
        // inside the block, so the array isn't needed afterwards.
        fixed (Raylib_cs.Color* p = pixels)
        {
            var image = new Raylib_cs.Image { Data = p, Width = n, Height = n, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            t = RL.LoadTextureFromImage(image);
        }
        // Mipmaps come before the filter: the call updates the mipmap count in t, which the
        // library reads when it picks the filter mode.
        RL.GenTextureMipmaps(ref t);
        RL.SetTextureFilter(t, smoothMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        RL.SetTextureWrap(t, TextureWrap.Repeat);
        return t;
    }

    /// <summary>
    /// Takes the same pixel twice: u and v from 0 to just under 1 for patterns that scale with the
    /// tile, x and y for grain that stays one pixel wide at any size.
    /// </summary>
    private static Raylib_cs.Color Paint(Surface s, float u, float v, int x, int y, int n)
    {
        var grain = Hash(x, y) - 0.5f;
        switch (s)
        {
            case Surface.Asphalt:
                {
                    var blotch = Noise(u, v, 4) - 0.5f;
                    var fine = Noise(u, v, 16) - 0.5f;
                    // About 1.5 % of pixels pass the threshold and become bright specks; the
                    // changed multipliers keep them independent of the grain.
                    var speck = Hash(x * 3 + 1, y * 7 + 2) > 0.985f ? 0.25f : 0f;
                    return Grey(1f + grain * 0.16f + blotch * 0.16f + fine * 0.1f + speck);
                }
            case Surface.Paint:
                {
                    // The finer noise roughens the edge of the worn patches: 0.4 + (0.2 - 0.5) *
                    // 0.5 = 0.25 is below 0.3 and shows as worn.
                    var worn = Noise(u, v, 6) + (Noise(u, v, 24) - 0.5f) * 0.5f;
                    return Grey(worn < 0.3f ? 0.55f + grain * 0.1f : 1f + grain * 0.05f);
                }
            case Surface.Kerb:
                // Gives two red and two light bands per tile; at 2 m a tile, each is 0.5 m long.
                return v % 0.5f < 0.25f ? Rgb(0.85f + grain * 0.05f, 0.16f, 0.13f) : Grey(1.05f + grain * 0.05f);
            case Surface.Concrete:
                {
                    // Joints start at 0 and 0.5, so a 3 m tile holds slabs of 1.5 m with joints 6
                    // cm wide.
                    var joint = u % 0.5f < 0.02f || v % 0.5f < 0.02f ? 0.72f : 1f;
                    return Grey(joint * (1f + grain * 0.08f + (Noise(u, v, 5) - 0.5f) * 0.12f));
                }
            case Surface.Sand:
                {
                    // The 7 must stay a whole number, so that the sine ends the tile where it
                    // began; the noise bends the ripples and wraps as well.
                    var ripple = MathF.Sin((v * 7f + Noise(u, v, 3) * 1.5f) * MathF.Tau) * 0.06f;
                    return Grey(1f + ripple + grain * 0.1f);
                }
            case Surface.Grass:
                {
                    var patch = Noise(u, v, 4) - 0.5f;
                    // Halving y gives two stacked pixels the same value, which draws the grain out
                    // into short upright blades.
                    var blade = Hash(x, y / 2) - 0.5f;
                    return Rgb(1f + patch * 0.25f + blade * 0.15f, 1f + patch * 0.15f + blade * 0.25f, 1f + blade * 0.1f);
                }
            case Surface.Water:
                {
                    // The weights add up to 1, so wave stays within 0 to 1 and the crest threshold
                    // keeps its meaning.
                    var wave = Noise(u, v, 6) * 0.6f + Noise(u, v, 12) * 0.4f;
                    var crest = wave > 0.72f ? 0.35f : 0f;
                    return Grey(0.88f + wave * 0.2f + crest);
                }
            case Surface.Windows:
                {
                    var inside = u is > 0.2f and < 0.8f && v is > 0.3f and < 0.8f;
                    if (!inside)
                    {
                        var wall = Grey(1f + grain * 0.06f);
                        // Alpha tells the parts apart: 0 on the wall, 120 on the frame and 255 on
                        // the pane.
                        return new Raylib_cs.Color(wall.R, wall.G, wall.B, (byte)0);
                    }
                    var frame = u < 0.23f || u > 0.77f || v < 0.33f || v > 0.77f || MathF.Abs(u - 0.5f) < 0.012f;
                    return frame ? new Raylib_cs.Color(140, 140, 150, 120) : new Raylib_cs.Color(255, 255, 255, 255);
                }
            default:
                return Raylib_cs.Color.White;
        }
    }

    private static Raylib_cs.Color Grey(float k) => Rgb(k, k, k);

    // Textures are multiplied with colours below white, so values to 1.25 are kept by mapping 1.0 to 204.
    private static Raylib_cs.Color Rgb(float r, float g, float b) =>
        new((byte)Math.Clamp(r * 204f, 0f, 255f), (byte)Math.Clamp(g * 204f, 0f, 255f), (byte)Math.Clamp(b * 204f, 0f, 255f), (byte)255);

    /// <summary>
    /// Relies on integer overflow wrapping around. The low 24 bits divided by 2^24 give a
    /// repeatable value from 0 to just below 1, which a float holds exactly.
    /// </summary>
    private static float Hash(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xffffff) / (float)0x1000000;
    }

    /// <summary>Smooth value noise with <paramref name="cells"/> cells per tile, wrapping at the tile's edge.</summary>
    private static float Noise(float u, float v, int cells)
    {
        var x = u * cells;
        var y = v * cells;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        // Eases the fractions so that the slope is zero at the cell corners and no creases show
        // between cells.
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        // Wrapping the corner index makes the tile seamless: with 4 cells, u = 0.9 gives x = 3.6,
        // so it blends columns 3 and 4, and 4 becomes 0. The offsets by cells give each noise
        // scale its own values.
        float At(int i, int j) => Hash(((i % cells) + cells) % cells + cells * 31, ((j % cells) + cells) % cells + cells * 17);
        var a = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
        var b = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
        return a + (b - a) * fy;
    }
}
