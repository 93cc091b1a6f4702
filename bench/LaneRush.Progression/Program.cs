using System.Globalization;
using LaneRush.Data;
using LaneRush.Platform;
using LaneRush.Progression;

// The career's economy measured with the bot: headless runs of the career from a fresh profile, one per seed,
// with a shopper between races. Usage: [--seeds 1,2,3,4] [--hours 4] [--upgrade-starter]
var seeds = new[] { 1, 2, 3, 4 };
var hours = 4.0;
var upgrade = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--seeds": seeds = Array.ConvertAll(args[++i].Split(','), int.Parse); break;
        case "--hours": hours = double.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--upgrade-starter": upgrade = true; break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
    }
}
var runs = new List<CareerRun>();
foreach (var seed in seeds)
{
    var run = CareerRun.Play(seed, hours, new Shopper { UpgradeStarter = upgrade });
    runs.Add(run);
    Console.WriteLine(run.Summary());
}
Console.WriteLine(CareerRun.Table(runs));
return 0;
