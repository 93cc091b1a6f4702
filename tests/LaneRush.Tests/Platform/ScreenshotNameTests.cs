/*
 * Checks the file name built for a screenshot from a folder, a time and a callback that tells
 * whether a name is taken.
 */
namespace LaneRush.Tests.Platform;

public sealed class ScreenshotNameTests
{
    private static readonly DateTime Taken = new(2026, 12, 31, 16, 5, 9);

    [Fact]
    public void A_shot_is_named_by_its_date_and_time_in_the_folder()
    {
        Assert.Equal(Path.Join("/shots", "LaneRush-2026-12-31_16-05-09.png"), ScreenshotName.In("/shots", Taken, _ => false));
    }

    [Fact]
    public void Shots_in_the_same_second_get_a_number_instead_of_replacing_each_other()
    {
        var taken = new HashSet<string>();
        // The set stands in for the folder: it answers the callback, and Add returns false if a
        // name is repeated.
        for (var i = 0; i < 3; i++)
            Assert.True(taken.Add(ScreenshotName.In("/shots", Taken, taken.Contains)));
        // The unnumbered first shot sorts last, because "-" comes before "." in ordinal order.
        Assert.Equal(new[] { "LaneRush-2026-12-31_16-05-09-2.png", "LaneRush-2026-12-31_16-05-09-3.png", "LaneRush-2026-12-31_16-05-09.png" },
            taken.Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
