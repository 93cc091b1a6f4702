/*
 * Plays two flows from start to finish on a headless host: an endless race that is paused and
 * resumed, and a won career level that leads on to the next. The constructor builds the game and
 * swaps the current car's template for a test car, which has to happen before Load enters a race
 * scene. Load and Press then drive the host frame by frame, and the tests read the outcome from
 * the screen and race singletons.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Tests.Data;
using LaneRush.Tests.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>The screens in a race scene built and wired the real way, driven through the keyboard.</summary>
public sealed class RaceFlowTests
{
    private readonly HeadlessHost host;

    public RaceFlowTests()
    {
        host = TestWorld.Game(new GameOptions { Seed = 7 });
        var car = TestCar.Template(false).GetComponent<PlayShare>()!;
        GameContext.gameContext!.carTemplates[CarManager.Instance.currentCar.id] = car;
    }

    // The player has seen the first race's hint, so Escape goes to the race, not to the hint's card.
    private void Load(Map map)
    {
        host.Engine.Backends.Prefs.SetString(KeyHint.STR_KEY_HINT, Stored.True);
        // The map is made current before its scene loads, so the race starts on this map and not
        // on the one chosen before.
        MapManager.Instance.currentMap = map;
        host.Engine.Scenes.LoadNow(map.SceneName);
        host.Step();
    }

    private void Press(Key key)
    {
        // The step between hold and release lets a frame see the key down, and the last one lets
        // it see the key up.
        host.Input.Hold(key);
        host.Step();
        host.Input.Release(key);
        host.Step();
    }

    [Fact]
    public void An_endless_race_counts_down_then_escape_pauses_it_and_escape_again_resumes_it()
    {
        var map = MapManager.Instance.Temp;
        (map.gameMode, map.sceneId, map.weather, map.aiNum) = (Map.GameMode.ENDLESS, 0, 2, -2);
        Load(map);
        // 250 frames, a little over four seconds at 60 a second, by which time the countdown has
        // ended.
        host.Step(4 * 60 + 10);
        Assert.True(GameMgr.Instance.start);
        Assert.True(GameInfoView.Instance.UIRoot.activeSelf);
        Assert.False(GameInfoView.Instance.imgTime.gameObject.activeSelf);

        Press(Key.Escape);
        Assert.True(PauseView.Instance.UIRoot.activeSelf, "the key that paused must not resume in the same frame");
        Assert.Equal(GameStateDOD.PAUSE, GameR.gameState);
        Assert.False(GamePlay.Instance.enabled);
        Assert.False(GameInfoView.Instance.UIRoot.activeSelf);
        // The distance is the measure of a frozen race: 30 frames under pause must leave it
        // exactly equal, and 30 frames after resuming must raise it.
        var distance = GameMgr.Instance.distance;
        host.Step(30);
        Assert.Equal(distance, GameMgr.Instance.distance);

        Press(Key.Escape);
        Assert.False(PauseView.Instance.UIRoot.activeSelf);
        Assert.True(GamePlay.Instance.enabled);
        host.Step(30);
        Assert.True(GameMgr.Instance.distance > distance);
    }

    [Fact]
    public void A_won_career_level_shows_its_results_and_next_level_races_the_next_map()
    {
        var maps = MapManager.Instance;
        var map = maps.mapList[0];
        (map.gameType, map.aiNum) = (Map.GameType.Nothing, -2);
        // Asks for the winning ending, and has to be set before the scene loads.
        ScreenShowcase.Requested = "complete";
        Load(map);
        // Waits at most 600 frames, so a card that does not open fails the assertions below
        // instead of hanging the run.
        var frames = 0;
        while (!OverView.Instance.UIRoot.activeSelf && frames++ < 60 * 10)
            host.Step();
        Assert.Equal(OverView.Complete, OverView.Instance.txtTitle.text);
        Assert.True(OverView.Instance.imgOver.gameObject.activeSelf);
        // The next-level button appears only at the end of the card's sequence, and two seconds
        // cover that.
        host.Step(2 * 60);
        Assert.True(OverView.Instance.btnNext.gameObject.activeSelf);

        OverView.Instance.btnNext.Click();
        host.Step();
        Assert.Same(maps.mapList[1], maps.currentMap);
        Assert.Equal(maps.mapList[1].SceneName, host.Engine.Scenes.Active.name);
        Assert.False(OverView.Instance.UIRoot.activeSelf);
    }
}
