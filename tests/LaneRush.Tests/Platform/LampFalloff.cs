namespace LaneRush.Tests.Platform;

/// <summary>The shader's falloff of a spot: a square of one minus a smoothstep over the range, times the cone's edge.</summary>
internal static class LampFalloff
{
    public static float Lit(Vector3 lamp, Vector3 dir, float range, float cone, Vector3 p)
    {
        static float Smooth(float a, float b, float x)
        {
            var t = Math.Clamp((x - a) / (b - a), 0f, 1f);
            return t * t * (3f - 2f * t);
        }
        var d = Vector3.Distance(p, lamp);
        var att = 1f - Smooth(0f, range, d);
        var cos = MathF.Cos(cone * 0.5f * MathF.PI / 180f);
        var c = Vector3.Dot(Vector3.Normalize(p - lamp), dir);
        return att * att * Smooth(cos, (cos + 1f) * 0.5f, c);
    }
}
