using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui;

namespace LaneRush.App;

/// <summary>
/// What one run of the game keeps outside its scenes: the wishes of the command line that the scenes read, and
/// the race endings that the bot and the report listen to. The running engine holds it, so a new engine is a new run.
/// </summary>
internal sealed class GameRun
{
    /// <summary>The run of the running engine.</summary>
    public static GameRun Current => Engine.Current.Service<GameRun>();

    /// <summary>A bot drives: the race scenes add one.</summary>
    public bool Autopilot;

    /// <summary>The bot's top speed in km/h; none lets it drive as fast as the road allows.</summary>
    public float? AutopilotCruise;

    /// <summary>Races the bot has finished in this run.</summary>
    public int AutopilotRaces;

    /// <summary>The daily challenge being raced, from its page's PLAY until the menu comes back; none for any other race.</summary>
    public DailyRace? Daily;

    /// <summary>The online board's address from <c>--board-url</c>, over the stored one for this run alone; none uses the stored one.</summary>
    public string? BoardUrl;

    /// <summary>The seed the next race is drawn from, set by RACE AGAIN ON THIS ROAD and taken by that race; none draws the run's next.</summary>
    public int? AgainSeed;

    /// <summary>The race the command line asked for, until the menu first comes up and applies it.</summary>
    public RaceOptions? PendingRace;

    /// <summary>The race screen to open by itself (see <see cref="ScreenShowcase"/>); none builds no showcase.</summary>
    public string? Showcase;

    /// <summary>The car a garage showcase shows instead of racing it (<c>--show garage --car N</c>); none keeps the current one.</summary>
    public int? ShowcaseCar;

    /// <summary>Seconds of racing after the start sequence before the showcase opens its screen.</summary>
    public float ShowcaseDelay = ScreenShowcase.DefaultDelay;

    /// <summary>What the game's named singletons point at in this run.</summary>
    internal RunSingletons Singletons { get; } = new();

    /// <summary>The ad layer's instances, counters and identifiers in this run.</summary>
    internal Services.AdLayerState AdLayer { get; } = new();

    /// <summary>Raised once per ending with "complete", "timeout" or "crash", after the result is settled.</summary>
    public event Action<string, OverArgs>? RaceEnded;

    internal void EndRace(string outcome, OverArgs record) => RaceEnded?.Invoke(outcome, record);
}
