namespace LaneRush.Services;

/// <summary>The player's language as the configuration server numbers languages, read from the desktop's locale settings.</summary>
internal static class DeviceLanguage
{
    public const int Unknown = 42;

    // Two-letter codes in the server's order; Chinese is told apart by its region or script.
    private static readonly string[] Codes =
    {
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    };

    /// <summary>The number of the language named by LC_ALL, LC_MESSAGES or LANG (for example "de_DE.UTF-8" is 15).</summary>
    public static int Number() => Number(Locale());

    public static int Number(string? locale)
    {
        if (string.IsNullOrEmpty(locale) || locale.Length < 2 || locale is "C" or "POSIX")
            return Unknown;
        var lower = locale.ToLowerInvariant();
        var code = lower[..2];
        if (code == "zh")
            return lower.Contains("tw") || lower.Contains("hk") || lower.Contains("hant") ? 41 : lower.Length > 2 ? 40 : 6;
        if (code is "nb" or "nn")
            return 26;
        if (code is "sr" or "hr" or "bs")
            return 31;
        var i = Array.IndexOf(Codes, code);
        return i >= 0 ? i : Unknown;
    }

    private static string? Locale()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
            if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } v)
                return v;
        return null;
    }
}
