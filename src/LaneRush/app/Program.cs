namespace LaneRush.App;

internal static class Program
{
    public static int Main(string[] args)
    {
        WindowsConsole.JoinParent();
        try
        {
            var (options, code) = CommandLine.Parse(args);
            return options == null ? code : GameRunner.Run(options);
        }
        catch (Exception e)
        {
            // Last resort before the log file exists: still one line, never a stack trace.
            Console.Error.WriteLine($"LaneRush stopped: {e.Message}");
            return 1;
        }
    }
}
