using System.Diagnostics;
using System.Globalization;
using LaneRush.App;
using LaneRush.Checking;
using LaneRush.Data;
using LaneRush.Platform.Core;

// Recorded frames of a replay checked per wall second, as a server checking a score runs it: each race is
// recorded once, then its file goes through HeadlessRace.Check once cold (the runtime still compiling) and
// --rounds times warm. Frames are the file's, 1/60 s of game time each.
// Usage: [--rounds 5] [--seconds 180] [--map 69]
var rounds = 5;
var seconds = 180f;
var map = 69;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--rounds": rounds = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--map": map = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--seconds": seconds = float.Parse(args[++i], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
    }
}
Log.SetConsole(false);
(string Name, RaceOptions Race, int Seed)[] races =
[
    ("career level " + (map + 1), new RaceOptions { Map = map }, 11),
    ("endless", new RaceOptions { Mode = Map.GameMode.ENDLESS }, 7),
    ("time trial", new RaceOptions { Mode = Map.GameMode.TIME }, 5),
];
var files = races.Select(r => Recorder.Record(r.Race, r.Seed, seconds)).ToArray();
var walls = races.Select(_ => new List<double>()).ToArray();
var checks = new ReplayCheck[races.Length];
for (var round = 0; round <= rounds; round++)
    for (var r = 0; r < races.Length; r++)
    {
        var t0 = Stopwatch.GetTimestamp();
        checks[r] = HeadlessRace.Check(files[r].Bytes);
        walls[r].Add(Stopwatch.GetElapsedTime(t0).TotalSeconds);
    }
Console.WriteLine($"{"race",-16}{"frames",8}{"bytes",8}{"cold s",9}{"frames/s",10}{"warm s",9}{"frames/s",10}{"us/frame",10}  verdict");
for (var r = 0; r < races.Length; r++)
{
    var (bytes, frames) = files[r];
    var check = checks[r];
    var warm = walls[r].Skip(1).Order().ElementAt(rounds / 2);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{races[r].Name,-16}{frames,8}{bytes.Length,8}{walls[r][0],9:F3}{frames / walls[r][0],10:F0}{warm,9:F3}{frames / warm,10:F0}{warm * 1e6 / frames,10:F1}  {check.Verdict} {check.Replayed?.Outcome} score {check.Replayed?.Score:F1}{(check.Reason is { } why ? " (" + why + ")" : "")}"));
}
return checks.All(c => c.Verdict == ReplayVerdict.Matches) ? 0 : 1;
