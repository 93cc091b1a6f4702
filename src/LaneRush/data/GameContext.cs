namespace LaneRush.Data;

/// <summary>The menu scene's bootstrap: creates every manager once per process and holds the car and traffic templates.</summary>
public sealed class GameContext : Behaviour
{
    public static GameContext? gameContext { get; set; }

    /// <summary>The player-car templates in car id order.</summary>
    public PlayShare[] carTemplates = Array.Empty<PlayShare>();

    /// <summary>The traffic-car templates handed to the traffic pool.</summary>
    public GameObject[] ais = Array.Empty<GameObject>();
}
