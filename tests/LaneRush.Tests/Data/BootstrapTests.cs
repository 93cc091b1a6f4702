/*
 * Boots the game and checks what the bootstrap leaves behind: the manager singletons, the
 * purchases and the video rewards. Garage sets up the menu scene; the tests then act through
 * GameContext.GetDia or GameInterface.AddCoins and read the result from the static managers, not
 * from a return value. The last test starts from game options with another scene instead, and
 * expects the same managers.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Scenes;
using LaneRush.Util;

namespace LaneRush.Tests.Data;

public class BootstrapTests
{
    private static DataFixture Garage()
    {
        var f = new DataFixture(GarageScene.Name, GarageScene.Build);
        // An empty scene to go to, so that a test can leave the garage and come back to it.
        f.World.Engine.Scenes.Register("Other", () => { });
        return f;
    }

    [Fact]
    public void The_menu_creates_the_managers_once_with_one_car_per_template()
    {
        var f = Garage();
        var boot = GameContext.gameContext!;
        Assert.NotNull(boot);
        Assert.Equal(11, boot.carTemplates.Length);
        Assert.Equal(11, CarManager.Instance.cars.Count);
        Assert.Equal(boot.carTemplates[3].name, CarManager.Instance.cars[3].name);
        Assert.NotNull(PlayerManager.Instance);
        Assert.NotNull(SetManager.Instance);
        Assert.NotNull(MapManager.Instance);
        Assert.NotNull(GameMgr.Instance);
        Assert.NotNull(ResManager.Instance);
        Assert.IsType<GameInterfaceImp>(GameInterface.gameInterface);
        Assert.Equal(1f, Time.timeScale);

        var managers = (CarManager.Instance, PlayerManager.Instance, SetManager.Instance, MapManager.Instance, GameMgr.Instance, ResManager.Instance);
        f.World.Engine.Scenes.LoadNow("Other");
        f.World.Engine.Scenes.LoadNow(GarageScene.Name);
        f.World.Step();
        // The same instances have to survive leaving the garage and building it again; a second
        // bootstrap would show up as a changed manager here or as an extra root in the list below.
        Assert.Equal(managers, (CarManager.Instance, PlayerManager.Instance, SetManager.Instance, MapManager.Instance, GameMgr.Instance, ResManager.Instance));
        Assert.Same(boot, GameContext.gameContext);
        Assert.Equal(new[] { "GameContext", "DODAds" }, f.World.Engine.Scenes.KeptAliveRoots.Select(r => r.name));
        Assert.False(boot.gameObject.IsDestroyed);
    }

    [Fact]
    public void Gift_three_unlocks_the_remaining_cars_and_sets_only_its_own_flag()
    {
        _ = Garage();
        var cars = CarManager.Instance.cars;
        // One car is already owned, so the gift has to cope with a mix of locked and unlocked
        // cars.
        cars[4].Locked = false;
        GameContext.gameContext!.GetDia("gift3");
        Assert.All(cars, c => Assert.False(c.Locked));
        var p = PlayerManager.Instance;
        // The flags count from zero: gift3 sets Gift2.
        Assert.Equal((false, false, true), (p.Gift0, p.Gift1, p.Gift2));
    }

    [Theory]
    [InlineData("gift1", new[] { 0, 4, 6 })]
    [InlineData("gift2", new[] { 0, 5, 7, 10 })]
    public void The_first_two_gifts_unlock_their_cars(string product, int[] owned)
    {
        _ = Garage();
        GameContext.gameContext!.GetDia(product);
        var unlocked = CarManager.Instance.cars.Where(c => !c.Locked).Select(c => c.id);
        // Car 0 is owned without any gift, so gift1 adds just 4 and 6, and gift2 adds 5, 7 and 10.
        Assert.Equal(owned, unlocked);
    }

    [Theory]
    [InlineData("30.diamonds", 30)]
    [InlineData("1800.diamonds", 1800)]
    [InlineData("999.diamonds", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void A_diamond_pack_adds_exactly_its_amount_and_unknown_ids_do_nothing(string? product, int diamonds)
    {
        _ = Garage();
        var coins = PlayerManager.Instance.player.Coins;
        GameContext.gameContext!.GetDia(product);
        // Diamonds are kept in Tickets, and a new player has none, so the balance equals the size
        // of the pack.
        Assert.Equal(diamonds, PlayerManager.Instance.player.Tickets);
        Assert.Equal(coins, PlayerManager.Instance.player.Coins);
        Assert.False(PlayerManager.Instance.RemoveAds);
    }

    [Fact]
    public void Remove_ads_is_stored()
    {
        var f = Garage();
        GameContext.gameContext!.GetDia("removeads");
        Assert.True(PlayerManager.Instance.RemoveAds);
        Assert.Equal("true", f.Store.GetString("STR_REMOVE_ADS"));
    }

    [Theory]
    [InlineData(true, 5000, 6000, 0)]
    [InlineData(false, 5000, 1000, 1)]
    public void A_video_watched_in_the_menu_pays_coins_or_exactly_one_ticket(bool coins, int reported, int balance, int tickets)
    {
        _ = Garage();
        GameMgr.Instance.isGetCoins = coins;
        GameInterface.gameInterface!.AddCoins(reported);
        // With isGetCoins set, the 5000 reported go on top of the 1000 a new player has; without
        // it the amount is ignored and one ticket is added.
        Assert.Equal(balance, PlayerManager.Instance.player.Coins);
        Assert.Equal(tickets, PlayerManager.Instance.player.Tickets);
        GameMgr.Instance.isGetCoins = true;
    }

    [Fact]
    public void A_run_that_asks_for_another_scene_still_wakes_the_bootstrap_first()
    {
        var host = TestWorld.Game(new GameOptions { Scene = TestScene.Name, Seed = 1 });
        Assert.Equal(TestScene.Name, host.Engine.Scenes.Active.name);
        Assert.NotNull(GameContext.gameContext);
        Assert.Equal(11, CarManager.Instance.cars.Count);
        Assert.NotNull(MapManager.Instance);
    }
}
