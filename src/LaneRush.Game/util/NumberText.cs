using System.Globalization;

namespace LaneRush.Util;

/// <summary>
/// Shared texts of the numbers the race shows (speed, clock, counters, the high-speed badge): each is made
/// the first time it is shown and kept, so a readout coming back to a value allocates nothing.
/// </summary>
public static class NumberText
{
    // Pages are made as the numbers reach them, so a counter that stays low costs one small page.
    private const int PageSize = 256;
    private const int Pages = 512;

    private static readonly string?[]?[] Wholes = new string?[]?[Pages];
    private static readonly string?[]?[] Negatives = new string?[]?[Pages];
    private static readonly string?[]?[] TenthTexts = new string?[]?[Pages];

    /// <summary>The same text as <c>n.ToString(CultureInfo.InvariantCulture)</c> (the game runs with invariant globalization).</summary>
    public static string Of(int n)
    {
        if (n >= 0)
            return Cached(Wholes, n, n, false);
        return n == int.MinValue ? Whole(n) : Cached(Negatives, -n, n, false);
    }

    /// <summary>
    /// The same text as <c>x.ToString(CultureInfo.InvariantCulture)</c> for a value already rounded to one
    /// decimal (<c>MathF.Round(v, 1)</c>).
    /// </summary>
    public static string Tenths(float x)
    {
        var tenths = MathF.Round(x * 10f);
        // Only values that are exactly a whole number of tenths share a text.
        if (float.IsNegative(x) || !(tenths < PageSize * Pages) || tenths / 10f != x)
            return x.ToString(CultureInfo.InvariantCulture);
        var k = (int)tenths;
        return Cached(TenthTexts, k, k, true);
    }

    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Tenth(int k) => (k / 10f).ToString(CultureInfo.InvariantCulture);

    private static string Cached(string?[]?[] pages, int index, int value, bool tenths)
    {
        var page = index / PageSize;
        if (page >= Pages)
            return Make(value, tenths);
        var texts = pages[page] ??= new string?[PageSize];
        return texts[index % PageSize] ??= Make(value, tenths);
    }

    private static string Make(int value, bool tenths) => tenths ? Tenth(value) : Whole(value);
}
