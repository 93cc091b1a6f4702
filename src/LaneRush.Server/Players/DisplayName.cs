namespace LaneRush.Server.Players;

/// <summary>
/// A display name: 3 to 16 characters of letters A to Z and a to z, digits, '_' and '-'. Names differing only in
/// case are one name, so its key is the upper-case form and the board shows it as first written.
/// </summary>
public static class DisplayName
{
    public const int Shortest = 3;
    public const int Longest = 16;

    public static bool IsValid(string? name) =>
        name is { Length: >= Shortest and <= Longest } && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public static string Key(string name) => name.ToUpperInvariant();
}
