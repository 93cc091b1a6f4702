using LaneRush.Data;

namespace LaneRush.Progression;

/// <summary>
/// What the bot buys between races, as a player saving for better cars would: the next coin car of the price
/// ladder once its price is in hand (and then drives it); with <see cref="UpgradeStarter"/> it first raises the
/// starter car's 16 steps, each as soon as it is affordable. It never spends diamonds.
/// </summary>
internal sealed class Shopper
{
    private static readonly int[] Ladder = CoinLadder();

    public bool UpgradeStarter;

    /// <summary>Spends the wallet; returns the id of a car bought, or -1.</summary>
    public int Shop()
    {
        var wallet = PlayerManager.Instance;
        var cars = CarManager.Instance.cars;
        var current = CarManager.Instance.currentCar;
        if (UpgradeStarter && current.id == 0)
            while (Upgrade(current, wallet)) { }
        foreach (var id in Ladder)
        {
            var car = cars[id];
            if (!car.locked)
                continue;
            if (car.price > wallet.player.Coins || GameData.price[id] <= GameData.price[current.id])
                return -1;
            wallet.GetCoins(car.price);
            car.Locked = false;
            CarManager.Instance.currentCar = car;
            return id;
        }
        return -1;
    }

    // The cheapest next step of the four, if the wallet has it.
    private static bool Upgrade(Car car, PlayerManager wallet)
    {
        var steps = new (int Price, Action Raise)[]
        {
            (car.NextSpeedCoins, () => car.SpeedLevel++),
            (car.NextAccCoins, () => car.AccLevel++),
            (car.NextBrakeCoins, () => car.BrakeLevel++),
            (car.NextFuelCoins, () => car.FuelLevel++),
        };
        var levels = new[] { car.speedLevel, car.accLevel, car.brakeLevel, car.fuelLevel };
        var best = -1;
        for (var i = 0; i < steps.Length; i++)
            if (levels[i] < Car.MaxLevel && (best < 0 || steps[i].Price < steps[best].Price))
                best = i;
        if (best < 0 || !wallet.GetCoins(steps[best].Price))
            return false;
        steps[best].Raise();
        return true;
    }

    // The coin cars from the cheapest up; the starter car is owned already.
    private static int[] CoinLadder()
    {
        var ids = new List<int>();
        for (var id = 1; id < GameData.price.Length; id++)
            if (GameData.coinsOrDia[id] == 0)
                ids.Add(id);
        ids.Sort((a, b) => GameData.price[a].CompareTo(GameData.price[b]));
        return ids.ToArray();
    }
}
