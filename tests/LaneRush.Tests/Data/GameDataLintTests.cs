/*
 * Checks the balance tables in GameData for length, range and agreement between tables that belong
 * together. The walking tests collect faults in a list and assert at the end that it is empty, so
 * one run names all the bad rows instead of stopping at the first. Exact values are pinned
 * separately, so a well-meant correction of the data shows up as a failure. The tables are plain
 * static data and need no world.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

/// <summary>Walks every tuning table once and names each row that breaks a rule of the balance data.</summary>
public class GameDataLintTests
{
    /// <summary>
    /// Written out rather than taken from a table, so that a table which loses a row cannot lower
    /// the expected length along with it.
    /// </summary>
    private const int Cars = 11;
    private const int CareerRows = 70;

    [Fact]
    public void Every_table_has_its_length()
    {
        var faults = new List<string>();
        // Takes Array so that int, float and nested tables go through the same check.
        void Length(string name, Array table, int expected)
        {
            if (table.Length != expected)
                faults.Add($"{name} has {table.Length} entries, not {expected}");
        }
        // A car has five values, for levels 0 to 4.
        foreach (var (name, table) in new (string, float[][])[] { ("carSpeed", GameData.carSpeed), ("carAcc", GameData.carAcc), ("carBrake", GameData.carBrake), ("carFuel", GameData.carFuel) })
        {
            Length(name, table, Cars);
            for (var car = 0; car < table.Length; car++)
                Length($"{name}[{car}]", table[car], 5);
        }
        // Four prices are enough for five levels: entry n pays for the step from level n to n + 1.
        foreach (var (name, table) in UpgradeTables())
        {
            Length(name, table, Cars);
            for (var car = 0; car < table.Length; car++)
                Length($"{name}[{car}]", table[car], 4);
        }
        Length("price", GameData.price, Cars);
        Length("coinsOrDia", GameData.coinsOrDia, 17);
        Length("diamonds", GameData.diamonds, 8);
        Length("giftprices", GameData.giftprices, 3);
        Length("upNeedExp", GameData.upNeedExp, 49);
        foreach (var (name, column) in CareerColumns())
            Length(name, column, CareerRows);
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_career_row_has_one_target_of_its_own_kind()
    {
        var faults = new List<string>();
        // One slot more than there are game types; the last must stay 0 in the count below.
        var kinds = new int[4];
        var ways = new int[2];
        for (var row = 0; row < CareerRows; row++)
        {
            var type = GameData.gameType[row];
            // The order matters: a target's position is the gameType it belongs to, with 0 for
            // cards, 1 for distance and 2 for misses. Row 0 has gameType 1, so only its distance
            // may be set.
            var targets = new[] { GameData.yellowCard[row] != 0, GameData.distance[row] != 0, GameData.missNum[row] != 0 };
            // The range is tested first because the next branch uses the type as an index into the
            // targets.
            if (type is < 0 or > 2)
                faults.Add($"row {row}: gameType {type}");
            else if (targets.Count(t => t) != 1 || !targets[type])
                faults.Add($"row {row}: the targets do not match gameType {type}");
            // The yellow card alone stands for the card target above, which holds only while the
            // three colours agree.
            if (GameData.yellowCard[row] != GameData.greenCard[row] || GameData.yellowCard[row] != GameData.blueCard[row])
                faults.Add($"row {row}: the three card targets differ");
            // Scene and weather together form the name of the race scene, so a value out of range
            // would ask for a scene outside the four by three set.
            if (GameData.sceneID[row] is < 0 or > 3 || GameData.weather[row] is < 0 or > 2)
                faults.Add($"row {row}: no race scene Play{GameData.sceneID[row]}{GameData.weather[row]}");
            if (GameData.roadType[row] is < 0 or > 1)
                faults.Add($"row {row}: roadType {GameData.roadType[row]}");
            if (GameData.passTimes[row] <= 0 || GameData.aiNum[row] <= 0 || GameData.award[row] <= 0 || GameData.exp[row] <= 0)
                faults.Add($"row {row}: a time limit, traffic amount, award or experience is not positive");
            // Guarded so that a row with a bad type is reported as a fault and does not end the
            // walk with an index error.
            if (type is >= 0 and <= 2)
                kinds[type]++;
            if (GameData.roadType[row] is 0 or 1)
                ways[GameData.roadType[row]]++;
        }
        Assert.Empty(faults);
        // The counts add up to the 70 rows, 20 + 27 + 23 here and 42 + 28 for the roads, so moving
        // a row from one kind to another is noticed.
        Assert.Equal(new[] { 20, 27, 23, 0 }, kinds);
        Assert.Equal(new[] { 42, 28 }, ways);
    }

    [Fact]
    public void Car_tables_rise_with_the_level_and_the_four_price_tables_agree()
    {
        var faults = new List<string>();
        // Only a fall is a fault. Equal neighbours pass, as car 6 has 225 at both of its last
        // levels.
        foreach (var (name, table) in new (string, float[][])[] { ("carSpeed", GameData.carSpeed), ("carAcc", GameData.carAcc), ("carBrake", GameData.carBrake), ("carFuel", GameData.carFuel) })
            for (var car = 0; car < Cars; car++)
                for (var level = 1; level < 5; level++)
                    if (table[car][level] < table[car][level - 1])
                        faults.Add($"{name}[{car}] falls at level {level}");
        for (var car = 0; car < Cars; car++)
        {
            // upMaxSpeed serves as the yardstick for the other three, so a price changed in one
            // table has to be changed in all four.
            foreach (var (name, table) in UpgradeTables())
                if (!table[car].SequenceEqual(GameData.upMaxSpeed[car]))
                    faults.Add($"{name}[{car}] differs from upMaxSpeed[{car}]");
            // Only the entries that belong to cars are checked here; the table itself is longer,
            // with 17.
            if (GameData.coinsOrDia[car] is not (0 or 1))
                faults.Add($"coinsOrDia[{car}] is {GameData.coinsOrDia[car]}");
        }
        Assert.Empty(faults);
        Assert.Equal(0, GameData.price[0]);
    }

    /// <summary>
    /// Level 49 is the last in the table, at 49 x 11 = 539. Levels 50 and 120 have to come from the
    /// rule itself.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 22)]
    [InlineData(49, 539)]
    [InlineData(50, 550)]
    [InlineData(120, 1320)]
    public void Experience_needed_is_eleven_times_the_level_beyond_the_table_too(int level, int need)
    {
        Assert.Equal(need, GameData.NeedExp(level));
        // Levels count from 1 and the table from 0, hence the shift by one.
        if (level <= 49)
            Assert.Equal(need, GameData.upNeedExp[level - 1]);
    }

    [Fact]
    public void Printed_values_that_look_like_typos_are_kept()
    {
        Assert.Equal(new float[] { 145, 170, 185, 210, 211 }, GameData.carSpeed[4]);
        Assert.Equal(225, GameData.carSpeed[6][3]);
        Assert.Equal(225, GameData.carSpeed[6][4]);
        Assert.Equal(GameData.carAcc[3], GameData.carFuel[3]);
        Assert.Equal(new[] { 20, 20, 30, 30 }, GameData.upBrake[4]);
        // The numbers follow the column order of CareerRow: scene 3, weather 0, gameType 1,
        // roadType 0, 39 for the time, 10 for the traffic, no cards, no misses, award 193 and
        // experience 14.
        Assert.Equal(new[] { 3, 0, 1, 0, 39, 10, 0, 0, 193, 14 }, CareerRow(0));
        Assert.Equal(10000f, GameData.distance[48]);
        Assert.Equal(new[] { 2, 0, 0, 0, 210, 5, 10, 0, 1050, 31 }, CareerRow(69));
    }

    /// <summary>
    /// The distance is left out because it is a float column; the test above checks one of its
    /// entries by itself.
    /// </summary>
    private static int[] CareerRow(int row) => new[]
    {
        GameData.sceneID[row], GameData.weather[row], GameData.gameType[row], GameData.roadType[row], GameData.passTimes[row],
        GameData.aiNum[row], GameData.yellowCard[row], GameData.missNum[row], GameData.award[row], GameData.exp[row],
    };

    private static (string, int[][])[] UpgradeTables() => new[]
    {
        ("upMaxSpeed", GameData.upMaxSpeed), ("upBrake", GameData.upBrake), ("upAcc", GameData.upAcc), ("upFuel", GameData.upFuel),
    };

    /// <summary>
    /// Typed as Array because the float distance column stands among int columns.
    /// </summary>
    private static (string, Array)[] CareerColumns() => new (string, Array)[]
    {
        ("sceneID", GameData.sceneID), ("weather", GameData.weather), ("gameType", GameData.gameType), ("roadType", GameData.roadType),
        ("passTimes", GameData.passTimes), ("aiNum", GameData.aiNum), ("yellowCard", GameData.yellowCard), ("greenCard", GameData.greenCard),
        ("blueCard", GameData.blueCard), ("distance", GameData.distance), ("missNum", GameData.missNum), ("award", GameData.award), ("exp", GameData.exp),
    };
}
