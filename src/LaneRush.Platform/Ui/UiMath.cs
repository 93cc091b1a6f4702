using System.Numerics;

namespace LaneRush.Platform.Ui;

/// <summary>2D helpers for UI transforms (a node may be scaled to zero depth, so no 4x4 inverse is used).</summary>
public static class UiMath
{
    /// <summary>Maps a world (screen) point into a node's local plane; false when the node is squashed flat.</summary>
    public static bool TryWorldToLocal(Matrix4x4 localToWorld, Vector2 world, out Vector2 local)
    {
        var m = localToWorld;
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-9f)
        {
            local = default;
            return false;
        }
        var dx = world.X - m.M41;
        var dy = world.Y - m.M42;
        local = new Vector2((dx * m.M22 - dy * m.M21) / det, (dy * m.M11 - dx * m.M12) / det);
        return true;
    }

    /// <summary>Maps a point of the rectangle's local plane through <paramref name="m"/> to canvas world space (screen pixels, origin bottom left); depth and perspective are ignored.</summary>
    public static Vector2 LocalToWorld(Matrix4x4 m, Vector2 p) => new(p.X * m.M11 + p.Y * m.M21 + m.M41, p.X * m.M12 + p.Y * m.M22 + m.M42);
}
