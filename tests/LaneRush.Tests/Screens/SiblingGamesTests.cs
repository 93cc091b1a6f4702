/*
 * Checks that everything tied to sibling games follows the configuration of the rig. The first
 * test walks one session through menu, garage, promotion, pause and results, and compares each
 * screen's buttons with the demonstration flag. The second gives an id to one game only and opens
 * the promotion again and again. Both drive the views through their static instances, so a
 * GarageRig has to be built first.
 */
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Tests.Garage;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>
/// A build without sibling games or an ad network shows none of their parts: no promotion, no sibling-game
/// buttons anywhere, no REMOVE ADS; the demonstration's configuration brings every one of them back.
/// </summary>
public sealed class SiblingGamesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sibling_game_parts_show_only_with_package_ids_and_an_ad_network_counts_only_with_ids_of_its_own(bool demonstration)
    {
        using var g = new GarageRig(demonstration: demonstration);
        Assert.Equal(demonstration, AdsIds.AnySiblingGame);
        var menu = MenuView.Instance;
        // The flag itself is the expected value of each button, so one body covers both builds:
        // three times true with the demonstration, three times false without.
        Assert.Equal(new[] { demonstration, demonstration, demonstration },
            new[] { menu.btnGame1, menu.btnGame2, menu.btnMore }.Select(b => b.gameObject.activeSelf).ToArray());
        Assert.Equal(new[] { demonstration, demonstration },
            new[] { g.Garage.btnGame1, g.Garage.btnGame2 }.Select(b => b.gameObject.activeInHierarchy).ToArray());
        // REMOVE ADS needs an ad network of its own, and a payment provider, which no test build has.
        Assert.Equal(demonstration, AdsIds.AdNetworkConfigured);
        Assert.False(g.Garage.btnRemoveAds.gameObject.activeInHierarchy);
        Assert.Equal(demonstration, GameObject.Find("DemonstrationMark") != null);

        g.Garage.btnNext.Click();
        Assert.Equal(demonstration, PopularizeView.Instance.UIRoot.activeSelf);
        // The counter reaches 1 in both builds, so the click counts even when no promotion is
        // shown.
        Assert.Equal(1, GameMgr.Instance.tgcount);
        PopularizeView.Instance.Hide();

        g.RaceFromSelection();
        var pause = PauseView.Instance;
        pause.ShowPanel();
        g.Frames(1);
        Assert.Equal(demonstration, pause.btnGame1.gameObject.activeInHierarchy);
        Assert.Equal(demonstration, pause.btnGame2.gameObject.activeInHierarchy);
        pause.btnResume.Click();
        GameMgr.Instance.GameComplete();
        g.Frames(3);
        Assert.Equal(demonstration, OverView.Instance.btnGame1.gameObject.activeSelf);
        Assert.Equal(demonstration, OverView.Instance.btnGame2.gameObject.activeSelf);
    }

    [Fact]
    public void The_promotion_of_a_configured_game_never_names_the_one_without_an_id()
    {
        using var g = new GarageRig(demonstration: false);
        // Set after a rig without the demonstration was built, so game two alone has an id.
        AdsIds.SiblingGameTwoPackage = "com.example.two";
        var names = new HashSet<string>();
        // Each round must still show the promotion, so the loop stops at MaxShowings.
        for (var i = 0; i < PopularizeView.MaxShowings; i++)
        {
            g.Garage.btnNext.Click();
            Assert.True(PopularizeView.Instance.UIRoot.activeSelf);
            names.Add(PopularizeView.Instance.txtTgName.text);
            PopularizeView.Instance.Hide();
            MapView.Instance.btnBack.Click();
        }
        // The set folds repeated names into one, so a single showing of another game would add a
        // second entry and fail here.
        Assert.Equal(new[] { "CANYON RALLY" }, names.ToArray());
    }
}
