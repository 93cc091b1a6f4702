namespace LaneRush.Data;

/// <summary>The name the online board shows for the player: 3 to 16 characters from A–Z, a–z, 0–9, "_" and "-".</summary>
internal static class DisplayName
{
    public const int MinLength = 3, MaxLength = 16;

    /// <summary>Whether <paramref name="c"/> may be part of a name.</summary>
    public static bool Allowed(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-';

    /// <summary>Null for a name the board takes (or none at all), else the one line that says why not.</summary>
    public static string? Problem(string name)
    {
        if (name.Length == 0)
            return null;
        foreach (var c in name)
            if (!Allowed(c))
                return "A name holds only letters, digits, _ and -";
        if (name.Length < MinLength)
            return $"A name needs at least {MinLength} characters";
        return name.Length > MaxLength ? $"A name holds at most {MaxLength} characters" : null;
    }
}
