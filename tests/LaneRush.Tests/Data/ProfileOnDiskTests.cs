using LaneRush.App;
using LaneRush.Data;
using LaneRush.Tests.Platform;

namespace LaneRush.Tests.Data;

/// <summary>Two runs of the program over one profile folder: what the first leaves, the second shows.</summary>
public class ProfileOnDiskTests
{
    [Fact]
    public void Progress_of_one_run_is_there_at_the_next_start()
    {
        using var folder = new TempFolder();
        Run(folder.Path, () =>
        {
            var player = PlayerManager.Instance.player;
            PlayerManager.Instance.AddCoins(250);
            PlayerManager.Instance.AddTickets(7);
            player.CurrentExp = 5;
            player.CurLevel = 12;
            player.TimeTwoScore = 987.5f;
            MapManager.Instance.mapList[0].Complete = true;
            MapManager.Instance.mapList[1].Locked = false;
            CarManager.Instance.cars[3].Locked = false;
            CarManager.Instance.cars[3].SpeedLevel = 2;
            CarManager.Instance.cars[3].Color = new Color(0.5f, 0.25f, 0.125f, 1f);
            SetManager.Instance.CameraType = 2;
        });
        Run(folder.Path, () =>
        {
            var player = PlayerManager.Instance.player;
            Assert.Equal((1250, 7, 5f, 12, 132f), (player.Coins, player.Tickets, player.CurrentExp, player.CurLevel, player.needExp));
            Assert.Equal(987.5f, player.TimeTwoScore);
            Assert.False(player.Scene1DayLocked);
            Assert.True(MapManager.Instance.mapList[0].complete);
            Assert.Equal(2, PlayerManager.Instance.MapLevel);
            var car = CarManager.Instance.cars[3];
            Assert.Equal((false, 2, 0), (car.locked, car.speedLevel, car.accLevel));
            Assert.Equal(new Color(0.5f, 0.25f, 0.125f, 1f), car.color);
            Assert.Equal(2, SetManager.Instance.CameraType);
            Assert.Same(CarManager.Instance.cars[0], CarManager.Instance.currentCar);
        });
    }

    private static void Run(string folder, Action body)
    {
        using var prefs = new JsonPreferenceStore(folder);
        TestWorld.Game(new GameOptions { Seed = 1, DataDir = folder }, prefs);
        body();
    }
}
