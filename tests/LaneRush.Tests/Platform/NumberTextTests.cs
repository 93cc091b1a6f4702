/*
 * Checks that NumberText.Of gives the culture-independent text of an integer, at the edges of its
 * cache and at both ends of int.
 */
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
        // Within these limits a second call must return the same string object; from 131072 on,
        // only the text is compared.
        if (n is > -131072 and < 131072)
            Assert.Same(first, NumberText.Of(n));
    }
}
