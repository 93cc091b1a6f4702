/*
 * Drives HeadlessRace.Run with requests and checks the results it hands back. The cases cover
 * races that end by themselves and repeat exactly, coins paid into a given profile, a race cut off
 * by its time limit, and requests refused with a problem text.
 */
using LaneRush.App;

namespace LaneRush.Tests.App;

/// <summary>The entry another program uses to race headless and read the result: only its public types appear here.</summary>
public sealed class HeadlessRaceTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the console log is off before any race
    /// here runs.
    /// </summary>
    public HeadlessRaceTests() => Log.SetConsole(false);

    public static TheoryData<string, RaceRequest> Races() => new()
    {
        { "career overtake level", new RaceRequest { Map = 2, Seed = 11 } },
        { "second career level", new RaceRequest { Map = 1, Seed = 5 } },
        { "first career level on a motorbike", new RaceRequest { Map = 0, Car = 4, Seed = 3 } },
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void A_race_ends_with_its_figures_and_the_same_request_races_it_again_the_same(string name, RaceRequest request)
    {
        var first = HeadlessRace.Run(request);

        // A bot may finish, run out of time or crash; Unfinished and Rejected fail the test.
        Assert.True(first.Outcome is RaceOutcome.Complete or RaceOutcome.Timeout or RaceOutcome.Crash, $"{name}: {first}");
        Assert.True(first.Distance > 0f && first.Seconds > 0f && first.Score > 0f, $"{name}: {first}");
        Assert.Null(first.Problem);
        // The whole results are compared with no tolerance, so state left over from the first run
        // that changes a figure fails here.
        Assert.Equal(first, HeadlessRace.Run(request));
    }

    [Fact]
    public void The_race_pays_into_the_profile_it_was_given()
    {
        var profile = new MemoryPreferenceStore();
        var request = new RaceRequest { Map = 2, Seed = 11, Profile = profile };

        var result = HeadlessRace.Run(request);

        Assert.Equal(RaceOutcome.Complete, result.Outcome);
        Assert.True(result.Coins > 0, $"{result}");
        // The balance is read before any further race, as the baseline for the last check.
        var fresh = profile.GetInt("STR_COINS");
        // Without a profile the same map and seed must give the same result as the race on the
        // new, empty store, and this run leaves the store's balance out of the comparison.
        Assert.Equal(result with { }, HeadlessRace.Run(request with { Profile = null }));
        // A second race on the same profile starts from what the first one paid.
        HeadlessRace.Run(request);
        Assert.True(profile.GetInt("STR_COINS") > fresh);
    }

    [Fact]
    public void A_race_that_outlasts_its_time_is_given_up_unpaid()
    {
        // Twenty seconds is the limit on the race, and reaching it gives Unfinished with no coins,
        // though the distance driven is still reported.
        var result = HeadlessRace.Run(new RaceRequest { Mode = RaceMode.FreeRide, MaxSeconds = 20f });

        Assert.Equal(RaceOutcome.Unfinished, result.Outcome);
        Assert.Equal(0, result.Coins);
        Assert.True(result.Distance > 0f, $"{result}");
    }

    /// <summary>
    /// The too-high values are the first ones past each range: map 70 after 69, scene 4 after 3,
    /// time of day 3 after 2, car 11 after 10.
    /// </summary>
    [Theory]
    [InlineData("map and mode", 3, RaceMode.Endless, 0, 0, null, "cannot both")]
    [InlineData("map past the career", 70, null, 0, 0, null, "map must be 0 to 69")]
    [InlineData("negative map", -1, null, 0, 0, null, "map must be 0 to 69")]
    [InlineData("scene past the four", null, RaceMode.FreeRide, 4, 0, null, "scene must be 0 to 3")]
    [InlineData("time of day past night", null, RaceMode.FreeRide, 0, 3, null, "time of day must be 0 to 2")]
    [InlineData("car past the lineup", null, null, 0, 0, 11, "car must be 0 to 10")]
    public void A_request_for_something_the_game_lacks_is_rejected_with_one_line(string name, int? map, RaceMode? mode, int scene, int weather, int? car, string problem)
    {
        var result = HeadlessRace.Run(new RaceRequest { Map = map, Mode = mode, SceneId = scene, Weather = weather, Car = car });

        Assert.True(result.Outcome == RaceOutcome.Rejected, name);
        Assert.Contains(problem, result.Problem);
        // Zero seconds shows that the refusal reports no race time.
        Assert.Equal(0f, result.Seconds);
    }
}
