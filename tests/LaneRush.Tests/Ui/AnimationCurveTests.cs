/*
 * Checks curve evaluation against values worked out by hand. A table of curves, times and results
 * feeds one theory that compares to four decimals, covering interpolation, clamping outside the
 * keys, key sorting and the empty curve. A separate fact covers looping, because the wrap mode is
 * set on the curve after it is built.
 */
namespace LaneRush.Tests.Ui;

public class AnimationCurveTests
{
    /// <summary>
    /// The segments are cubic Hermite curves. Ease in-out is 3t² - 2t³, so t = 0.25 gives 0.1875 -
    /// 0.03125 = 0.15625. A lone outgoing tangent of 4 gives 4(t³ - 2t² + t) = 4 × 0.140625 =
    /// 0.5625.
    /// </summary>
    public static TheoryData<string, AnimationCurve, float, float> Cases => new()
    {
        { "linear, halfway", AnimationCurve.Linear(0, 0, 2, 10), 1f, 5f },
        { "linear, before the first key holds it", AnimationCurve.Linear(0, 1, 1, 3), -5f, 1f },
        { "linear, after the last key holds it", AnimationCurve.Linear(0, 1, 1, 3), 9f, 3f },
        { "ease in-out is slow at the start", AnimationCurve.EaseInOut(0, 0, 1, 1), 0.25f, 0.15625f },
        { "ease in-out passes the middle", AnimationCurve.EaseInOut(0, 0, 1, 1), 0.5f, 0.5f },
        { "a pop: up to 1.2 and back to 1", new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1.2f), new Keyframe(1, 1)), 0.5f, 1.2f },
        { "tangents shape the segment", new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 0, 2, 0)), 0.5f, 0f },
        { "outgoing tangent lifts the start", new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(1, 0)), 0.25f, 0.5625f },
        { "an infinite tangent holds the value (a step)", new AnimationCurve(new Keyframe(0, 2, 0, float.PositiveInfinity), new Keyframe(1, 5)), 0.9f, 2f },
        { "a single key is constant", new AnimationCurve(new Keyframe(3, 7)), -1f, 7f },
        { "no keys gives zero", new AnimationCurve(), 0.5f, 0f },
        { "keys given out of order are sorted", new AnimationCurve(new Keyframe(1, 10, 10, 10), new Keyframe(0, 0, 10, 10)), 0.5f, 5f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Evaluate_follows_the_keys_and_their_tangents(string name, AnimationCurve curve, float time, float expected)
    {
        _ = name;
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void A_looping_curve_repeats_after_its_last_key()
    {
        var curve = AnimationCurve.Linear(0, 0, 1, 1);
        curve.postWrapMode = WrapMode.Loop;

        // Two whole periods of length 1 drop out of 2.25, leaving 0.25.
        Assert.Equal(0.25f, curve.Evaluate(2.25f), 4);
    }
}
