using System.Globalization;

namespace LaneRush.Util;

/// <summary>
/// Shared texts of the numbers the race shows (clock, counters, card targets): each is made
/// the first time it is shown and kept, so a readout coming back to a value allocates nothing.
/// </summary>
internal static class NumberText
{
    // Pages are made as the numbers reach them, so a counter that stays low costs one small page.
    private const int PageSize = 256;
    private const int Pages = 512;

    private static readonly string?[]?[] Wholes = new string?[]?[Pages];
    private static readonly string?[]?[] Negatives = new string?[]?[Pages];

    /// <summary>The same text as <c>n.ToString(CultureInfo.InvariantCulture)</c> (the game runs with invariant globalization).</summary>
    public static string Of(int n)
    {
        if (n >= 0)
            return Cached(Wholes, n, n);
        return n == int.MinValue ? Whole(n) : Cached(Negatives, -n, n);
    }

    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Cached(string?[]?[] pages, int index, int value)
    {
        var page = index / PageSize;
        if (page >= Pages)
            return Whole(value);
        var texts = pages[page] ??= new string?[PageSize];
        return texts[index % PageSize] ??= Whole(value);
    }
}
