using System.Diagnostics;
using System.Text.Json;
using LaneRush.Desktop.Tests.Desktop;
using LaneRush.Tests.Platform;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>The built game on a data folder that is a 256 KB file system, full at the start or filled during a race.</summary>
public sealed class FullDiskRunTests
{
    // Mounts the data folder, starts the game, fills the disk when told to (at once, or after the first race is
    // reported), lets the game play on to its end, then copies what is left out of the mount before it goes.
    private const string Script = """
        set -u
        data=$1 out=$2 fill_after=$3; shift 3
        mkdir -p "$data" && mount -t tmpfs -o size=256k tmpfs "$data" || exit 90
        cp "$out/seed.json" "$data/prefs.json"
        fill() { dd if=/dev/zero of="$data/fill" bs=4k 2>/dev/null; }
        [ "$fill_after" = 0 ] && fill
        "$@" --data-dir "$data" --report "$out/report.jsonl" 2>"$out/stderr.txt" &
        game=$!
        if [ "$fill_after" != 0 ]; then
          until grep -q outcome "$out/report.jsonl" 2>/dev/null || ! kill -0 $game 2>/dev/null; do sleep 0.02; done
          fill
        fi
        wait $game
        code=$?
        cp "$data/prefs.json" "$out/prefs.json" 2>/dev/null
        exit $code
        """;

    private const int SeedCoins = 5000;

    [NeedsPrivateMountFact]
    public void With_no_space_at_all_at_start_the_game_starts_plays_and_quits_normally()
    {
        var (exit, races, stderr, saved) = Run(fillAfterFirstRace: false);
        Assert.True(exit == 0, $"exit {exit}\n{stderr}");
        Assert.NotEmpty(races);
        Assert.Single(stderr, l => l.StartsWith("Preferences could not be saved", StringComparison.Ordinal));
        Assert.Single(stderr, l => l.StartsWith("Log file", StringComparison.Ordinal));
        // The file the game started from is still there, whole.
        Assert.Equal(SeedCoins, saved!["STR_COINS"].Int);
    }

    [NeedsPrivateMountFact]
    public void A_disk_that_fills_mid_race_keeps_the_last_good_profile_and_the_game_plays_on()
    {
        var (exit, races, stderr, saved) = Run(fillAfterFirstRace: true);
        Assert.True(exit == 0, $"exit {exit}\n{string.Join("\n", stderr)}");
        Assert.True(races.Count >= 2, "the game stopped racing once the disk was full");
        Assert.Single(stderr, l => l.StartsWith("Preferences could not be saved", StringComparison.Ordinal));
        Assert.NotNull(saved);
        // The profile on disk is the one of some race before the disk filled, never a broken one.
        var coins = SeedCoins;
        var kept = new List<int>();
        foreach (var race in races)
            kept.Add(coins += race.GetProperty("coins").GetInt32());
        Assert.Contains(saved!["STR_COINS"].Int, kept.Take(races.Count - 1));
    }

    private static (int Exit, List<JsonElement> Races, string[] Stderr, Dictionary<string, PrefValue>? Saved) Run(bool fillAfterFirstRace)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("seed.json"), $"{{ \"int\": {{ \"STR_COINS\": {SeedCoins} }} }}");
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var info = new ProcessStartInfo("unshare", ["-m", "--propagation", "private", "bash", "-c", Script, "full-disk",
            folder.File("data"), folder.Path, fillAfterFirstRace ? "1" : "0",
            host, ChildApp.Dll!, "--headless", "--autopilot", "--map", "0", "--seed", "3", "--seconds", "150"])
        {
            UseShellExecute = false,
        };
        using var p = Process.Start(info)!;
        if (!p.WaitForExit(TimeSpan.FromMinutes(3)))
            p.Kill(true);
        p.WaitForExit();
        var races = File.Exists(folder.File("report.jsonl"))
            ? File.ReadAllLines(folder.File("report.jsonl")).Where(l => l.StartsWith("{\"outcome\"", StringComparison.Ordinal)).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList()
            : new List<JsonElement>();
        var stderr = File.Exists(folder.File("stderr.txt")) ? File.ReadAllLines(folder.File("stderr.txt")) : Array.Empty<string>();
        var saved = File.Exists(folder.File("prefs.json")) ? PrefsJson.Read(File.ReadAllBytes(folder.File("prefs.json"))) : null;
        return (p.ExitCode, races, stderr, saved);
    }
}
