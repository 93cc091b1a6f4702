using System.Numerics;
using LaneRush.Platform.Rendering;

namespace LaneRush.Platform.Ui;

/// <summary>Conversions between screen points and UI rectangles (screen pixels, origin bottom left).</summary>
public static class RectTransformUtility
{
    /// <summary>A canvas's world space is the screen, so a world point's screen point is its x and y.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world) => new(world.X, world.Y);
}
