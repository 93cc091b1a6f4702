namespace LaneRush.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, code) = CommandLine.Parse(args);
        if (options == null)
            return code;
        try
        {
            return GameRunner.Run(options);
        }
        catch (Exception e)
        {
            // A player sees one line, never a stack trace; the log file keeps the detail.
            Console.Error.WriteLine($"LaneRush stopped: {e.Message}");
            Log.Error(e.ToString());
            return 1;
        }
    }
}
