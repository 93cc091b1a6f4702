using System.Globalization;
using LaneRush.Services;

namespace LaneRush.Ui;

/// <summary>
/// The games service's two screens: the leaderboard (each value with its date, best first, the player's best
/// marked) and the achievements (unlocked with their date, or what is still needed). Closed with its button,
/// Escape, Backspace or the gamepad's east button; it lives in the scene it was opened in.
/// </summary>
internal sealed class GamesScreen : Behaviour
{
    public const int SortingOrder = 450;
    public const int Rows = 10;
    public const string LeaderboardTitle = "LEADERBOARD";
    public const string AchievementsTitle = "ACHIEVEMENTS";

    public Button btnClose = null!;
    public Text txtTitle = null!;
    public readonly List<Text> rows = new();

    private int shownFrame;

    public static GamesScreen OpenLeaderboard(LocalGamesService service, string board)
    {
        var screen = GamesScreenBuilder.Build(LeaderboardTitle, "CAREER LEVELS UNLOCKED  -  " + service.Player.ToUpperInvariant());
        var scores = service.Scores(board);
        for (var i = 0; i < Rows; i++)
        {
            if (i >= scores.Count)
            {
                screen.rows[i].text = i == 0 ? "No score posted yet" : "";
                continue;
            }
            var s = scores[i];
            screen.rows[i].text = (i + 1) + ".   " + s.value + "   " + Date(s.date) + (i == 0 ? "   <color=#FFC83DFF>YOUR BEST</color>" : "");
        }
        return screen;
    }

    public static GamesScreen OpenAchievements(LocalGamesService service)
    {
        var screen = GamesScreenBuilder.Build(AchievementsTitle, "MORE CAREER LEVELS UNLOCK MORE AWARDS");
        var list = service.Achievements;
        for (var i = 0; i < Rows; i++)
        {
            if (i >= list.Count)
            {
                screen.rows[i].text = "";
                continue;
            }
            var a = list[i];
            screen.rows[i].text = service.UnlockedAt(a.Id) is { } at
                ? "<color=#3DDC84FF>UNLOCKED</color>   " + a.Title + "  -  " + a.Description + "   " + Date(at)
                : "<color=#9AA4BFFF>LOCKED</color>   " + a.Title + "  -  " + a.Description;
        }
        return screen;
    }

    public static string Date(DateTime d) => d.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    public bool IsOpen => !gameObject.IsDestroyed && !closing;

    private bool closing;

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        GameObject.Destroy(gameObject);
    }

    protected override void Start() => shownFrame = Time.frameCount;

    protected override void Update()
    {
        if (shownFrame != Time.frameCount && Input.GetGamepadButtonDown(GamepadButton.East))
            Close();
    }
}
