using LaneRush.App;

namespace LaneRush.Data;

/// <summary>
/// The online board's settings: its address (empty: offline, nothing leaves the machine) and the player's display
/// name. Only values that pass their rule are stored; one that does not (a hand-edited file) reads as empty, with one line.
/// </summary>
internal sealed class OnlineOptions
{
    public const string STR_BOARD_URL = "STR_BOARD_URL";
    public const string STR_PLAYER_NAME = "STR_PLAYER_NAME";

    private static readonly StoredValue<string> BoardUrlValue = Stored.Text(STR_BOARD_URL);
    private static readonly StoredValue<string> NameValue = Stored.Text(STR_PLAYER_NAME);

    private string boardUrl;
    private string name;

    public OnlineOptions()
    {
        boardUrl = Checked(BoardUrlValue, BoardAddress.Problem);
        name = Checked(NameValue, DisplayName.Problem);
    }

    /// <summary>The stored board address, as the GAME page shows and edits it.</summary>
    public string StoredBoardUrl => boardUrl;

    /// <summary>The address this run uses: <c>--board-url</c>'s if given, else the stored one; empty is offline.</summary>
    public string BoardUrl => GameRun.Current.BoardUrl ?? boardUrl;

    /// <summary>The display name; empty until the player gives one.</summary>
    public string Name => name;

    /// <summary>Stores <paramref name="url"/> if it passes the address rule; otherwise keeps the old one and returns why.</summary>
    public string? SetBoardUrl(string url)
    {
        url = url.Trim();
        if (BoardAddress.Problem(url) is { } problem)
            return problem;
        BoardUrlValue.Save(boardUrl = url);
        return null;
    }

    /// <summary>Stores <paramref name="value"/> if it passes the name rule; otherwise keeps the old one and returns why.</summary>
    public string? SetName(string value)
    {
        if (DisplayName.Problem(value) is { } problem)
            return problem;
        NameValue.Save(name = value);
        return null;
    }

    private static string Checked(StoredValue<string> stored, Func<string, string?> rule)
    {
        var value = stored.Read();
        if (rule(value) is not { } problem)
            return value;
        Log.Warning($"{stored.Key} is not used: {problem}");
        return "";
    }
}
