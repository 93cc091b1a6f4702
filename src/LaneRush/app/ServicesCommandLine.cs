using System.CommandLine;
using LaneRush.Data;
using LaneRush.Services;

namespace LaneRush.App;

/// <summary>The online services' options: the ad-configuration server to ask, over the one in the ad settings, and the online board.</summary>
internal static class ServicesCommandLine
{
    /// <summary>Adds the options and their checks to <paramref name="root"/>; the returned reader gives the two addresses, or null for each not given.</summary>
    public static Func<ParseResult, (string? AdConfig, string? Board)> Add(RootCommand root)
    {
        var board = new Option<string?>("--board-url")
        {
            Description = "Use the online board at URL for this run, not stored (https, or http to this machine; \"\" is offline)",
            HelpName = "URL",
        };
        root.Options.Add(board);
        var endpoint = new Option<string?>("--ad-config-endpoint")
        {
            Description = "Ask the ad-configuration server at URL (http or https, scheme and host) instead of the one in ads.json",
            HelpName = "URL",
        };
        root.Options.Add(endpoint);
        root.Validators.Add(r =>
        {
            if (r.GetValue(endpoint) is { } url && AdsWL.ServerFor(url) == null)
                r.AddError($"--ad-config-endpoint must be an http or https address, not {url}");
            if (r.GetValue(board) is { } address && BoardAddress.Problem(address.Trim()) is { } problem)
                r.AddError($"--board-url {address}: {problem}");
        });
        return r => (r.GetValue(endpoint), r.GetValue(board)?.Trim());
    }
}
