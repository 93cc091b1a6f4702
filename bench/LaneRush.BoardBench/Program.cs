namespace LaneRush.BoardBench;

/// <summary>
/// `checks [RACES] [WORKERS]`: races through the server's checking pool, one worker and then several.
/// `sizing CONNECTION [PLAYERS]`: fills a PostgreSQL database with a generated board and reports its sizes and plans.
/// </summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        switch (args)
        {
            case ["checks", .. var rest]:
                CheckSpeed.Run(rest.Length > 0 ? int.Parse(rest[0]) : 12, rest.Length > 1 ? int.Parse(rest[1]) : 4);
                return 0;
            case ["sizing", var connection, .. var rest]:
                await Sizing.RunAsync(connection, rest.Length > 0 ? int.Parse(rest[0]) : 100_000);
                return 0;
            default:
                Console.Error.WriteLine("usage: checks [RACES] [WORKERS] | sizing CONNECTION [PLAYERS]");
                return 2;
        }
    }
}
