using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// An axis-aligned rectangle. UI rectangles are in canvas units with y up; immediate-mode GUI
/// rectangles are window pixels with the origin at the top left.
/// </summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 position => new(x, y);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);

    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <summary>Inside or on the edge (a zero-size rectangle contains nothing).</summary>
    public bool Contains(Vector2 p) => width > 0 && height > 0 && p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
}
