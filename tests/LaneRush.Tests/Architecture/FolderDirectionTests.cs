using System.Reflection;

namespace LaneRush.Tests.Architecture;

/// <summary>
/// The game's folders use each other in one direction: the screens read the race and the data, the race reads
/// the car, the traffic and the data, and the data reads nothing above it. Where the design has a lower folder
/// call a named member above it, the call is listed here by name with its reason; anything else that points the
/// wrong way is a fault, and the lower folder raises an event that the upper one subscribes to.
/// </summary>
public class FolderDirectionTests
{
    private static readonly Assembly Game = typeof(LaneRush.App.GameSetup).Assembly;

    /// <summary>Which folders each folder may use (its own always).</summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["util"] = [],
        ["data"] = ["util"],
        // The recording reads the race's setup from the data; the folders above feed it and act out its events.
        ["replay"] = ["data", "util"],
        ["audio"] = ["data", "util"],
        ["services"] = ["data", "util"],
        // The race controller holds the race state that the car, the controls, the traffic and the cameras share.
        ["camera"] = ["race", "vehicle", "data", "util"],
        ["traffic"] = ["race", "vehicle", "data", "audio", "util"],
        ["vehicle"] = ["race", "traffic", "replay", "data", "audio", "services", "util"],
        ["race"] = ["vehicle", "traffic", "camera", "data", "audio", "services", "assets", "util"],
        // The models carry the behaviours that drive them.
        ["assets"] = ["race", "vehicle", "traffic", "camera", "data", "audio", "util"],
        // The ghost reads the race and the recordings; the screens show what it reads.
        ["ghost"] = ["race", "vehicle", "replay", "data", "util"],
        ["ui"] = ["ghost", "race", "vehicle", "traffic", "camera", "replay", "data", "audio", "services", "assets", "util"],
        ["scenes"] = ["ui", "ghost", "race", "vehicle", "traffic", "camera", "replay", "data", "audio", "services", "assets", "util"],
        ["app"] = ["scenes", "ui", "ghost", "race", "vehicle", "traffic", "camera", "replay", "data", "audio", "services", "assets", "util"],
    };

    /// <summary>A named use against the directions: the using type, the used type and the members it may name (none: any).</summary>
    private sealed record Exception(string From, string To, string[] Members, string Why);

    private static readonly Exception[] Exceptions =
    [
        // The run and the game's version are read wherever they matter.
        new("*", "GameRun", [], "the run's wishes (a bot drives, a screen to show) and its race endings"),
        new("*", "RunSingletons", [], "the named singletons belong to the run"),
        new("AboutText", "GameVersion", [], "the about page names the version"),
        new("GarageScene", "RaceStart", [], "the menu starts the race the command line asked for"),
        new("GarageLauncher", "RaceStart", [], "the menu starts the race the command line asked for"),
        // The bootstrap builds and holds the templates and creates the managers.
        new("GameContext", "GameSetup", ["CreateManagers"], "the bootstrap creates the managers in their order"),
        new("GameContext", "VehicleTemplates", ["Build"], "the bootstrap holds the car templates"),
        new("GameContext", "TrafficTemplates", ["Build"], "the bootstrap holds the traffic templates"),
        new("GameContext", "GameManager", ["SetPackage"], "the bootstrap hands the package id to the ad layer"),
        new("GameContext", "IStore", [], "the bootstrap sells the real-money products"),
        new("GameContext", "StoreStandIn", [], "the store of a build that sells nothing"),
        new("GameContext", "ShopView", ["Instance", "HidePanel", "Shown"], "a delivered pack closes the shop onto the garage"),
        // A video watched after a crash continues the race.
        new("GameInterfaceImp", "GameMgr", ["Instance", "isGetCoins", "lineCarControl", "GamePause", "CotinueGame"], "the reward pays coins or diamonds by the free button pressed, or continues the race"),
        new("GameInterfaceImp", "GamePlay", ["Instance", "countDown"], "the continued race's clock ticks again"),
        new("GameInterfaceImp", "LineCarControl", ["lineCarAudio"], "the continued race's engine sounds again"),
        new("GameInterfaceImp", "LineCarAudio", ["source"], "the continued race's engine sounds again"),
        new("GameInterfaceImp", "OverView", ["Instance", "Hide"], "the results go before the race continues"),
        // A replay names its build, and a continue after a video is a turn of the race the recording keeps.
        new("ReplaySession", "GameVersion", ["Text"], "a replay names the build that recorded it"),
        new("GameInterfaceImp", "ReplaySession", ["Current", "Note"], "a continue after a video changes the race's course"),
        // A ghost's run is raced again headless on an engine of its own, as a replay is checked.
        new("GhostRecorder", "GameSetup", ["NewEngine", "Configure"], "the ghost's run is set up as a replay's check sets it up"),
        new("GhostRecorder", "ReplayRun", ["Options"], "the ghost's run is set up as a replay's check sets it up"),
        new("GhostRecorder", "GameOptions", [], "the ghost's run is set up as a replay's check sets it up"),
        new("Toast", "MessageWindow", ["Instance", "ShowMessage"], "purchases and rewards are told in the game's toast"),
        new("HostCall", "Toast", ["Show"], "the host bridge tells what it did in the toast"),
        new("ControlOptions", "InputBindings", [], "the stored controls hold the key bindings"),
        // The race writes its HUD, its buttons and its results as it goes.
        new("GameMgr", "GameInfoView", ["UpdateInfo", "txtScore", "UpdateImgDis", "UpdateTime", "BreforTen", "changeScale", "ShowPass", "UpdateMiss", "InitTargetYGB", "imgHighSpeed", "txtHighSpeed", "Instance", "Show", "Hide"], "the race refreshes its HUD"),
        new("GameMgr", "ChangeScale", [], "the clock's pulse runs while the time is short"),
        new("GameMgr", "GameView", ["Instance", "Show", "Hide", "UpdateFull"], "the boost gauge follows the tank"),
        new("GameMgr", "PauseView", ["Instance", "SetDefController"], "the stored control scheme is applied at the start and the restart"),
        new("GameMgr", "OverView", ["Instance", "UpdateOverInfo", "Show", "ShowPanel"], "the ending hands its record to the results screen"),
        new("GameMgr", "BackPanel", [], "the race says which menu panel opens after it"),
        new("GamePlay", "UIAnimation", ["Instance", "StartShake"], "a crash shakes the camera"),
        new("TriggerProp", "GameInfoView", ["Instance", "UpdateYellow", "UpdateGreen", "UpdateBlue"], "a collected card shows its count"),
        // A screen's members count for the screen; its base is named with them.
        new("*", "PanelBase", [], "the base of every screen"),
        // The shape kit of the scenery builds the cars and props too.
        new("*", "SceneryMesh", [], "the mesh kit of every built model"),
        new("*", "SceneryVolume", [], "the trigger volumes of every built model"),
        // The desktop's stand-in ad and games networks draw their own cards.
        new("LocalAdNetwork", "AdCard", ["Open", "HoldsKeys"], "the stand-in network's advert is a card of the game's own"),
        new("LocalAdNetwork", "AdCardContent", ["Pick"], "the stand-in network's advert is a card of the game's own"),
        new("Ads", "AdCard", ["HoldsKeys"], "an open advert card takes the keys"),
        new("LocalGamesService", "GamesScreen", ["OpenLeaderboard", "OpenAchievements", "IsOpen", "Close"], "the stand-in games service shows its boards in a screen of the game's own"),
    ];

    [Fact]
    public void Every_folder_uses_only_the_folders_below_it_and_the_calls_listed_by_name()
    {
        var faults = TypeReferences.Of(Game)
            .Where(u => Folder(u.From) is { } from && Folder(u.To) is { } to && from != to && !Allowed[from].Contains(to) && !Excepted(u))
            .Select(u => $"{Folder(u.From)}/{u.From.Name} uses {Folder(u.To)}/{Name(u.To)}{(u.Member == null ? "" : "." + u.Member)}")
            .Distinct()
            .Order()
            .ToList();
        Assert.True(faults.Count == 0, "Uses against the directions:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Every_listed_call_is_still_made_so_the_list_shrinks_when_a_call_goes()
    {
        var uses = TypeReferences.Of(Game).ToList();
        var unused = Exceptions
            .Where(e => e.From != "*")
            .SelectMany(e => (e.Members.Length == 0 ? [""] : e.Members).Select(m => (e, m)))
            .Where(x => !uses.Any(u => u.From.Name == x.e.From && Name(u.To) == x.e.To && (x.m == "" || u.Member == x.m)))
            .Select(x => $"{x.e.From} → {x.e.To}{(x.m == "" ? "" : "." + x.m)}")
            .ToList();
        Assert.True(unused.Count == 0, "Listed but no longer made:\n" + string.Join("\n", unused));
    }

    [Fact]
    public void Every_game_type_sits_in_a_folder_of_the_table()
    {
        var lost = Game.GetTypes()
            .Where(t => t.Namespace?.StartsWith("LaneRush.", StringComparison.Ordinal) == true && Folder(t) is not { } f | !Allowed.ContainsKey(Folder(t) ?? ""))
            .Select(t => t.FullName)
            .ToList();
        Assert.True(lost.Count == 0, "Types outside the table's folders:\n" + string.Join("\n", lost));
    }

    private static bool Excepted(TypeReferences.Use use) => Exceptions.Any(e =>
        (e.From == "*" || e.From == use.From.Name) && e.To == Name(use.To)
        && (e.Members.Length == 0 || use.Member == null || e.Members.Contains(use.Member)));

    private static string Name(Type type) => type.Name.Split('`')[0];

    /// <summary>The game folder of a type, from its namespace: LaneRush.Ui.Framework is in ui, LaneRush.Cameras in camera.</summary>
    private static string? Folder(Type type)
    {
        var parts = type.Namespace?.Split('.');
        if (parts is not ["LaneRush", var top, ..])
            return null;
        return top switch
        {
            "Cameras" => "camera",
            "Replays" => "replay",
            "Ghosts" => "ghost",
            _ => top.ToLowerInvariant(),
        };
    }
}
