/*
 * Plays an automated career in game time and records how fast it earns coins and reaches
 * milestones. Play sets up the engine and steps it, while the race-ended event calls Race, which
 * adds up the totals, notes milestones and lets the shopper spend. The loop in Play stops on the
 * race time that Race accumulates. Afterwards Summary prints one run, and Table sets several side
 * by side through Range.
 */
using System.Globalization;
using System.Text;
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Platform;
using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Prefs;
using LaneRush.Race;

namespace LaneRush.Progression;

/// <summary>One headless career from a fresh profile and what it earned, race by race.</summary>
internal sealed class CareerRun
{
    /// <summary>
    /// Exclusive upper bounds on the zero-based map id: 0-9, 10-29 and 30-69 are the three bands.
    /// </summary>
    private static readonly int[] BandEnds = { 10, 30, 70 };

    public int Seed;
    public double RaceSeconds;
    public readonly double[] BandCoins = new double[3];
    public readonly double[] BandSeconds = new double[3];
    public long Earned;
    /// <summary>
    /// Race-minutes at the end of the race in which each milestone was first seen; null means it
    /// was not reached.
    /// </summary>
    public double? Earned20k, Earned200k, Owns3, Owns10, StarterMaxed;
    public int Races, Failed;
    /// <summary>
    /// Taken once, when a race on the last map first ends; null until then.
    /// </summary>
    public int? CareerDiamonds, CareerLevel, CareerRaces;
    public double? CareerMinutes;
    public int Diamonds, Level;

    public static CareerRun Play(int seed, double hours, Shopper shopper)
    {
        Log.SetConsole(false);
        var run = new CareerRun { Seed = seed };
        var engine = GameSetup.NewEngine(EngineBackends.Headless(new MemoryPreferenceStore()));
        var host = new HeadlessHost(engine);
        if (GameSetup.Configure(engine, new GameOptions { Seed = seed, Autopilot = true }) is { } problem)
            throw new InvalidOperationException(problem);
        // Read before the first race, so that Diamonds becomes the net change over the run.
        var tickets = PlayerManager.Instance.player.Tickets;
        void Ended(string outcome, OverArgs record) => run.Race(outcome, record, shopper);
        GameMgr.RaceEnded += Ended;
        var limit = hours * 3600.0;
        // RaceSeconds grows only when a race ends, so the race in progress at the limit is played
        // out and the total can overshoot.
        while (run.RaceSeconds < limit && !engine.QuitRequested)
            host.Step();
        // The event belongs to the type, not to this run; left subscribed, the handler would add
        // the next seed's races to this run too.
        GameMgr.RaceEnded -= Ended;
        var player = PlayerManager.Instance.player;
        run.Diamonds = player.Tickets - tickets;
        run.Level = player.CurLevel;
        return run;
    }

    /// <summary>
    /// Order matters: income and career-end figures are taken before the shopper spends, ownership
    /// and upgrades after it.
    /// </summary>
    private void Race(string outcome, OverArgs record, Shopper shopper)
    {
        var seconds = Time.timeSinceLevelLoad;
        var map = MapManager.Instance.currentMap;
        RaceSeconds += seconds;
        Races++;
        if (outcome != "complete")
            Failed++;
        // Map 29 fails 29 < 10 and passes 29 < 30, giving band 1. A map past the last bound gives
        // -1 and counts only in the overall totals.
        var band = Array.FindIndex(BandEnds, end => map.Id < end);
        if (band >= 0)
        {
            BandCoins[band] += record.coins;
            BandSeconds[band] += seconds;
        }
        Earned += record.coins;
        var minutes = RaceSeconds / 60.0;
        // Earned sums race income and is not reduced by purchases, unlike the wallet. The ??=
        // keeps the first time and ignores later races.
        if (Earned >= 20_000)
            Earned20k ??= minutes;
        if (Earned >= 200_000)
            Earned200k ??= minutes;
        var player = PlayerManager.Instance.player;
        if (map.Id == MapManager.Instance.mapList.Count - 1 && CareerDiamonds == null)
        {
            CareerDiamonds = player.Tickets;
            CareerLevel = player.CurLevel;
            CareerRaces = Races;
            CareerMinutes = minutes;
        }
        // Shopping comes before the checks below, so a car bought now is dated to this race.
        shopper.Shop();
        var cars = CarManager.Instance.cars;
        if (!cars[3].locked)
            Owns3 ??= minutes;
        if (!cars[10].locked)
            Owns10 ??= minutes;
        var starter = cars[0];
        // With each level capped at MaxLevel, the sum reaches four times that only when all four
        // are full.
        if (starter.speedLevel + starter.accLevel + starter.brakeLevel + starter.fuelLevel == 4 * Car.MaxLevel)
            StarterMaxed ??= minutes;
    }

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"seed {Seed}: {Races} races ({Failed} failed) in {RaceSeconds / 60:F0} race-minutes; coins a race-minute by band " +
        $"{Rate(0):F0} / {Rate(1):F0} / {Rate(2):F0}; earned 20,000 at {M(Earned20k)}, 200,000 at {M(Earned200k)}; owns car 3 at {M(Owns3)}, " +
        $"car 10 at {M(Owns10)}; starter fully upgraded at {M(StarterMaxed)}; career end after {CareerRaces} races ({M(CareerMinutes)}): " +
        $"{CareerDiamonds} diamonds, player level {CareerLevel}; at the end {Diamonds} diamonds, level {Level}");

    /// <summary>
    /// Coins per minute raced in the band: 3000 coins in 120 s give 1500. A band without race time
    /// gives 0 rather than a division by zero.
    /// </summary>
    public double Rate(int band) => BandSeconds[band] > 0 ? BandCoins[band] / (BandSeconds[band] / 60.0) : 0;

    private static string M(double? minutes) => minutes is { } m ? m.ToString("F0", CultureInfo.InvariantCulture) + " min" : "never";

    /// <summary>The figures of every run side by side, as ranges over the seeds.</summary>
    public static string Table(List<CareerRun> runs)
    {
        var b = new StringBuilder();
        b.AppendLine("| figure | range over " + runs.Count + " seeds |");
        b.AppendLine("|---|---|");
        b.AppendLine("| coins a race-minute, levels 1-10 / 11-30 / 31-70 | " + Range(runs, r => r.Rate(0)) + " / " + Range(runs, r => r.Rate(1)) + " / " + Range(runs, r => r.Rate(2)) + " |");
        b.AppendLine("| race-minutes to earn 20,000 / 200,000 coins | " + Range(runs, r => r.Earned20k) + " / " + Range(runs, r => r.Earned200k) + " |");
        b.AppendLine("| race-minutes to own car 3 (20,000) / car 10 (200,000), buying the ladder | " + Range(runs, r => r.Owns3) + " / " + Range(runs, r => r.Owns10) + " |");
        b.AppendLine("| starter car fully upgraded | " + Range(runs, r => r.StarterMaxed) + " |");
        b.AppendLine("| end of the career (70 levels): race-minutes, diamonds, player level | " + Range(runs, r => r.CareerMinutes) + ", "
            + Range(runs, r => r.CareerDiamonds) + ", " + Range(runs, r => r.CareerLevel) + " |");
        b.AppendLine("| after all the race-hours: diamonds, player level | " + Range(runs, r => r.Diamonds) + ", " + Range(runs, r => r.Level) + " |");
        return b.ToString();
    }

    /// <summary>
    /// One missing figure replaces the whole range with words, since a minimum and maximum over the
    /// other seeds would hide it. Ends are compared after rounding, so 12.2 and 12.4 print as 12,
    /// while 95 and 140 print as 95-140.
    /// </summary>
    private static string Range(List<CareerRun> runs, Func<CareerRun, double?> figure)
    {
        var values = runs.Select(figure).ToList();
        if (values.Any(v => v == null))
            return values.All(v => v == null) ? "never" : "some never";
        var lo = values.Min()!.Value.ToString("N0", CultureInfo.InvariantCulture);
        var hi = values.Max()!.Value.ToString("N0", CultureInfo.InvariantCulture);
        return lo == hi ? lo : lo + "-" + hi;
    }
}
