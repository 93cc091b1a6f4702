using System.Globalization;
using LaneRush.Util;

namespace LaneRush.Tests.Platform;

public sealed class NumberTextTests
{
    [Theory]
    [InlineData("zero", 0)]
    [InlineData("a speed", 187)]
    [InlineData("the last of the first page", 255)]
    [InlineData("the first of the second page", 256)]
    [InlineData("the last cached", 131071)]
    [InlineData("past the cache", 131072)]
    [InlineData("the largest", int.MaxValue)]
    [InlineData("a counter below zero", -3)]
    [InlineData("below zero on a later page", -2048)]
    [InlineData("the smallest", int.MinValue)]
    public void Whole_numbers_read_as_their_plain_text_and_are_shared(string what, int n)
    {
        var first = NumberText.Of(n);
        Assert.True(n.ToString(CultureInfo.InvariantCulture) == first, what);
        if (n is > -131072 and < 131072)
            Assert.Same(first, NumberText.Of(n));
    }

    [Theory]
    [InlineData("zero", 0f)]
    [InlineData("a tenth", 0.1f)]
    [InlineData("a long stretch", 59.94f)]
    [InlineData("a whole number", 12f)]
    [InlineData("past the cache", 20000.04f)]
    [InlineData("below zero", -0.3f)]
    [InlineData("negative zero", -0f)]
    public void Tenths_read_as_the_rounded_value_does(string what, float raw)
    {
        var shown = MathF.Round(raw, 1, MidpointRounding.ToEven);
        Assert.True(shown.ToString(CultureInfo.InvariantCulture) == NumberText.Tenths(shown), what);
    }

    [Fact]
    public void A_value_that_is_not_whole_tenths_keeps_all_its_digits()
    {
        Assert.Equal(0.123f.ToString(CultureInfo.InvariantCulture), NumberText.Tenths(0.123f));
        Assert.Equal("NaN", NumberText.Tenths(float.NaN));
    }
}
