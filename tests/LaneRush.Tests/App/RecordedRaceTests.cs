using System.Text.Json;
using System.Text.Json.Nodes;
using LaneRush.App;
using LaneRush.Tests.Architecture;

namespace LaneRush.Tests.App;

/// <summary>
/// Seeded bot races whose results were recorded once in recorded-races.json beside this file: the same build on any
/// machine must race them to the same outcome and figures, to the last bit of every float, so a change anywhere in a
/// race's path that moves a result is seen here. When a change is meant to move them (the physics, the car, the
/// traffic, the scoring), record them again on purpose and commit the new file with the change that moved them:
/// <c>LANERUSH_RECORD_RACES=1 dotnet test tests/LaneRush.Tests --filter RecordedRaceTests</c>.
/// </summary>
public sealed class RecordedRaceTests
{
    private const string RecordVariable = "LANERUSH_RECORD_RACES";

    public RecordedRaceTests() => Log.SetConsole(false);

    public static TheoryData<string, RaceRequest> Races() => new()
    {
        { "career level 4", new RaceRequest { Map = 3, Seed = 11, MaxSeconds = 60f } },
        { "endless in the city", new RaceRequest { Mode = RaceMode.Endless, Seed = 7, MaxSeconds = 45f } },
        { "time trial on the coast at dusk", new RaceRequest { Mode = RaceMode.TimeTrial, SceneId = 1, Weather = 1, Seed = 5, MaxSeconds = 60f } },
        { "two-way endless in the desert at night", new RaceRequest { Mode = RaceMode.Endless, TwoWay = true, SceneId = 2, Weather = 2, Car = 3, Seed = 3, MaxSeconds = 45f } },
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void A_seeded_race_comes_to_the_result_recorded_for_it(string name, RaceRequest request)
    {
        var result = HeadlessRace.Run(request);
        Assert.Null(result.Problem);
        if (Environment.GetEnvironmentVariable(RecordVariable) == "1")
        {
            Record(name, result);
            return;
        }
        var recorded = Recorded()[name] ?? throw new InvalidOperationException($"No result is recorded for {name}: record them ({RecordVariable}=1).");
        Assert.True(recorded["outcome"]!.GetValue<string>() == result.Outcome.ToString(), $"{name} outcome: {result.Outcome}, recorded {recorded["outcome"]}");
        Assert.True(recorded["coins"]!.GetValue<int>() == result.Coins, $"{name} coins: {result.Coins}, recorded {recorded["coins"]}");
        Assert.True(recorded["overtakes"]!.GetValue<int>() == result.Overtakes, $"{name} overtakes: {result.Overtakes}, recorded {recorded["overtakes"]}");
        AssertBits(recorded["score"]!.GetValue<float>(), result.Score, name + " score");
        AssertBits(recorded["distance"]!.GetValue<float>(), result.Distance, name + " distance");
        AssertBits(recorded["seconds"]!.GetValue<float>(), result.Seconds, name + " seconds");
    }

    private static void AssertBits(float expected, float actual, string what) =>
        Assert.True(BitConverter.SingleToInt32Bits(expected) == BitConverter.SingleToInt32Bits(actual), $"{what}: {actual:R}, recorded {expected:R}");

    private static string FilePath() => Path.Combine(SourceTree.Root(), "tests", "LaneRush.Tests", "App", "recorded-races.json");

    private static JsonObject Recorded() => JsonNode.Parse(File.ReadAllText(FilePath()))!["races"]!.AsObject();

    // Theory cases of one class run one after another, so each can rewrite the file with its own entry.
    private static void Record(string name, RaceResult result)
    {
        var races = File.Exists(FilePath()) ? Recorded().DeepClone().AsObject() : new JsonObject();
        races[name] = new JsonObject
        {
            ["outcome"] = result.Outcome.ToString(),
            ["score"] = result.Score,
            ["distance"] = result.Distance,
            ["coins"] = result.Coins,
            ["overtakes"] = result.Overtakes,
            ["seconds"] = result.Seconds,
        };
        var file = new JsonObject
        {
            ["note"] = "Results of the seeded bot races of RecordedRaceTests. Record them again only when a change is meant to move "
                + "them, and commit this file with that change: " + RecordVariable + "=1 dotnet test tests/LaneRush.Tests --filter RecordedRaceTests",
            ["races"] = races,
        };
        File.WriteAllText(FilePath(), file.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }
}
