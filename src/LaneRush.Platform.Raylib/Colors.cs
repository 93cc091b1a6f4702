/*
 * Turns float colours into the library's byte colours.
 */
namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Rendering;

internal static class Colors
{
    public static Raylib_cs.Color ToRaylib(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    /// <summary>
    /// Adding 0.5 rounds instead of truncating: 0.5 gives 128.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
