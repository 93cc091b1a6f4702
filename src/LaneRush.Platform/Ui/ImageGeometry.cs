/*
 * Turns UI images into textured triangles, appended to a buffer the caller owns and the builder
 * clears first. For a sprite image, control runs from the texture coordinates through the aspect
 * fit to one of three shapes: a plain quad, a three by three grid of sliced quads, or a partial
 * fill. Straight fills of a bordered sprite reuse the sliced grid with a smaller clip rectangle,
 * while radial fills become a fan of triangles around the centre. Nothing is kept between calls;
 * the result depends only on the image, its rectangle and its sprite.
 */
using System.Numerics;
using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>Turns an <see cref="Image"/> or <see cref="RawImage"/> into triangles in its rectangle.</summary>
public static class ImageGeometry
{

    /// <summary>Fills <paramref name="buffer"/> (cleared first) with the image's triangles in its rectangle's local canvas units, after its type, fill, aspect and texture offset.</summary>
    public static void Build(Image image, UiVertexBuffer buffer)
    {
        buffer.Clear();
        var r = image.rectTransform.rect;
        var (uvMin, uvMax) = SpriteUv(image.sprite);
        // Both ends move by the same amount, so the offset scrolls the picture without changing
        // its scale.
        uvMin += image.uvOffset;
        uvMax += image.uvOffset;
        // The height checks keep the two ratios, the sprite's here and the rectangle's in
        // FitAspect, from dividing by zero.
        if (image.preserveAspect && image.sprite is { } s && s.rect.height > 0 && r.height > 0)
            r = FitAspect(r, s.rect.width / s.rect.height);
        switch (image.type)
        {
            // A sliced image without a sprite or border matches no case here and ends up as the
            // plain quad of the default. Passing the whole rectangle as clip cuts nothing off.
            case ImageType.Sliced when image.sprite is { } sp && sp.border != Vector4.Zero:
                Sliced(buffer, r, sp, uvMin, uvMax, image.pixelsPerUnitMultiplier, r);
                break;
            case ImageType.Filled when image.fillMethod != FillMethod.Radial360 && image.sprite is { } fs && fs.border != Vector4.Zero:
                // A bar with rounded ends: the sliced shape, cut at the fill line, so the ends keep their corners.
                Sliced(buffer, r, fs, uvMin, uvMax, image.pixelsPerUnitMultiplier, FillClip(r, image));
                break;
            case ImageType.Filled:
                Filled(buffer, r, uvMin, uvMax, image);
                break;
            default:
                buffer.AddQuad(r.min, r.max, uvMin, uvMax);
                break;
        }
    }

    /// <summary>Fills <paramref name="buffer"/> (cleared first) with one quad over the rectangle, textured by <see cref="RawImage.uvRect"/>.</summary>
    public static void Build(RawImage image, UiVertexBuffer buffer)
    {
        buffer.Clear();
        var r = image.rectTransform.rect;
        var uv = image.uvRect;
        var tl = new Vector2(r.xMin, r.yMax);
        var br = new Vector2(r.xMax, r.yMin);
        var uvMin = uv.min;
        var uvMax = uv.max;
        // Written out so a negative uv width (a mirrored picture) still makes two triangles.
        buffer.AddTriangle(r.min, uvMin, tl, new Vector2(uvMin.X, uvMax.Y), r.max, uvMax);
        buffer.AddTriangle(r.min, uvMin, r.max, uvMax, br, new Vector2(uvMax.X, uvMin.Y));
    }

    /// <summary>
    /// Divides the sprite's pixel rectangle by the texture size; without a sprite the full 0..1
    /// range is used.
    /// </summary>
    private static (Vector2, Vector2) SpriteUv(Sprite? s)
    {
        if (s == null)
            return (Vector2.Zero, Vector2.One);
        var size = new Vector2(s.texture.width, s.texture.height);
        return (s.rect.min / size, s.rect.max / size);
    }

    /// <summary>
    /// Shrinks one side and keeps the centre: a 200 by 100 rectangle with aspect 1 is too wide, so
    /// it becomes 100 by 100, starting 50 further right.
    /// </summary>
    private static Rect FitAspect(Rect r, float aspect)
    {
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new Rect(r.center.X - w * 0.5f, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new Rect(r.x, r.center.Y - h * 0.5f, r.width, h);
    }

    /// <summary>
    /// Origin 1 keeps the xMax or yMax edge fixed, any other value the opposite one. With width 200
    /// and fill 0.25, origin 1 leaves the last 50 units. A fill of 0 gives an empty clip, and
    /// ClippedQuad then drops every cell.
    /// </summary>
    private static Rect FillClip(Rect r, Image image)
    {
        var f = image.fillAmount;
        if (image.fillMethod == FillMethod.Horizontal)
            return image.fillOrigin == 1 ? Rect.MinMaxRect(r.xMax - r.width * f, r.yMin, r.xMax, r.yMax) : Rect.MinMaxRect(r.xMin, r.yMin, r.xMin + r.width * f, r.yMax);
        return image.fillOrigin == 1 ? Rect.MinMaxRect(r.xMin, r.yMax - r.height * f, r.xMax, r.yMax) : Rect.MinMaxRect(r.xMin, r.yMin, r.xMax, r.yMin + r.height * f);
    }

    private static void Sliced(UiVertexBuffer buffer, Rect r, Sprite s, Vector2 uvMin, Vector2 uvMax, float ppu, Rect clip)
    {
        // The border holds left, bottom, right and top in X, Y, Z and W. The lower bound of 0.01
        // prevents division by zero.
        var b = s.border / Math.Max(0.01f, ppu);
        // Corners shrink together when the rectangle is smaller than the border.
        var fx = b.X + b.Z > r.width ? r.width / (b.X + b.Z) : 1f;
        // Each axis shrinks on its own: borders of 30 and 30 in a width of 40 scale by 2/3 to 20
        // each, leaving a middle column of no width.
        var fy = b.Y + b.W > r.height ? r.height / (b.Y + b.W) : 1f;
        var texSize = new Vector2(s.texture.width, s.texture.height);
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + b.X * fx, r.xMax - b.Z * fx, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b.Y * fy, r.yMax - b.W * fy, r.yMax };
        // Texture cuts use the unscaled sprite border, so a shrunken corner still shows its whole
        // picture.
        Span<float> us = stackalloc float[] { uvMin.X, uvMin.X + s.border.X / texSize.X, uvMax.X - s.border.Z / texSize.X, uvMax.X };
        Span<float> vs = stackalloc float[] { uvMin.Y, uvMin.Y + s.border.Y / texSize.Y, uvMax.Y - s.border.W / texSize.Y, uvMax.Y };
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
                ClippedQuad(buffer, new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]), new Vector2(us[i], vs[j]), new Vector2(us[i + 1], vs[j + 1]), clip);
    }

    /// <summary>The part of a quad inside <paramref name="clip"/>, its texture cut to match.</summary>
    private static void ClippedQuad(UiVertexBuffer buffer, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Rect clip)
    {
        var cmin = Vector2.Max(min, clip.min);
        var cmax = Vector2.Min(max, clip.max);
        // Also catches cells of zero size, which would otherwise divide by zero below.
        if (cmax.X <= cmin.X || cmax.Y <= cmin.Y)
            return;
        var size = max - min;
        var t0 = (cmin - min) / size;
        var t1 = (cmax - min) / size;
        buffer.AddQuad(cmin, cmax, uvMin + (uvMax - uvMin) * t0, uvMin + (uvMax - uvMin) * t1);
    }

    private static void Filled(UiVertexBuffer buffer, Rect r, Vector2 uvMin, Vector2 uvMax, Image image)
    {
        var f = image.fillAmount;
        if (f <= 0)
            return;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                // The texture edge moves by the same fraction as the rectangle edge, so the fill
                // uncovers the picture instead of squeezing it.
                if (image.fillOrigin == 1)
                    buffer.AddQuad(new Vector2(r.xMax - r.width * f, r.yMin), r.max, new Vector2(uvMax.X - (uvMax.X - uvMin.X) * f, uvMin.Y), uvMax);
                else
                    buffer.AddQuad(r.min, new Vector2(r.xMin + r.width * f, r.yMax), uvMin, new Vector2(uvMin.X + (uvMax.X - uvMin.X) * f, uvMax.Y));
                break;
            case FillMethod.Vertical:
                if (image.fillOrigin == 1)
                    buffer.AddQuad(new Vector2(r.xMin, r.yMax - r.height * f), r.max, new Vector2(uvMin.X, uvMax.Y - (uvMax.Y - uvMin.Y) * f), uvMax);
                else
                    buffer.AddQuad(r.min, new Vector2(r.xMax, r.yMin + r.height * f), uvMin, new Vector2(uvMax.X, uvMin.Y + (uvMax.Y - uvMin.Y) * f));
                break;
            default:
                Radial(buffer, r, uvMin, uvMax, f, image.fillOrigin, image.fillClockwise);
                break;
        }
    }

    /// <summary>A fan from the centre to the edge: only the start, the end and the corners between them are needed.</summary>
    private static void Radial(UiVertexBuffer buffer, Rect r, Vector2 uvMin, Vector2 uvMax, float fill, int origin, bool clockwise)
    {
        // Angles run counterclockwise from +X, so origins 0 to 3 start at the yMin, xMax, yMax and
        // xMin sides; the mask wraps other numbers into that range.
        var start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var sweep = fill * 360f;
        var c = r.center;
        var half = r.size * 0.5f;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = new Vector2(half.X, half.Y);
        corners[1] = new Vector2(-half.X, half.Y);
        corners[2] = new Vector2(-half.X, -half.Y);
        corners[3] = new Vector2(half.X, -half.Y);
        // Room for the start, at most four corners and the end.
        Span<float> steps = stackalloc float[6];
        var n = 0;
        steps[n++] = 0;
        for (var k = 0; k < 4; k++)
        {
            var a = MathF.Atan2(corners[k].Y, corners[k].X) * Mathf.Rad2Deg;
            var d = clockwise ? start - a : a - start;
            // The remainder keeps its sign in C#, so adding 360 brings the corner's distance along
            // the sweep into 0..360. In a square with origin 2, clockwise and fill 0.25, the
            // corner at 45 degrees is 45 away and inside the sweep of 90; the one at 135 becomes
            // 315 and is left out.
            d = ((d % 360f) + 360f) % 360f;
            if (d > 0 && d < sweep)
                steps[n++] = d;
        }
        steps[n++] = sweep;
        // Corners were collected in array order, but the fan joins neighbouring steps, so they
        // must follow the sweep.
        steps[..n].Sort();
        var prev = Edge(c, half, start, steps[0], clockwise);
        for (var i = 1; i < n; i++)
        {
            var next = Edge(c, half, start, steps[i], clockwise);
            buffer.AddTriangle(c, Uv(c, r, uvMin, uvMax), prev, Uv(prev, r, uvMin, uvMax), next, Uv(next, r, uvMin, uvMax));
            prev = next;
        }
    }

    private static Vector2 Edge(Vector2 c, Vector2 half, float start, float offset, bool clockwise)
    {
        var a = (clockwise ? start - offset : start + offset) * Mathf.Deg2Rad;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // The ray stops at whichever side it meets first. With half sizes 50 and 25 at 45 degrees,
        // the horizontal side is nearer, giving (25, 25) from the centre. A ray parallel to a side
        // never meets it, hence the huge distance.
        var tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(dir.X);
        var ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(dir.Y);
        return c + dir * MathF.Min(tx, ty);
    }

    /// <summary>
    /// Maps by position within the rectangle, so the fan cuts the picture without bending it.
    /// </summary>
    private static Vector2 Uv(Vector2 p, Rect r, Vector2 uvMin, Vector2 uvMax) =>
        uvMin + (uvMax - uvMin) * ((p - r.min) / r.size);
}
