using System.Globalization;

namespace LaneRush.Data;

/// <summary>
/// The free spins of the prize belt: one a day (24 hours after the last daily spin) and one more after every
/// five finished races, banked until spun. The daily spin goes first, since it does not keep.
/// </summary>
internal static class BeltSpins
{
    public const string STR_BELT_DAILY = "STR_BELT_DAILY";
    public const string INT_BELT_RACES = "INT_BELT_RACES";
    public const string INT_BELT_SPINS = "INT_BELT_SPINS";
    public const int RacesPerSpin = 5;
    public const int MaxBanked = 1000;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static readonly StoredValue<string> DailyValue = Stored.Text(STR_BELT_DAILY);
    private static readonly StoredValue<int> RacesValue = Stored.Int(INT_BELT_RACES, 0, 0, RacesPerSpin - 1);
    private static readonly StoredValue<int> BankedValue = Stored.Int(INT_BELT_SPINS, 0, 0, MaxBanked);

    /// <summary>True while the daily spin is free.</summary>
    public static bool DailyReady(DateTime now) => DailyWait(now) <= TimeSpan.Zero;

    /// <summary>True while a spin is free, daily or banked.</summary>
    public static bool Free(DateTime now) => DailyReady(now) || Banked > 0;

    /// <summary>Spins earned by races and not spun yet.</summary>
    public static int Banked => BankedValue.Read();

    /// <summary>Races finished towards the next race spin, 0 to 4.</summary>
    public static int Races => RacesValue.Read();

    /// <summary>Uses one free spin, the daily one first; false when none is free.</summary>
    public static bool Take(DateTime now)
    {
        if (DailyReady(now))
        {
            StoredTime.Write(DailyValue, new List<DateTime> { now });
            return true;
        }
        var banked = Banked;
        if (banked == 0)
            return false;
        BankedValue.Write(banked - 1);
        return true;
    }

    /// <summary>Counts one finished race; every fifth banks a spin.</summary>
    public static void RaceFinished()
    {
        var races = Races + 1;
        if (races >= RacesPerSpin)
        {
            races = 0;
            BankedValue.Write(Math.Min(MaxBanked, Banked + 1));
        }
        RacesValue.Write(races);
    }

    /// <summary>The spin button's label: which free spin it uses, or that none is free.</summary>
    public static string Label(DateTime now)
    {
        if (DailyReady(now))
            return "DAILY SPIN";
        var banked = Banked;
        if (banked > 0)
            return banked == 1 ? "RACE SPIN" : "RACE SPIN (" + banked.ToString(CultureInfo.InvariantCulture) + ")";
        return "NO FREE SPIN";
    }

    /// <summary>The line under the button: when the next spins come.</summary>
    public static string Next(DateTime now)
    {
        var races = RacesPerSpin - Races;
        var race = races == 1 ? "1 more race" : races.ToString(CultureInfo.InvariantCulture) + " more races";
        var daily = DailyReady(now) ? "The daily spin is free now" : "Daily spin in " + StoredTime.Wait(DailyWait(now));
        return daily + "; a race spin after " + race;
    }

    private static TimeSpan DailyWait(DateTime now)
    {
        var last = StoredTime.Read(DailyValue, now);
        return last.Count == 0 ? TimeSpan.Zero : last[0] + Day - now;
    }
}
