using System.Numerics;

namespace LaneRush.Platform.Ui;

/// <summary>How far an element lies in a move direction, for the focus: lower is nearer; none when it is not that way at all.</summary>
internal static class FocusScore
{
    private const float OffCone = 100000f;

    /// <summary>The score of an element <paramref name="d"/> away (y up) for a move in <paramref name="direction"/>; false when it is not ahead.</summary>
    public static bool Of(Vector2 d, Vector2 direction, out float score)
    {
        var along = Vector2.Dot(d, direction);
        var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
        // Elements within 45 degrees of the direction come first; the others only when there is none.
        score = along + across * 3f + (across > along ? OffCone : 0f);
        return along > 1f;
    }
}
