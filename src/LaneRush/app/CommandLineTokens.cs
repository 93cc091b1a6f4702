using System.CommandLine;

namespace LaneRush.App;

/// <summary>
/// Checks the raw words of the command line before the parser sees them, for what it would take in silence or
/// turn into a crash: an option given twice, and "--" where a value or an option belongs.
/// </summary>
internal static class CommandLineTokens
{
    /// <summary>The one-line problem with <paramref name="args"/>, or null when every option appears once and no "--" stands in them.</summary>
    public static string? Problem(string[] args, RootCommand root)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        Option? previous = null;
        foreach (var arg in args)
        {
            if (arg == "--")
                return previous != null && TakesValue(previous)
                    ? $"{previous.Name} needs a value, not --"
                    : "-- cannot be given: LaneRush takes only options";
            previous = Find(root, arg);
            if (previous != null && !seen.Add(previous.Name))
                return $"{previous.Name} is given twice";
        }
        return null;
    }

    private static Option? Find(RootCommand root, string arg)
    {
        if (!arg.StartsWith('-'))
            return null;
        var end = arg.IndexOfAny(new[] { '=', ':' });
        var name = end > 0 ? arg[..end] : arg;
        foreach (var o in root.Options)
            if (o.Name == name || o.Aliases.Contains(name))
                return o;
        return null;
    }

    private static bool TakesValue(Option option) => option.ValueType != typeof(bool);
}
