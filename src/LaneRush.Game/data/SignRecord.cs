namespace LaneRush.Data;

/// <summary>
/// The daily sign-in's record: how many rewards were claimed and when the last one was, kept as six ints
/// (year to second) and "SIGNNUM", which is kept to 0..6. A stored time that is no real date counts as long ago;
/// one ahead of the calendar (the clock was put back, or the file edited) counts as now, and is stored so, so the
/// next day never comes later than 24 hours from the moment it was found.
/// </summary>
internal sealed class SignRecord
{
    public const string SIGNNUM = "SIGNNUM";
    public const string Year = "Year_STR";
    public const string Month = "Month_STR";
    public const string Day = "Day_STR";
    public const string Hour = "Hour_STR";
    public const string Minute = "Minute_STR";
    public const string Second = "Second_STR";

    /// <summary>Claims possible in all; after the last one the panel only shows the marks.</summary>
    public const int Days = 6;

    /// <summary>The claim time a fresh profile reads: long enough ago to claim the first day at once.</summary>
    public static readonly DateTime NeverSigned = new(2017, 12, 2, 10, 30, 5);

    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    private static readonly StoredValue<int> SignNumValue = Stored.Int(SIGNNUM, 0, 0, Days);
    // The count as it is in the file, to mend one outside its range.
    private static readonly StoredValue<int> SignNumAsStored = Stored.Int(SIGNNUM);
    private static readonly StoredValue<int> YearValue = Stored.Int(Year, NeverSigned.Year);
    private static readonly StoredValue<int> MonthValue = Stored.Int(Month, NeverSigned.Month);
    private static readonly StoredValue<int> DayValue = Stored.Int(Day, NeverSigned.Day);
    private static readonly StoredValue<int> HourValue = Stored.Int(Hour, NeverSigned.Hour);
    private static readonly StoredValue<int> MinuteValue = Stored.Int(Minute, NeverSigned.Minute);
    private static readonly StoredValue<int> SecondValue = Stored.Int(Second, NeverSigned.Second);

    public int signNum;
    public DateTime lastSign;

    /// <summary>Reads the stored record; given <paramref name="now"/>, a claim time ahead of it is brought back at once.</summary>
    public static SignRecord Load(DateTime? now = null)
    {
        var signNum = SignNumValue.Read();
        // Both are kept as read, so the panel and the garage's marker, which each read the record, log them once.
        if (signNum != SignNumAsStored.Read())
            SignNumValue.Write(signNum);
        var record = new SignRecord { signNum = signNum, lastSign = ReadDate() };
        if (now is { } t)
            record.Elapsed(t);
        return record;
    }

    /// <summary>True when a reward is left and a whole day has passed since the last claim.</summary>
    public bool Ready(DateTime now) => signNum < Days && Elapsed(now) >= OneDay;

    /// <summary>Time since the last claim; a claim time ahead of the calendar becomes now, here and on disk.</summary>
    public TimeSpan Elapsed(DateTime now)
    {
        if (lastSign > now)
        {
            Log.Warning("The stored sign-in time " + lastSign.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)
                + " is ahead of the calendar; it counts as now");
            lastSign = now;
            StoreTime(now);
        }
        return now - lastSign;
    }

    /// <summary>Pays the reward of the next day and records the claim; returns the toast, or null when nothing is due.</summary>
    public string? Claim(DateTime now)
    {
        if (!Ready(now))
            return null;
        var toast = SignRewards.Pay(signNum);
        lastSign = now;
        signNum++;
        SignNumValue.Write(signNum);
        StoreTime(now);
        // Reward and record reach the disk together, so a crash after a claim cannot pay the day twice.
        Stored.Save();
        return toast;
    }

    private static void StoreTime(DateTime t)
    {
        YearValue.Write(t.Year);
        MonthValue.Write(t.Month);
        DayValue.Write(t.Day);
        HourValue.Write(t.Hour);
        MinuteValue.Write(t.Minute);
        SecondValue.Write(t.Second);
    }

    private static DateTime ReadDate()
    {
        var y = YearValue.Read();
        var mo = MonthValue.Read();
        var d = DayValue.Read();
        var h = HourValue.Read();
        var mi = MinuteValue.Read();
        var s = SecondValue.Read();
        if (y >= 1 && y <= 9999 && mo >= 1 && mo <= 12 && d >= 1 && d <= DateTime.DaysInMonth(y, mo)
            && h >= 0 && h < 24 && mi >= 0 && mi < 60 && s >= 0 && s < 60)
            return new DateTime(y, mo, d, h, mi, s);
        Log.Warning("The stored sign-in time " + y + "-" + mo + "-" + d + " " + h + ":" + mi + ":" + s
            + " is not a date; it counts as long ago");
        return DateTime.MinValue;
    }
}
