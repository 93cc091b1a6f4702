namespace LaneRush.Platform;

/// <summary>
/// Float maths that gives the same bits on every machine, for everything a race's result depends on. The runtime's
/// <c>MathF.Sin</c>, <c>Exp</c> and the like call the system's C library, whose last bits differ between operating
/// systems and processors; these use only additions, multiplications, divisions, square roots and roundings of
/// doubles, which IEEE 754 fixes to the bit and the runtime never fuses. Each argument is reduced exactly (or to far
/// beyond a float's precision), a Taylor series is carried past double precision for floats, and the result is
/// rounded to float once: within one unit in the last place of the true value. Special arguments (NaN, infinities,
/// signed zeros) give what the C library gives.
/// </summary>
public static class DetMath
{
    private const double Pi = 3.141592653589793;
    private const double HalfPi = 1.5707963267948966;
    private const double TwoOverPi = 0.6366197723675814;

    // Half pi in pieces of 27 bits and a rest: a quadrant count below 2^25 times a piece is exact.
    private const double HalfPi1 = 1.570796325802803;
    private const double HalfPi2 = 9.920935739593517e-10;
    private const double HalfPi3 = 5.721188709663575e-18;
    private const double HalfPi4 = 1.6446256936324258e-26;

    // The first 256 bits of 2/pi, for arguments too large for the pieces above.
    private static ReadOnlySpan<ulong> TwoOverPiBits => [0xa2f9836e4e441529, 0xfc2757d1f534ddc0, 0xdb6295993c439041, 0xfe5163abdebbc561];

    // ln 2 as 40 bits and a rest: an exponent times the first part is exact.
    private const double Ln2Hi = 0.6931471805592082;
    private const double Ln2Lo = 7.371002565167799e-13;
    private const double InvLn2 = 1.4426950408889634;
    private const double Sqrt2 = 1.4142135623730951;

    /// <summary>The sine of <paramref name="x"/> radians.</summary>
    public static float Sin(float x) => (float)Quadrant(Reduce(x, out var r), r);

    /// <summary>The cosine of <paramref name="x"/> radians.</summary>
    public static float Cos(float x) => (float)Quadrant(Reduce(x, out var r) + 1, r);

    /// <summary>The sine and cosine of <paramref name="x"/> radians from one reduction.</summary>
    public static (float Sin, float Cos) SinCos(float x)
    {
        var q = Reduce(x, out var r);
        return ((float)Quadrant(q, r), (float)Quadrant(q + 1, r));
    }

    /// <summary>The tangent of <paramref name="x"/> radians.</summary>
    public static float Tan(float x)
    {
        var q = Reduce(x, out var r);
        return (float)((q & 1) == 0 ? SinSeries(r) / CosSeries(r) : -CosSeries(r) / SinSeries(r));
    }

    /// <summary>The angle in [-pi/2, pi/2] whose tangent is <paramref name="x"/>.</summary>
    public static float Atan(float x) => (float)AtanD(x);

    /// <summary>The angle in [-pi, pi] of the point (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static float Atan2(float y, float x)
    {
        if (float.IsNaN(x) || float.IsNaN(y))
            return float.NaN;
        double a;
        if (y == 0f)
            a = x > 0f || (x == 0f && !float.IsNegative(x)) ? 0.0 : Pi;
        else if (float.IsInfinity(y))
            a = float.IsPositiveInfinity(x) ? Pi / 4 : float.IsNegativeInfinity(x) ? 3 * Pi / 4 : HalfPi;
        else if (x == 0f)
            a = HalfPi;
        else if (float.IsInfinity(x))
            a = x > 0f ? 0.0 : Pi;
        else
        {
            a = AtanD(Math.Abs((double)y / x));
            if (x < 0f)
                a = Pi - a;
        }
        return (float)Math.CopySign(a, y);
    }

    /// <summary>The angle in [-pi/2, pi/2] whose sine is <paramref name="x"/>; NaN outside [-1, 1].</summary>
    public static float Asin(float x)
    {
        if (!(Math.Abs(x) <= 1f))
            return float.NaN;
        double d = x;
        var c = Math.Sqrt((1.0 - d) * (1.0 + d));
        return (float)(c == 0.0 ? Math.CopySign(HalfPi, d) : AtanD(d / c));
    }

    /// <summary>The angle in [0, pi] whose cosine is <paramref name="x"/>; NaN outside [-1, 1].</summary>
    public static float Acos(float x)
    {
        if (!(Math.Abs(x) <= 1f))
            return float.NaN;
        double d = x;
        var s = Math.Sqrt((1.0 - d) * (1.0 + d));
        return (float)(d > 0.0 ? AtanD(s / d) : d < 0.0 ? Pi + AtanD(s / d) : HalfPi);
    }

    /// <summary>e to the power <paramref name="x"/>.</summary>
    public static float Exp(float x) => x switch
    {
        float.NaN => float.NaN,
        > 128f => float.PositiveInfinity,
        < -150f => 0f,
        _ => (float)ExpD(x),
    };

    /// <summary>The natural logarithm; NaN below zero, minus infinity at zero.</summary>
    public static float Log(float x) => x switch
    {
        float.NaN or < 0f => float.NaN,
        0f => float.NegativeInfinity,
        float.PositiveInfinity => float.PositiveInfinity,
        _ => (float)LogD(x),
    };

    /// <summary><paramref name="x"/> to the power <paramref name="y"/>, with the C library's special cases.</summary>
    public static float Pow(float x, float y)
    {
        if (y == 0f || x == 1f)
            return 1f;
        if (float.IsNaN(x) || float.IsNaN(y))
            return float.NaN;
        var whole = float.IsFinite(y) && MathF.Floor(y) == y;
        var odd = whole && MathF.Abs(y) < 16777216f && ((long)y & 1) == 1;
        if (float.IsInfinity(y))
        {
            var ax = MathF.Abs(x);
            return ax == 1f ? 1f : (ax > 1f) == (y > 0f) ? float.PositiveInfinity : 0f;
        }
        if (x == 0f || float.IsInfinity(x))
        {
            // Zero and infinity swap with the sign of y; an odd power keeps the sign of x.
            var big = (x == 0f) == (y < 0f);
            var magnitude = big ? float.PositiveInfinity : 0f;
            return odd && float.IsNegative(x) ? -magnitude : magnitude;
        }
        if (x < 0f && !whole)
            return float.NaN;
        var t = y * LogD(Math.Abs(x));
        var result = t > 89.0 ? double.PositiveInfinity : t < -104.0 ? 0.0 : ExpD(t);
        return (float)(x < 0f && odd ? -result : result);
    }

    // x less a whole number of quarter turns: the count mod 4 comes back and the rest, in about [-pi/4, pi/4], goes to r.
    private static int Reduce(float x, out double r)
    {
        if (!float.IsFinite(x))
        {
            r = double.NaN;
            return 0;
        }
        double d = x;
        if (Math.Abs(d) < 33554432.0)
        {
            var k = Math.Round(d * TwoOverPi);
            if (k == 0.0)
            {
                r = d;
                return 0;
            }
            r = d - k * HalfPi1 - k * HalfPi2 - k * HalfPi3 - k * HalfPi4;
            return (int)((long)k & 3);
        }
        var q = ReduceLarge(Math.Abs(x), out r);
        if (x >= 0f)
            return q;
        r = -r;
        return -q & 3;
    }

    // For |x| of 2^25 and more: x = m 2^e exactly, and x 2/pi mod 4 needs only the 128 bits of 2/pi that m 2^e
    // lifts to the units and just below; the ones above make multiples of 4.
    private static int ReduceLarge(float x, out double r)
    {
        var bits = BitConverter.SingleToInt32Bits(x);
        var e = ((bits >> 23) & 0xFF) - 150;
        var m = (uint)((bits & 0x7FFFFF) | 0x800000);
        var window = Window(e - 1);
        var product = (UInt128)m * window;
        var q = (int)((product + ((UInt128)1 << 125)) >> 126) & 3;
        var rest = (Int128)(product - ((UInt128)(uint)q << 126));
        r = Math.ScaleB((double)rest, -126) * HalfPi;
        return q;
    }

    // The 128 bits of 2/pi starting at the first-th after the point (1-based).
    private static UInt128 Window(int first)
    {
        var shift = first - 1;
        var word = shift >> 6;
        var bit = shift & 63;
        var a = new UInt128(TwoOverPiBits[word], TwoOverPiBits[word + 1]);
        if (bit == 0)
            return a;
        var next = TwoOverPiBits[word + 2];
        return (a << bit) | (next >> (64 - bit));
    }

    private static double Quadrant(int q, double r) => (q & 3) switch
    {
        0 => SinSeries(r),
        1 => CosSeries(r),
        2 => -SinSeries(r),
        _ => -CosSeries(r),
    };

    // Taylor series to the 13th power: for |r| <= pi/4 the first term left out is below 2e-14.
    private static double SinSeries(double r)
    {
        if (r == 0.0)
            return r;
        var z = r * r;
        return r + r * z * (-1.0 / 6 + z * (1.0 / 120 + z * (-1.0 / 5040 + z * (1.0 / 362880 + z * (-1.0 / 39916800 + z * (1.0 / 6227020800))))));
    }

    // Taylor series to the 14th power: for |r| <= pi/4 the first term left out is below 2e-15.
    private static double CosSeries(double r)
    {
        var z = r * r;
        return 1.0 + z * (-0.5 + z * (1.0 / 24 + z * (-1.0 / 720 + z * (1.0 / 40320 + z * (-1.0 / 3628800 + z * (1.0 / 479001600 + z * (-1.0 / 87178291200)))))));
    }

    // Beyond 1 the angle is the rest of a right angle; within it two halvings, atan t = 2 atan(t / (1 + sqrt(1 + t^2))),
    // bring t under tan(pi/16), where the series to the 17th power leaves out less than 2e-14 of it.
    private static double AtanD(double t)
    {
        if (double.IsNaN(t) || t == 0.0)
            return t;
        if (Math.Abs(t) > 1.0)
            return Math.CopySign(HalfPi, t) - AtanD(1.0 / t);
        t /= 1.0 + Math.Sqrt(1.0 + t * t);
        t /= 1.0 + Math.Sqrt(1.0 + t * t);
        var z = t * t;
        var series = t + t * z * (-1.0 / 3 + z * (1.0 / 5 + z * (-1.0 / 7 + z * (1.0 / 9 + z * (-1.0 / 11 + z * (1.0 / 13 + z * (-1.0 / 15 + z * (1.0 / 17))))))));
        return 4.0 * series;
    }

    // e^d for |d| up to about 745: d = k ln 2 + r with |r| <= ln 2 / 2, e^r by its series to the 14th power.
    private static double ExpD(double d)
    {
        var k = Math.Round(d * InvLn2);
        var r = d - k * Ln2Hi - k * Ln2Lo;
        var p = 1.0 + r * (1.0 + r * (1.0 / 2 + r * (1.0 / 6 + r * (1.0 / 24 + r * (1.0 / 120 + r * (1.0 / 720 + r * (1.0 / 5040
            + r * (1.0 / 40320 + r * (1.0 / 362880 + r * (1.0 / 3628800 + r * (1.0 / 39916800 + r * (1.0 / 479001600
            + r * (1.0 / 6227020800 + r * (1.0 / 87178291200))))))))))))));
        return Math.ScaleB(p, (int)k);
    }

    // ln d for a positive normal d: d = 2^e m with m in [sqrt(1/2), sqrt(2)), ln m = 2 atanh s for s = (m - 1) / (m + 1),
    // whose odd series in s (|s| < 0.172) is carried to the 25th power.
    private static double LogD(double d)
    {
        var bits = BitConverter.DoubleToInt64Bits(d);
        var e = (int)((bits >> 52) & 0x7FF) - 1023;
        var m = BitConverter.Int64BitsToDouble((bits & 0xFFFFFFFFFFFFFL) | (1023L << 52));
        if (m > Sqrt2)
        {
            m *= 0.5;
            e++;
        }
        var s = (m - 1.0) / (m + 1.0);
        var z = s * s;
        var series = z * (1.0 / 3 + z * (1.0 / 5 + z * (1.0 / 7 + z * (1.0 / 9 + z * (1.0 / 11 + z * (1.0 / 13 + z * (1.0 / 15
            + z * (1.0 / 17 + z * (1.0 / 19 + z * (1.0 / 21 + z * (1.0 / 23 + z * (1.0 / 25))))))))))));
        return e * Ln2Hi + (e * Ln2Lo + (2.0 * s + 2.0 * s * series));
    }
}
