using LaneRush.Race;

namespace LaneRush.Data;

/// <summary>Pays a finished rewarded video: coins or a ticket in the menu, a continued race in a race scene.</summary>
public sealed class GameInterfaceImp : GameInterface
{
    public const string MenuScene = "Garage";

    public override void AddCoins(int coins)
    {
        if (Engine.Current.Scenes.Active.name != MenuScene)
        {
            ContinueRace();
            return;
        }
        if (GameMgr.Instance == null || GameMgr.Instance.isGetCoins)
        {
            PlayerManager.Instance.AddCoins(coins);
            Toast.Show("Got " + coins + " Coins.");
        }
        else
        {
            // A free-diamond video pays one ticket, whatever amount the network reports.
            PlayerManager.Instance.AddTickets(1);
            Prefs.Flush();
            Toast.Show("Got " + 1 + " Ticket.");
        }
        RefreshWallets();
    }

    // The garage and the shop show the new balance at once.
    private static void RefreshWallets()
    {
        if (CarsView.Instance is { } garage && !garage.gameObject.IsDestroyed)
        {
            garage.UpdateCoin();
            garage.UpdateTickets();
        }
        if (ShopView.Instance is { } shop && !shop.gameObject.IsDestroyed)
            shop.UpdateCoinsTickets();
    }

    // The results screen offered a video to continue a crashed race.
    private static void ContinueRace()
    {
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
