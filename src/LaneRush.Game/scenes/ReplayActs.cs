using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Ui;

namespace LaneRush.Scenes;

/// <summary>A played replay's events, done as the player's presses did them.</summary>
internal static class ReplayActs
{
    public static void Act(ReplayEventKind kind)
    {
        switch (kind)
        {
            case ReplayEventKind.Pause:
                PauseView.Instance.ShowPanel();
                break;
            case ReplayEventKind.Resume:
                PauseView.Instance.OnResume();
                break;
            case ReplayEventKind.HintDismissed:
                GameObject.FindObjectOfType<KeyHint>()?.Dismiss();
                break;
            case ReplayEventKind.Continue:
                GameInterfaceImp.ContinueRace();
                break;
            // The card itself is the advert layer's business; what it did to the race is done here.
            case ReplayEventKind.AdFroze:
                GameMgr.Instance.GamePause(false);
                break;
            case ReplayEventKind.AdReleased:
                GameMgr.Instance.GamePause(true);
                break;
        }
    }
}
