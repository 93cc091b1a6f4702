using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Traffic;

namespace LaneRush.Ui;

/// <summary>
/// Opens one race screen by itself a moment after the start sequence, so a run can show it (and a
/// screenshot can catch it) without a player: the pause screen, its settings, the results of an ending, the
/// leaderboard or achievements over the results, or the rewarded video card of a crashed race.
/// </summary>
internal sealed class ScreenShowcase : Behaviour
{
    public static readonly string[] Screens =
    {
        "pause", "settings", "settings-display", "settings-sound", "settings-controls", "settings-keys", "settings-interface", "settings-about",
        "complete", "timeout", "failed", "crash", "ranking", "awards", "video",
    };

    public const float DefaultDelay = 1.5f;

    /// <summary>The screen the command line asked for in this run; none builds no showcase.</summary>
    public static string? Requested { get => GameRun.Current.Showcase; set => GameRun.Current.Showcase = value; }

    /// <summary>Seconds of racing after the start sequence before the screen opens.</summary>
    public static float Delay { get => GameRun.Current.ShowcaseDelay; set => GameRun.Current.ShowcaseDelay = value; }

    private float raced;
    private bool done;

    protected override void Update()
    {
        var mgr = GameMgr.Instance;
        if (done || !mgr.start)
            return;
        raced += Time.deltaTime;
        if (raced < Delay)
            return;
        done = true;
        Open(Requested, mgr);
        // A window test clicks on the screen once it is up.
        Log.Info("Showcase shows " + Requested);
    }

    private static void Open(string? screen, GameMgr mgr)
    {
        switch (screen)
        {
            case "pause":
            case "settings":
                GameView.Instance.Hide();
                GameManager.GamePause(PauseView.Instance.ShowPanel);
                if (screen == "settings")
                    PauseView.Instance.btnShowSet.Click();
                break;
            case not null when screen.StartsWith("settings-", StringComparison.Ordinal):
                GameView.Instance.Hide();
                GameManager.GamePause(PauseView.Instance.ShowPanel);
                PauseView.Instance.btnShowSet.Click();
                var title = screen["settings-".Length..].ToUpperInvariant();
                var settings = PauseView.Instance.imgSet.GetComponent<SettingsScreen>();
                settings?.ShowPage(Array.FindIndex(SettingsPages.All, p => p.Title == title));
                break;
            case "complete":
                mgr.GameComplete();
                break;
            case "timeout":
            case "failed":
                mgr.CarTimeOver();
                mgr.over = true;
                if (screen == "failed")
                    OverView.Instance.btnClose.Click();
                break;
            case "crash":
                mgr.over = true;
                mgr.CarCollisionOver(CarOnTheNose(mgr));
                break;
            case "ranking":
            case "awards":
                mgr.GameComplete();
                // What RANKING and AWARDS do, without waiting for the figures to count in.
                if (screen == "ranking")
                    GameManager.ShowLeaderboardsRequested(PlayerManager.Instance.MapLevel, 1);
                else
                    GameManager.ShowAchievementsRequested(PlayerManager.Instance.MapLevel);
                break;
            case "video":
                mgr.over = true;
                mgr.CarCollisionOver(null);
                OverView.Instance.btnFree.Click();
                break;
        }
    }

    /// <summary>
    /// The nearest traffic car ahead going the player's way, moved onto the player's nose, so the crash moment has its
    /// wreck to show; null on an empty road.
    /// </summary>
    private static GameObject? CarOnTheNose(GameMgr mgr)
    {
        var car = mgr.lineCarControl.transform;
        CarAI? hit = null;
        var nearest = float.MaxValue;
        foreach (var ai in PoolW.Instance?.caraiActive ?? new List<CarAI>())
        {
            var ahead = Vector3.Dot(ai.transform.position - car.position, car.forward);
            if (ahead > 0f && ahead < nearest && Vector3.Dot(ai.transform.forward, car.forward) > 0f)
                (hit, nearest) = (ai, ahead);
        }
        if (hit == null)
            return null;
        // Half a car to the side, as a clipped corner, so the chase camera sees both cars.
        var gap = HalfLength(mgr.lineCarControl.gameObject) + HalfLength(hit.gameObject);
        hit.transform.SetPositionAndRotation(car.position + car.forward * gap + car.right * 1.1f, car.rotation);
        return hit.gameObject;
    }

    private static float HalfLength(GameObject vehicle) => vehicle.GetComponentInChildren<Collider>()?.bounds.extents.Z ?? 2.2f;
}
