using System.CommandLine;
using LaneRush.Services;

namespace LaneRush.App;

/// <summary>The ad layer's option: the ad-configuration server to ask, over the one in the ad settings.</summary>
internal static class ServicesCommandLine
{
    /// <summary>Adds the option and its check to <paramref name="root"/>; the returned reader gives the address, or null.</summary>
    public static Func<ParseResult, string?> Add(RootCommand root)
    {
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
        });
        return r => r.GetValue(endpoint);
    }
}
