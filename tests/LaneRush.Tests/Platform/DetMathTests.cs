/*
 * Compares DetMath with the platform's maths, measuring error in steps between neighbouring
 * floats. Functions pairs each name with its DetMath method and a double-precision reference, and
 * Sample picks the arguments across a range. Special values go another way: PlatformFloat or MathF
 * gives the expected answer and AssertSame compares it, to the bit where the value is zero or
 * infinite. Ordered underlies both the sampling and the distance, so a change to it moves the
 * meaning of nearly all these tests.
 */
namespace LaneRush.Tests.Platform;

/// <summary>
/// The simulation's own maths against the double-precision library rounded to float: every sample within one unit
/// in the last place, and the special arguments answered as the C library answers them.
/// </summary>
public sealed class DetMathTests
{
    /// <summary>
    /// Also the divisor in Sample, so an index of 0 gives the start of a range and an index of
    /// Samples its end.
    /// </summary>
    private const int Samples = 20000;

    /// <summary>
    /// The large sine, cosine and tangent ranges strain the reduction to one turn. The exp range
    /// stops just short of float overflow, near 88.72, and at its low end reaches results too small
    /// for a normal float.
    /// </summary>
    public static TheoryData<string, float, float> Ranges() => new()
    {
        { "sin", -7f, 7f },
        { "sin", -1e-3f, 1e-3f },
        { "sin", 1e4f, 1e6f },
        { "sin", 3e7f, 1e9f },
        { "sin", 1e30f, 3e38f },
        { "cos", -7f, 7f },
        { "cos", 1e4f, 1e6f },
        { "cos", 1e30f, 3e38f },
        { "tan", -1.5f, 1.5f },
        { "tan", 1e5f, 1e8f },
        { "atan", -4f, 4f },
        { "atan", 1e3f, 1e30f },
        { "asin", -1f, 1f },
        { "asin", 0.999f, 1f },
        { "acos", -1f, 1f },
        { "acos", -1f, -0.999f },
        { "exp", -103f, 88.7f },
        { "exp", -1e-4f, 1e-4f },
        { "log", 1e-30f, 1e30f },
        { "log", 0.99f, 1.01f },
        { "pow base", 1e-3f, 1e3f },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void Results_are_within_one_unit_in_the_last_place_over_a_range(string function, float from, float to)
    {
        var (mine, reference) = Functions(function);
        var worst = 0L;
        var worstAt = 0f;
        for (var i = 0; i <= Samples; i++)
        {
            var x = Sample(from, to, i);
            // The reference is worked out in double and rounded once to float, so it is the
            // nearest float or very close to it.
            var ulps = UlpDistance(mine(x), (float)reference(x));
            if (ulps > worst)
            {
                worst = ulps;
                worstAt = x;
            }
        }
        // Only the worst sample is reported, printed with R so that the exact argument can be
        // tried again.
        Assert.True(worst <= 1, $"{function} is {worst} ulps off at {worstAt:R}");
    }

    [Theory]
    [InlineData(0.5f, 1.6f)]
    [InlineData(2f, -3.5f)]
    [InlineData(10f, 38f)]
    [InlineData(0.3f, 7.7f)]
    [InlineData(-2f, 3f)]
    [InlineData(-1.5f, -4f)]
    [InlineData(1.0001f, 5e5f)]
    public void Powers_are_within_one_unit_in_the_last_place(float x, float y) =>
        Assert.True(UlpDistance(DetMath.Pow(x, y), (float)Math.Pow(x, y)) <= 1, $"{x}^{y}: {DetMath.Pow(x, y):R} against {Math.Pow(x, y):R}");

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(-1e-20f, 1e-20f)]
    [InlineData(-5e3f, 5e3f)]
    public void Angles_of_points_are_within_one_unit_in_the_last_place(float from, float to)
    {
        for (var i = 0; i <= 300; i++)
            for (var j = 0; j <= 300; j++)
            {
                // Samples / 300 is 66, so the last index is 19800 and the grid stops 1% short of
                // the far end. From -1 to 1 the samples pass from -0.01 to about 0.003 without
                // touching 0; the axes are left to the special pairs.
                float y = Sample(from, to, i * (Samples / 300)), x = Sample(to, from, j * (Samples / 300));
                Assert.True(UlpDistance(DetMath.Atan2(y, x), (float)Math.Atan2(y, x)) <= 1, $"atan2({y:R}, {x:R})");
            }
    }

    /// <summary>
    /// Covers signed zeros, infinities, NaN, arguments one step outside a domain (asin of
    /// 1.0000001), overflow (exp of 89), underflow (exp of -200) and the smallest float above zero.
    /// </summary>
    public static TheoryData<string, float> SpecialArguments() => new()
    {
        { "sin", 0f }, { "sin", -0f }, { "sin", float.NaN }, { "sin", float.PositiveInfinity }, { "sin", MathF.PI }, { "sin", -MathF.PI },
        { "cos", 0f }, { "cos", float.NaN }, { "cos", float.NegativeInfinity }, { "cos", MathF.PI },
        { "tan", -0f }, { "tan", float.PositiveInfinity },
        { "atan", -0f }, { "atan", float.PositiveInfinity }, { "atan", float.NegativeInfinity }, { "atan", float.NaN },
        { "asin", 1f }, { "asin", -1f }, { "asin", -0f }, { "asin", 1.0000001f }, { "asin", float.NaN },
        { "acos", 1f }, { "acos", -1f }, { "acos", 0f }, { "acos", -1.0000001f },
        { "exp", 0f }, { "exp", float.NegativeInfinity }, { "exp", float.PositiveInfinity }, { "exp", 89f }, { "exp", -200f }, { "exp", float.NaN },
        { "log", 1f }, { "log", 0f }, { "log", -0f }, { "log", -1f }, { "log", float.PositiveInfinity }, { "log", float.Epsilon }, { "log", float.MaxValue },
    };

    [Theory]
    [MemberData(nameof(SpecialArguments))]
    public void Special_arguments_give_what_the_c_library_gives(string function, float x)
    {
        var (mine, _) = Functions(function);
        AssertSame(PlatformFloat(function, x), mine(x), $"{function}({x:R})");
    }

    /// <summary>
    /// All 169 ordered pairs of 13 values, each used as y and x of atan2 and as base and exponent
    /// of pow.
    /// </summary>
    public static TheoryData<float, float> SpecialPairs()
    {
        float[] values = [0f, -0f, 1f, -1f, 2f, -2f, 0.5f, -0.5f, 3f, -3f, float.PositiveInfinity, float.NegativeInfinity, float.NaN];
        var pairs = new TheoryData<float, float>();
        foreach (var a in values)
            foreach (var b in values)
                pairs.Add(a, b);
        return pairs;
    }

    [Theory]
    [MemberData(nameof(SpecialPairs))]
    public void Special_pairs_give_what_the_c_library_gives(float a, float b)
    {
        AssertSame(MathF.Atan2(a, b), DetMath.Atan2(a, b), $"atan2({a}, {b})");
        AssertSame(MathF.Pow(a, b), DetMath.Pow(a, b), $"pow({a}, {b})");
    }

    [Fact]
    public void Sine_and_cosine_together_are_the_two_apart()
    {
        for (var i = 0; i <= 2000; i++)
        {
            var x = Sample(-1e5f, 1e5f, i * 10);
            // Exact equality, with no unit of slack: SinCos has to give the very floats of Sin and
            // Cos.
            Assert.Equal((DetMath.Sin(x), DetMath.Cos(x)), DetMath.SinCos(x));
        }
    }

    /// <summary>
    /// For "pow base" the exponent is the float 2.7f on both sides, widened to double for the
    /// reference, so both raise to the same number.
    /// </summary>
    private static (Func<float, float> Mine, Func<double, double> Reference) Functions(string name) => name switch
    {
        "sin" => (DetMath.Sin, Math.Sin),
        "cos" => (DetMath.Cos, Math.Cos),
        "tan" => (DetMath.Tan, Math.Tan),
        "atan" => (DetMath.Atan, Math.Atan),
        "asin" => (DetMath.Asin, Math.Asin),
        "acos" => (DetMath.Acos, Math.Acos),
        "exp" => (DetMath.Exp, Math.Exp),
        "log" => (DetMath.Log, Math.Log),
        "pow base" => (x => DetMath.Pow(x, 2.7f), x => Math.Pow(x, 2.7f)),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Has no "pow base" case, so adding that name to SpecialArguments would throw.
    /// </summary>
    private static float PlatformFloat(string name, float x) => name switch
    {
        "sin" => MathF.Sin(x),
        "cos" => MathF.Cos(x),
        "tan" => MathF.Tan(x),
        "atan" => MathF.Atan(x),
        "asin" => MathF.Asin(x),
        "acos" => MathF.Acos(x),
        "exp" => MathF.Exp(x),
        "log" => MathF.Log(x),
        _ => throw new ArgumentException(name),
    };

    // Samples spread evenly over the bit patterns between the ends, so ranges spanning decades are covered in each.
    private static float Sample(float from, float to, int i)
    {
        // A range that touches or crosses zero is sampled evenly by value instead.
        if (MathF.Sign(from) * MathF.Sign(to) <= 0)
            return from + (to - from) * i / Samples;
        // From 1 to 4 the halfway sample is 2, not 2.5, because each doubling holds equally many
        // floats. The sums are in long, as the span times i can pass the range of int.
        long a = Ordered(from), b = Ordered(to);
        return Unordered(a + (b - a) * i / Samples);
    }

    /// <summary>
    /// Maps floats to whole numbers in the same order, neighbours one apart. 1f gives 1065353216
    /// and -1f its negative; 0 and -0 both give 0.
    /// </summary>
    private static long Ordered(float f)
    {
        var bits = BitConverter.SingleToInt32Bits(f);
        return bits < 0 ? -(long)(bits & int.MaxValue) : bits;
    }

    /// <summary>
    /// Undoes Ordered, except that -0 comes back as 0.
    /// </summary>
    private static float Unordered(long ordered) =>
        ordered < 0 ? -BitConverter.Int32BitsToSingle((int)-ordered) : BitConverter.Int32BitsToSingle((int)ordered);

    /// <summary>
    /// Two NaNs are 0 apart and one alone is as far as can be. Zeros of either sign are 0 apart,
    /// which is why AssertSame compares their bits itself.
    /// </summary>
    private static long UlpDistance(float a, float b) =>
        float.IsNaN(a) || float.IsNaN(b) ? (float.IsNaN(a) && float.IsNaN(b) ? 0 : long.MaxValue) : Math.Abs(Ordered(a) - Ordered(b));

    // NaN, infinities and signed zeros to the bit; other values within the unit the library itself may be off by.
    private static void AssertSame(float expected, float actual, string what)
    {
        if (float.IsNaN(expected))
            Assert.True(float.IsNaN(actual), $"{what}: {actual:R}, not NaN");
        else if (expected == 0f || float.IsInfinity(expected))
            Assert.True(BitConverter.SingleToInt32Bits(expected) == BitConverter.SingleToInt32Bits(actual), $"{what}: {actual:R} against {expected:R}");
        else
            Assert.True(UlpDistance(expected, actual) <= 1, $"{what}: {actual:R} against {expected:R}");
    }
}
