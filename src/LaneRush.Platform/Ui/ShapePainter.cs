using System.Numerics;
using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Draws smooth (anti-aliased) shapes into a <see cref="Texture2D"/>, for sprites made in code: rounded
/// rectangles, circles, rings, polygons and thick lines, blended over what is there. Coordinates are pixels
/// with the origin at the bottom left. Every shape is a signed distance, so edges are soft by one pixel.
/// </summary>
public static class ShapePainter
{
    /// <summary>A rounded rectangle of one colour; the radius is capped at half the shorter side.</summary>
    public static void RoundedRect(Texture2D tex, Rect r, float radius, Color color) =>
        Fill(tex, r, p => RoundedRectDistance(p, r, radius), _ => color);

    /// <summary>A rounded rectangle shaded from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static void RoundedRect(Texture2D tex, Rect r, float radius, Color top, Color bottom) =>
        Fill(tex, r, p => RoundedRectDistance(p, r, radius), p => Color.Lerp(bottom, top, (p.Y - r.yMin) / Math.Max(1, r.height)));

    /// <summary>A filled disc.</summary>
    public static void Circle(Texture2D tex, Vector2 center, float radius, Color color) =>
        Fill(tex, Around(center, radius), p => Vector2.Distance(p, center) - radius, _ => color);

    /// <summary>A circle line of <paramref name="thickness"/> pixels centred on <paramref name="radius"/>.</summary>
    public static void Ring(Texture2D tex, Vector2 center, float radius, float thickness, Color color) =>
        Fill(tex, Around(center, radius + thickness), p => MathF.Abs(Vector2.Distance(p, center) - radius) - thickness * 0.5f, _ => color);

    /// <summary>A line with round ends.</summary>
    public static void Line(Texture2D tex, Vector2 a, Vector2 b, float thickness, Color color)
    {
        var bounds = Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        bounds = new Rect(bounds.x - thickness, bounds.y - thickness, bounds.width + 2 * thickness, bounds.height + 2 * thickness);
        Fill(tex, bounds, p => SegmentDistance(p, a, b) - thickness * 0.5f, _ => color);
    }

    /// <summary>A filled polygon (any simple polygon; points in either winding).</summary>
    public static void Polygon(Texture2D tex, Vector2[] points, Color color)
    {
        if (points.Length < 3)
            return;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Fill(tex, Rect.MinMaxRect(min.X - 1, min.Y - 1, max.X + 1, max.Y + 1), p => PolygonDistance(p, points), _ => color);
    }

    /// <summary>A white rounded rectangle as a nine-sliced sprite: tint it with the image colour.</summary>
    public static Sprite RoundedRectSprite(int radius, string name = "rounded")
    {
        var size = radius * 2 + 4;
        var tex = new Texture2D(size, size);
        RoundedRect(tex, new Rect(0, 0, size, size), radius, Color.white);
        tex.Apply();
        var b = radius + 1;
        return Sprite.Create(tex, new Vector4(b, b, b, b), name);
    }

    /// <summary>A white rounded outline <paramref name="thickness"/> pixels thick as a nine-sliced sprite, for rings around elements.</summary>
    public static Sprite RoundedOutlineSprite(int radius, int thickness, string name = "outline")
    {
        var size = radius * 2 + 4;
        var tex = new Texture2D(size, size);
        var r = new Rect(1, 1, size - 2, size - 2);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = RoundedRectDistance(new Vector2(x + 0.5f, y + 0.5f), r, radius);
                tex.SetPixel(x, y, new Color(1f, 1f, 1f, Mathf.Clamp01(0.5f - (MathF.Abs(d + thickness * 0.5f) - thickness * 0.5f))));
            }
        tex.Apply();
        var b = radius + 1;
        return Sprite.Create(tex, new Vector4(b, b, b, b), name);
    }

    /// <summary>A white disc.</summary>
    public static Sprite CircleSprite(int radius, string name = "circle")
    {
        var size = radius * 2 + 2;
        var tex = new Texture2D(size, size);
        Circle(tex, new Vector2(size * 0.5f), radius, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, name);
    }

    /// <summary>Signed distance in pixels from <paramref name="p"/> to a rounded rectangle's edge: negative inside, positive outside.</summary>
    public static float RoundedRectDistance(Vector2 p, Rect r, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(r.width, r.height) * 0.5f);
        var half = r.size * 0.5f - new Vector2(radius);
        var q = Vector2.Abs(p - r.center) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    /// <summary>Distance in pixels from <paramref name="p"/> to the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Signed distance in pixels from <paramref name="p"/> to the polygon's edge, negative inside; <paramref name="v"/> holds its corners in order.</summary>
    public static float PolygonDistance(Vector2 p, Vector2[] v)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var t = Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0, 1);
            d = MathF.Min(d, (w - e * t).LengthSquared());
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }

    private static Rect Around(Vector2 c, float r) => new(c.X - r - 1, c.Y - r - 1, 2 * r + 2, 2 * r + 2);

    private static void Fill(Texture2D tex, Rect bounds, Func<Vector2, float> distance, Func<Vector2, Color> shade)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.xMin));
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.yMin));
        var x1 = Math.Min(tex.width - 1, (int)MathF.Ceiling(bounds.xMax));
        var y1 = Math.Min(tex.height - 1, (int)MathF.Ceiling(bounds.yMax));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - distance(p), 0, 1);
                if (coverage <= 0)
                    continue;
                var src = shade(p);
                var a = src.a * coverage;
                var dst = tex.GetPixel(x, y);
                var outA = a + dst.a * (1 - a);
                if (outA <= 0)
                    continue;
                var rgb = (new Vector3(src.r, src.g, src.b) * a + new Vector3(dst.r, dst.g, dst.b) * dst.a * (1 - a)) / outA;
                tex.SetPixel(x, y, new Color(rgb.X, rgb.Y, rgb.Z, outA));
            }
    }
}
