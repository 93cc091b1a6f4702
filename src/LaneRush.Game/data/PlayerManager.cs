using LaneRush.App;

namespace LaneRush.Data;

/// <summary>Owns the profile and the wallet operations every screen uses.</summary>
internal sealed class PlayerManager
{
    public PlayerManager()
    {
        Instance = this;
        player = new Player();
    }

    public static PlayerManager Instance { get => RunSingletons.Current.PlayerManager!; set => RunSingletons.Current.PlayerManager = value; }

    public Player player { get; }

    /// <summary>
    /// Raised when the profile was paid from outside the screens (a rewarded video, a delivered product), so every
    /// screen that shows the wallet or a free button shows the new state at once.
    /// </summary>
    public event Action? Paid;

    internal void TellPaid() => Paid?.Invoke();

    /// <summary>Adds coins; the balance stops at the ends of its range instead of wrapping.</summary>
    public void AddCoins(int num) => player.Coins = Add(player.Coins, num);

    /// <summary>Spends coins; a price equal to the balance is affordable, a larger one changes nothing.</summary>
    public bool GetCoins(int num)
    {
        if (player.Coins < num)
            return false;
        player.Coins = player.Coins - num;
        return true;
    }

    /// <summary>True when <paramref name="num"/> more coins fit in the wallet in full, without stopping at its top.</summary>
    public bool CoinsFit(int num) => (long)player.Coins + num <= int.MaxValue;

    public void AddTickets(int num) => player.Tickets = Add(player.Tickets, num);

    public bool GetTickets(int num)
    {
        if (player.Tickets < num)
            return false;
        player.Tickets = player.Tickets - num;
        return true;
    }

    /// <summary>The number of career maps the player can play.</summary>
    public int MapLevel
    {
        get
        {
            var maps = MapManager.Instance?.mapList;
            if (maps == null)
                return 0;
            var open = 0;
            for (var i = 0; i < maps.Count; i++)
                if (!maps[i].locked)
                    open++;
            return open;
        }
    }

    public bool RemoveAds { get => player.RemoveAds; set => player.RemoveAds = value; }
    public bool Gift0 { get => player.Gift0; set => player.Gift0 = value; }
    public bool Gift1 { get => player.Gift1; set => player.Gift1 = value; }
    public bool Gift2 { get => player.Gift2; set => player.Gift2 = value; }

    // A sum that stops at the ends of 0..int.MaxValue instead of wrapping.
    private static int Add(int a, int b) => (int)Math.Clamp((long)a + b, 0, int.MaxValue);
}
