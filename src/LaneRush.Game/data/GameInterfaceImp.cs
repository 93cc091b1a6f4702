using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Ui;

namespace LaneRush.Data;

/// <summary>Pays a finished rewarded video: coins or a ticket in the menu, a continued race in a race scene.</summary>
internal sealed class GameInterfaceImp : GameInterface
{
    public const string MenuScene = "Garage";

    public override void AddCoins(int coins)
    {
        if (Engine.Current.Scenes.Active.name != MenuScene)
        {
            ContinueRace();
            return;
        }
        // Two cards ended back to back cannot pay past the day's cap.
        var now = Engine.Current.Backends.Calendar.Now;
        if (!VideoCap.Take(now))
        {
            Toast.Show(VideoCap.Capped(VideoCap.NextAt(now) ?? now, now));
            return;
        }
        if (GameMgr.Instance == null || GameMgr.Instance.isGetCoins)
        {
            PlayerManager.Instance.AddCoins(coins);
            Stored.Save();
            Toast.Show("Got " + coins + " Coins.");
        }
        else
        {
            // A free-diamond video pays one ticket, whatever amount the network reports.
            PlayerManager.Instance.AddTickets(1);
            Stored.Save();
            Toast.Show("Got " + 1 + " Ticket.");
        }
        // The garage and the shop show the new balance, and the free buttons how many are left or when the next comes.
        PlayerManager.Instance.TellPaid();
    }

    /// <summary>The results screen offered a video to continue a crashed race, and it was watched.</summary>
    public static void ContinueRace()
    {
        ReplaySession.Current.Note(ReplayEventKind.Continue);
        var race = GameMgr.Instance;
        if (GamePlay.Instance?.countDown is { } countDown)
            countDown.enabled = true;
        if (race.lineCarControl?.lineCarAudio?.source is { } engine)
            engine.enabled = true;
        race.GamePause(true);
        OverView.Instance.Hide();
        race.CotinueGame();
    }
}
