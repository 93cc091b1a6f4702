using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// An axis-aligned rectangle. UI rectangles are in canvas units with y up; immediate-mode GUI
/// rectangles are window pixels with the origin at the top left.
/// </summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    /// <summary>The left edge.</summary>
    public float xMin => x;

    /// <summary>The bottom edge in canvas units, the top edge in GUI pixels.</summary>
    public float yMin => y;

    /// <summary>The right edge.</summary>
    public float xMax => x + width;

    /// <summary>The top edge in canvas units, the bottom edge in GUI pixels.</summary>
    public float yMax => y + height;

    /// <summary>The corner at (x, y).</summary>
    public Vector2 position => new(x, y);

    /// <summary>Width and height.</summary>
    public Vector2 size => new(width, height);

    /// <summary>The middle point.</summary>
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>The corner with the smallest x and y.</summary>
    public Vector2 min => new(x, y);

    /// <summary>The corner with the largest x and y.</summary>
    public Vector2 max => new(x + width, y + height);

    /// <summary>The rectangle between two corners.</summary>
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <summary>Inside or on the edge (a zero-size rectangle contains nothing).</summary>
    public bool Contains(Vector2 p) => width > 0 && height > 0 && p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
}
