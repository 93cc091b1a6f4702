using LaneRush.App;
using LaneRush.Assets;
using LaneRush.Services;
using LaneRush.Ui;

namespace LaneRush.Data;

/// <summary>
/// The menu scene's bootstrap: creates every manager once per process, installs the reward sink and holds
/// the car and traffic templates. A copy brought in by reloading the menu finds the live one and removes itself.
/// </summary>
internal sealed class GameContext : Behaviour
{
    public const string OwnPackageId = "com.lanerush.game";

    public static GameContext? gameContext { get => RunSingletons.Current.GameContext; set => RunSingletons.Current.GameContext = value; }

    /// <summary>The player-car templates in car id order; the catalogue has one car per entry.</summary>
    public PlayShare[] carTemplates = Array.Empty<PlayShare>();

    /// <summary>The traffic-car templates handed to the traffic pool.</summary>
    public GameObject[] ais = Array.Empty<GameObject>();

    /// <summary>Sells the real-money products; delivery comes back through <see cref="GetDia"/>.</summary>
    public IStore store = new StoreStandIn();

    protected override void Awake()
    {
        if (gameContext != null && !gameContext.gameObject.IsDestroyed)
        {
            GameObject.DestroyImmediate(gameObject);
            return;
        }
        gameContext = this;
        if (carTemplates.Length == 0)
            carTemplates = CarTemplates(VehicleTemplates.Build());
        if (ais.Length == 0)
            ais = TrafficTemplates.Build();
        GameManager.SetPackage(OwnPackageId);
        var sink = new GameInterfaceImp();
        sink.SetInterface(sink);
        LaneRush.App.GameSetup.CreateManagers(CatalogueSize(carTemplates.Length));
        GraphicsPrefs.Apply();
        Time.timeScale = 1;
    }

    /// <summary>True when a payment provider sells the real-money products; without one they are not offered.</summary>
    public static bool StoreSells => gameContext != null && !gameContext.gameObject.IsDestroyed && gameContext.store.Sells;

    /// <summary>Sells a real-money product through the store; nothing is delivered unless the sale is done.</summary>
    public void Buy(string productId) => store.Purchase(productId, GetDia);

    /// <summary>Delivers one shop product by id; an unknown or empty id does nothing.</summary>
    public void GetDia(string? productId)
    {
        var diamondPack = Array.IndexOf(DiamondPacks, productId);
        if (diamondPack >= 0)
        {
            var n = GameData.diamonds[diamondPack];
            Toast.Show("Get " + n + " Diamonds");
            PlayerManager.Instance.AddTickets(n);
            Delivered(true);
            return;
        }
        switch (productId)
        {
            case "removeads":
                PlayerManager.Instance.RemoveAds = true;
                Toast.Show("RemoveAds successfully");
                Delivered(false);
                break;
            case "gift1":
                Unlock(4, 6);
                PlayerManager.Instance.Gift0 = true;
                Toast.Show("Get gift");
                Delivered(true);
                break;
            case "gift2":
                Unlock(5, 7, 10);
                PlayerManager.Instance.Gift1 = true;
                Toast.Show("Get gift");
                Delivered(true);
                break;
            case "gift3":
                foreach (var car in CarManager.Instance.cars)
                    car.Locked = false;
                PlayerManager.Instance.Gift2 = true;
                Toast.Show("Get gift");
                Delivered(true);
                break;
        }
    }

    // A paid product is on disk at once, the screens show it, and a pack closes the shop onto the garage.
    private static void Delivered(bool closeShop)
    {
        Stored.Save();
        PlayerManager.Instance.TellPaid();
        if (closeShop && Live(ShopView.Instance) && ShopView.Instance.Shown)
            ShopView.Instance.HidePanel();
    }

    private static bool Live(Behaviour? panel) => panel != null && !panel.gameObject.IsDestroyed;

    private static readonly string[] DiamondPacks =
    {
        "30.diamonds", "65.diamonds", "100.diamonds", "165.diamonds", "255.diamonds", "520.diamonds", "888.diamonds", "1800.diamonds",
    };

    private static void Unlock(params int[] ids)
    {
        var cars = CarManager.Instance.cars;
        foreach (var id in ids)
            if (id < cars.Count)
                cars[id].Locked = false;
    }

    // The tuning tables know 11 cars: extra templates would have no figures, and the race needs car 0.
    private static int CatalogueSize(int templates)
    {
        var cars = GameData.price.Length;
        if (templates == cars)
            return cars;
        Log.Error("There are " + templates + " car templates for " + cars + " cars");
        return Math.Clamp(templates, 1, cars);
    }

    // A template without a paint marker gets one, so the catalogue still has a name and a colour for it.
    private static PlayShare[] CarTemplates(GameObject[] templates)
    {
        var shares = new PlayShare[templates.Length];
        for (var i = 0; i < templates.Length; i++)
            shares[i] = templates[i].GetComponent<PlayShare>() ?? templates[i].AddComponent<PlayShare>();
        return shares;
    }

    protected override void OnDestroy()
    {
        if (gameContext == this)
            gameContext = null;
    }
}
