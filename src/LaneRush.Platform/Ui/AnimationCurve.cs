namespace LaneRush.Platform.Ui;

/// <summary>
/// A value over time through keyframes: cubic Hermite between neighbouring keys using their tangents
/// (an infinite tangent holds the value, a step), the end values held outside the keys unless a wrap mode
/// says otherwise. <c>AnimationCurve.EaseInOut(0, 0, 1, 1)</c> and <c>Linear</c> cover the usual shapes.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keyframes;

    /// <summary>A curve through <paramref name="keys"/>, sorted by time; the array is copied.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        keyframes = (Keyframe[])keys.Clone();
        Array.Sort(keyframes, (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>What the curve does before its first key: holds that key's value unless set to loop or ping-pong.</summary>
    public WrapMode preWrapMode { get; set; }

    /// <summary>What the curve does after its last key: holds that key's value unless set to loop or ping-pong.</summary>
    public WrapMode postWrapMode { get; set; }

    /// <summary>A straight line between two points, holding the end values outside them.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0 : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0, slope), new Keyframe(timeEnd, valueEnd, slope, 0));
    }

    /// <summary>An S-shaped ease between two points: flat at both ends, holding the end values outside them.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>The value at <paramref name="time"/>: 0 for a curve without keys, the one key's value for a single key.</summary>
    public float Evaluate(float time)
    {
        var k = keyframes;
        if (k.Length == 0)
            return 0;
        if (k.Length == 1)
            return k[0].value;
        var first = k[0].time;
        var last = k[^1].time;
        var span = last - first;
        if (time < first)
            time = Wrap(time, first, span, preWrapMode);
        else if (time > last)
            time = Wrap(time, first, span, postWrapMode);
        if (time <= first)
            return k[0].value;
        if (time >= last)
            return k[^1].value;
        var i = 1;
        while (k[i].time < time)
            i++;
        return Hermite(k[i - 1], k[i], time);
    }

    private static float Wrap(float time, float first, float span, WrapMode mode) => mode switch
    {
        WrapMode.Loop when span > 0 => first + Mathf.Repeat(time - first, span),
        WrapMode.PingPong when span > 0 => first + Mathf.PingPong(time - first, span),
        _ => time,
    };

    private static float Hermite(Keyframe a, Keyframe b, float time)
    {
        var dt = b.time - a.time;
        if (dt <= 0 || float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent))
            return a.value;
        var s = (time - a.time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }
}
