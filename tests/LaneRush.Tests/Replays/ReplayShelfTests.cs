/*
 * Checks which replay files a shelf leaves in its folder after races are kept: the numbered recent
 * ones and the best of each kind. Race makes tiny replays that differ only in mode, map, outcome
 * and score, Keep stores them, and Score reads the claim back from disk, so the tests judge the
 * files and not the shelf's memory.
 */
using LaneRush.Data;
using LaneRush.Replays;

namespace LaneRush.Tests.Replays;

/// <summary>The data folder keeps the last races and each mode's, road's and level's best until a better one comes.</summary>
public sealed class ReplayShelfTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own instance and so its own empty folder, which Dispose removes with
    /// everything in it.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-replays-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private static Replay Race(Map.GameMode mode, int map, string outcome, float score) =>
        new(new ReplayHeader { Mode = mode, MapId = map }, new ReplayFrames(1), [], new ReplayClaim(outcome, score, 100f, 10, 1, 20f));

    /// <summary>
    /// Gives null when the file cannot be read as a replay or holds no claim; a file that does not
    /// exist throws instead.
    /// </summary>
    private static float? Score(string path) => ReplayCodec.Read(File.ReadAllBytes(path)).Replay?.Claim?.Score;

    [Fact]
    public void The_last_twenty_races_are_kept_and_the_oldest_go()
    {
        var shelf = new ReplayShelf(dir);

        // Scores equal the race numbers. Of 25 races the newest twenty stay, so 1 to 5 go and 6 to
        // 25 remain.
        for (var i = 1; i <= 25; i++)
            shelf.Keep(Race(Map.GameMode.ENDLESS, -1, "crash", i), null);

        var races = Directory.GetFiles(shelf.Folder, "race-*.lrr").Select(Path.GetFileName).Order().ToArray();
        // Both sides are sorted as text, where race-10 comes before race-6, so the expected
        // numbers need the same sort as the file names.
        Assert.Equal(Enumerable.Range(6, 20).Select(n => $"race-{n}.lrr").Order(), races);
        Assert.Equal(25f, Score(Path.Combine(shelf.Folder, "race-25.lrr")));
    }

    public static TheoryData<string, string, float, string, float, float> Bests => new()
    {
        // name, kept outcome and score, new outcome and score, the best's score afterwards
        { "a higher score beats", "crash", 100f, "crash", 150f, 150f },
        { "a lower score does not", "crash", 100f, "crash", 50f, 100f },
        { "an equal score does not", "timeout", 100f, "timeout", 100f, 100f },
        { "a finished level beats a higher crash", "crash", 300f, "complete", 100f, 100f },
        { "a crash does not beat a finished level", "complete", 100f, "crash", 300f, 100f },
    };

    [Theory]
    [MemberData(nameof(Bests))]
    public void A_levels_best_stays_until_beaten(string name, string keptOutcome, float kept, string newOutcome, float score, float best)
    {
        var shelf = new ReplayShelf(dir);

        shelf.Keep(Race(Map.GameMode.CAREER, 5, keptOutcome, kept), null);
        shelf.Keep(Race(Map.GameMode.CAREER, 5, newOutcome, score), null);
        // A far higher score on another level must leave the best of level 5 alone and get a file
        // of its own.
        shelf.Keep(Race(Map.GameMode.CAREER, 6, "complete", 999f), null);

        Assert.True(best == Score(Path.Combine(shelf.Folder, "best-career-one-map5.lrr")), name);
        Assert.Equal(999f, Score(Path.Combine(shelf.Folder, "best-career-one-map6.lrr")));
    }

    [Fact]
    public void A_race_that_goes_on_after_a_continue_replaces_its_own_file()
    {
        var shelf = new ReplayShelf(dir);

        var path = shelf.Keep(Race(Map.GameMode.ENDLESS, -1, "crash", 10f), null);
        // Passing the path from the first call makes the second one overwrite that file; with null
        // it would count as another race.
        var again = shelf.Keep(Race(Map.GameMode.ENDLESS, -1, "crash", 20f), path);

        Assert.Equal(path, again);
        Assert.Single(Directory.GetFiles(shelf.Folder, "race-*.lrr"));
        Assert.Equal(20f, Score(path!));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_the_replay_and_a_warning_only()
    {
        // A plain file now has the name the shelf needs for its folder, so creating the folder
        // fails. Keep must log this and not throw.
        File.WriteAllText(Path.Combine(dir, ReplayShelf.FolderName), "in the way");
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            new ReplayShelf(dir).Keep(Race(Map.GameMode.ENDLESS, -1, "crash", 10f), null);
        }
        finally
        {
            // The log is shared beyond this test, so the sink is taken off even when Keep throws.
            Log.RemoveSink(sink);
        }
        Assert.True(sink.Contains("could not be kept"));
    }
}
