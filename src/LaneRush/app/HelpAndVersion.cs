using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace LaneRush.App;

/// <summary>
/// What --help says under the options (the exit codes and where the data is kept by default), and --version
/// printing the game's own version whatever program hosts the parser.
/// </summary>
internal static class HelpAndVersion
{
    /// <summary>The text written after the list of options.</summary>
    public static string Text() =>
        "Exit codes:\n"
        + "  0  the game ended normally (quit, the window closed, a signal, or a --frames or --seconds limit)\n"
        + "  1  the game stopped on an error (the log file tells what)\n"
        + "  2  it could not start (a bad command line, no display, the data folder in use or not writable, an unknown scene)\n"
        + "With --replay --headless: 0 the file's result was reached again, 3 another result, 2 not a whole replay file\n"
        + "\n"
        + "Data folder (profile, log, screenshots) unless --data-dir is given:\n"
        + "  " + DataDirectory.Default() + "\n";

    /// <summary>Makes the help option of <paramref name="root"/> write <see cref="Text"/> after its own output, and the version option print <see cref="GameVersion.Text"/>.</summary>
    public static void Add(RootCommand root)
    {
        var help = root.Options.OfType<HelpOption>().Single();
        help.Action = new WithFooter((HelpAction)help.Action!);
        root.Options.OfType<VersionOption>().Single().Action = new PrintVersion();
    }

    private sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(GameVersion.Text);
            return 0;
        }
    }

    private sealed class WithFooter(HelpAction help) : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            var code = help.Invoke(parseResult);
            parseResult.InvocationConfiguration.Output.WriteLine(Text());
            return code;
        }
    }
}
