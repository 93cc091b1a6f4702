using System.Numerics;

namespace LaneRush.Platform.Rendering;

/// <summary>
/// Two like spots side by side (a car's headlights) drawn as one: its apex sits behind them where one cone of the
/// same angle wraps both, and its range grows by as much, so past a few metres it lights what the pair lights, at
/// the cost of one lamp in every pixel instead of two.
/// </summary>
public readonly record struct SpotPair(Vector3 apex, float range)
{
    /// <summary>Share of the range the apex may move back; narrower or wider apart spots stay two lamps.</summary>
    public const float MostSetBack = 0.05f;

    /// <summary>
    /// The one spot standing for spots at <paramref name="a"/> and <paramref name="b"/> that share their
    /// <paramref name="direction"/>, <paramref name="range"/> and full cone <paramref name="spotAngle"/> in degrees;
    /// null when the wrapping cone's apex would lie too far behind them to light the same ground.
    /// </summary>
    public static SpotPair? Of(Vector3 a, Vector3 b, Vector3 direction, float range, float spotAngle)
    {
        var d = Vector3.Normalize(direction);
        var apart = b - a;
        var along = Vector3.Dot(apart, d);
        var across = (apart - d * along).Length() * 0.5f;
        var tan = MathF.Tan(Math.Clamp(spotAngle, 1f, 170f) * 0.5f * MathF.PI / 180f);
        var back = across / tan;
        if (back > range * MostSetBack)
            return null;
        // From the mid point between the lamps, back along the axis until the cone's sides pass through both apexes;
        // the range reaches as far ahead as the foremost lamp's did.
        var apex = (a + b) * 0.5f - d * back;
        return new SpotPair(apex, range + back + MathF.Abs(along) * 0.5f);
    }
}
