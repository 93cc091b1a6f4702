using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>What a house ad shows: the network it stands in for, and one of our own games or the player's own cars.</summary>
internal sealed record AdCardContent(string Network, string Title, string Body)
{
    public const string CityDrift = "CITY DRIFT";
    public const string CanyonRally = "CANYON RALLY";

    /// <summary>A sibling game, or one of the cars the player has unlocked, chosen at random.</summary>
    public static AdCardContent Pick(string network)
    {
        var cars = CarManager.Instance?.cars;
        var owned = 0;
        if (cars != null)
            foreach (var c in cars)
                if (!c.locked)
                    owned++;
        var pick = Rng.Range(0, 1 + owned);
        if (pick == 0 || cars == null)
            return Rng.Range(0, 1) == 0
                ? new AdCardContent(network, CityDrift, "Night streets, tight corners. Another game by the makers of LaneRush.")
                : new AdCardContent(network, CanyonRally, "Dust, dunes and a clock that never stops. Another game by the makers of LaneRush.");
        foreach (var c in cars)
            if (!c.locked && --pick == 0)
                return new AdCardContent(network, c.name.ToUpperInvariant(), "Your " + c.name + " is waiting in the garage. Upgrades make it faster.");
        return new AdCardContent(network, "LANERUSH", "Overtake at 80 km/h or more for coins.");
    }
}
