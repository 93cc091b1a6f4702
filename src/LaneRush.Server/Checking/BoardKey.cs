using System.Globalization;

namespace LaneRush.Server.Checking;

/// <summary>
/// One board: the daily challenge of a day, a career level (0 to 69), or endless or time trial on the one-way or
/// the two-way road. Its text form names it in the database and in the board's address.
/// </summary>
public sealed record BoardKey
{
    public const int CareerLevels = 70;

    private BoardKey(BoardKind kind, string id)
    {
        Kind = kind;
        Id = id;
    }

    public BoardKind Kind { get; }

    /// <summary>The day (yyyy-MM-dd), the level's number, or the road ("one-way", "two-way").</summary>
    public string Id { get; }

    public static BoardKey Daily(DateOnly day) => new(BoardKind.Daily, day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    public static BoardKey Career(int level) => new(BoardKind.Career, level.ToString(CultureInfo.InvariantCulture));

    public static BoardKey Endless(bool twoWay) => new(BoardKind.Endless, Road(twoWay));

    public static BoardKey TimeTrial(bool twoWay) => new(BoardKind.TimeTrial, Road(twoWay));

    /// <summary>The kind's word in addresses and in the stored key.</summary>
    public static string Word(BoardKind kind) => kind switch
    {
        BoardKind.Daily => "daily",
        BoardKind.Career => "career",
        BoardKind.Endless => "endless",
        _ => "time-trial",
    };

    /// <summary>The board an address names, or null for one that does not exist.</summary>
    public static BoardKey? Parse(string kind, string id) => kind switch
    {
        "daily" when DateOnly.TryParseExact(id, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) => Daily(day),
        "career" when int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var level) && level < CareerLevels
            && id == level.ToString(CultureInfo.InvariantCulture) => Career(level),
        "endless" when RoadOf(id) is { } twoWay => Endless(twoWay),
        "time-trial" when RoadOf(id) is { } twoWay => TimeTrial(twoWay),
        _ => null,
    };

    public override string ToString() => Word(Kind) + "/" + Id;

    private static string Road(bool twoWay) => twoWay ? "two-way" : "one-way";

    private static bool? RoadOf(string id) => id switch
    {
        "one-way" => false,
        "two-way" => true,
        _ => null,
    };
}
