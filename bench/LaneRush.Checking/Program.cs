using System.Diagnostics;
using System.Globalization;
using LaneRush.App;

// Frames of a seeded bot race checked per wall second, as a server checking a score would run it: the first race
// of the process (the runtime still compiling) and the median of the ones after it. Frames are 1/60 s of game time.
// Usage: [--rounds 5] [--seconds 180]
var rounds = 5;
var seconds = 180f;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--rounds": rounds = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--seconds": seconds = float.Parse(args[++i], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
    }
}
(string Name, RaceRequest Request)[] races =
[
    ("career level 4", new RaceRequest { Map = 3, Seed = 11, MaxSeconds = seconds }),
    ("endless", new RaceRequest { Mode = RaceMode.Endless, Seed = 7, MaxSeconds = seconds }),
    ("time trial", new RaceRequest { Mode = RaceMode.TimeTrial, Seed = 5, MaxSeconds = seconds }),
];
var walls = races.Select(_ => new List<double>()).ToArray();
var results = new RaceResult[races.Length];
for (var round = 0; round <= rounds; round++)
    for (var r = 0; r < races.Length; r++)
    {
        var t0 = Stopwatch.GetTimestamp();
        results[r] = HeadlessRace.Run(races[r].Request);
        walls[r].Add(Stopwatch.GetElapsedTime(t0).TotalSeconds);
    }
Console.WriteLine($"{"race",-16}{"game s",8}{"frames",8}{"cold s",9}{"frames/s",10}{"warm s",9}{"frames/s",10}{"us/frame",10}  result");
for (var r = 0; r < races.Length; r++)
{
    var result = results[r];
    var frames = (int)Math.Round(result.Seconds * 60f);
    var warm = walls[r].Skip(1).Order().ElementAt(rounds / 2);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{races[r].Name,-16}{result.Seconds,8:F1}{frames,8}{walls[r][0],9:F3}{frames / walls[r][0],10:F0}{warm,9:F3}{frames / warm,10:F0}{warm * 1e6 / frames,10:F1}  {result.Outcome} score {result.Score:F1}"));
}
return 0;
