/*
 * Loads race and garage scenes in turn on one host and looks at who is still subscribed. Listeners
 * reads the delegate behind PlayerManager.Paid by reflection, and GameMgr.Instance.buttons tells
 * which view the race's buttons belong to. Each load is followed by one step before anything is
 * read.
 */
using System.Reflection;
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Scenes;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>
/// Screens subscribe to what the race and the profile tell them and let go when their scene goes: after races
/// and menus back and forth, only the live screens are heard, and a paid reward reaches the live garage.
/// </summary>
public sealed class ScreenSubscriptionTests
{
    [Fact]
    public void Leaving_a_scene_takes_its_screens_off_the_profile_and_its_buttons_off_the_race()
    {
        var host = TestWorld.Game(new GameOptions { Seed = 7 });
        var scenes = host.Engine.Scenes;
        // A new game starts in the menu, so its three screens are already listening. They are
        // sorted by name because the order of subscribing does not matter.
        var menuListeners = Listeners();
        Assert.Equal(new[] { typeof(CarsView), typeof(MapView), typeof(ShopView) }, menuListeners.Select(l => l.GetType()).Order(ByName));

        // Several rounds, because a listener left behind would pile up and break the count of
        // three.
        for (var round = 0; round < 3; round++)
        {
            scenes.LoadNow(RaceScene.Name(0, 0));
            host.Step();
            Assert.Empty(Listeners());
            Assert.Same(GameView.Instance, GameMgr.Instance.buttons);

            // Going from race straight to race must replace the view as well, so the old one is
            // kept for comparison.
            var firstView = GameView.Instance;
            scenes.LoadNow(RaceScene.Name(0, 0));
            host.Step();
            Assert.NotSame(firstView, GameMgr.Instance.buttons);
            Assert.Same(GameView.Instance, GameMgr.Instance.buttons);

            scenes.LoadNow(GarageScene.Name);
            host.Step();
            Assert.Null(GameMgr.Instance.buttons);
            var live = Listeners();
            Assert.Equal(3, live.Length);
            Assert.All(live, l => Assert.False(((Behaviour)l).gameObject.IsDestroyed));
        }
    }

    [Fact]
    public void A_reward_paid_in_the_menu_shows_in_the_live_garage_after_a_race()
    {
        var host = TestWorld.Game(new GameOptions { Seed = 7 });
        host.Engine.Scenes.LoadNow(RaceScene.Name(0, 0));
        host.Step();
        host.Engine.Scenes.LoadNow(GarageScene.Name);
        host.Step();
        GameMgr.Instance.isGetCoins = true;

        GameInterface.gameInterface!.AddCoins(5000);

        // Compared with the wallet and not with 5000, so coins held before the reward do not
        // matter.
        Assert.Equal(PlayerManager.Instance.player.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture), CarsView.Instance.txtPlayerCoin.text);
    }

    private static readonly Comparer<Type> ByName = Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name));

    /// <summary>The objects the profile's paid event reaches.</summary>
    private static object[] Listeners()
    {
        // A field-like event keeps its handlers in a private field of the same name. The field is
        // null when nobody is subscribed, which gives the empty array.
        var field = typeof(PlayerManager).GetField(nameof(PlayerManager.Paid), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var paid = (Action?)field.GetValue(PlayerManager.Instance);
        return paid?.GetInvocationList().Select(d => d.Target!).ToArray() ?? Array.Empty<object>();
    }
}
