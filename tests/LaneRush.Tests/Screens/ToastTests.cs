/*
 * Drives the garage, the shop, the belt and the results until each gives a toast, then checks that
 * toast through two shared helpers. AssertOnTop compares the text and the canvas order at once,
 * and AssertGrows then runs frames until the window has its full scale. MessageWindow.Instance is
 * read anew where it is needed, because the race has a window other than the menu's.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Tests.Garage;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Screens;

/// <summary>
/// Every toast is seen: its canvas draws over every other canvas of the scene (cards, ad cards, the games service),
/// in the menu and in the race, and it grows to full size there, also while the race is frozen.
/// </summary>
public sealed class ToastTests
{
    private static void AssertOnTop(MessageWindow window, string text)
    {
        Assert.Equal(text, window.txt.text);
        Assert.True(window.gameObject.activeInHierarchy, "the toast " + text + " is not on screen");
        // The window has no canvas of its own to compare; the one on its parent decides what it
        // draws over.
        var own = window.transform.parent!.GetComponent<Canvas>()!;
        Assert.Contains(own, Canvas.All);
        var others = Canvas.All.Where(c => c != own).ToList();
        // Assert.All passes on an empty list, so without this line a scene with no other canvas
        // would prove nothing.
        Assert.NotEmpty(others);
        // The order must be strictly lower: a canvas with the same sorting order as the toast
        // fails too.
        Assert.All(others, c => Assert.True(c.sortingOrder < own.sortingOrder, c.name + " draws over the toast"));
    }

    private static void AssertGrows(Action<int> frames, MessageWindow window)
    {
        // Thirty frames are the time allowed for growing; the scale must then be exactly one, not
        // merely close to it.
        frames(30);
        Assert.Equal(Vector3.One, window.transform.localScale);
    }

    [Fact]
    public void Buying_coins_without_diamonds_says_so_in_front_of_the_shop()
    {
        // The balance is written to the settings before the rig starts, so the purchase below
        // finds no tickets.
        using var g = new GarageRig(s => s.SetInt("STR_TICKETS", 0));
        g.Garage.OnBtnShopClick();
        ShopView.Instance.OnBtnShopItem(0);
        AssertOnTop(MessageWindow.Instance, "NOT Enough Tickets");
        AssertGrows(g.Frames, MessageWindow.Instance);
        Assert.True(ShopView.Instance.Shown);
    }

    // BUY without the diamonds opens the shop with the toast saying so: at every UI size it stands clear of the shop's prices.
    [Theory]
    [InlineData(1f, 1280, 720)]
    [InlineData(1.5f, 1280, 720)]
    [InlineData(1.5f, 960, 540)]
    public void The_toast_of_a_refused_purchase_covers_no_price_of_the_shop(float scale, int w, int h)
    {
        using var g = new GarageRig(s =>
        {
            s.SetInt("STR_TICKETS", 0);
            s.SetFloat(InterfaceOptions.FLOAT_UI_SCALE, scale);
        });
        (g.Menu.Host.Input.State.ScreenWidth, g.Menu.Host.Input.State.ScreenHeight) = (w, h);
        // The third car is paid in diamonds.
        g.Garage.OnBtnNextCarClick();
        g.Garage.OnBtnNextCarClick();
        g.Garage.OnBtnBuyCarClick();
        g.Frames(30);
        Assert.True(ShopView.Instance.Shown);
        Assert.StartsWith("NOT Enough", g.Toast);
        // The audit reports clashes of the whole layout; only those that name the toast's window
        // count here, and they become the failure message.
        var clashes = LaneRush.Tests.Ui.LayoutAudit.Clashes().Where(c => c.Contains("MessageWindow", StringComparison.Ordinal)).ToList();
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    [Fact]
    public void The_belt_says_what_it_paid()
    {
        using var g = new GarageRig(s => s.SetInt("STR_COINS", 0));
        g.Garage.OnBtnBonusClick();
        var bonus = g.Garage.bonus;
        bonus.StartBonusGame();
        // lastPrize stays negative until the belt has paid. The limit of 60 * 20 = 1200 frames
        // keeps a belt that never stops from hanging the test.
        for (var frames = 0; bonus.lastPrize < 0 && frames < 60 * 20; frames++)
            g.Frames(1);
        AssertOnTop(MessageWindow.Instance, BonusPrizes.Describe(bonus.lastPrize));
        Assert.Matches(@"^Get \d+ (Coins|Diamonds?)$|^No prize", g.Toast);
        // Coins started at 0, so the balance is the prize itself: a balance of 50 needs the text
        // "Get 50 Coins". With diamonds or no prize it stays 0 and only the pattern above applies.
        if (g.Player.Coins > 0)
            Assert.Equal("Get " + g.Player.Coins + " Coins", g.Toast);
    }

    [Fact]
    public void A_toast_given_over_the_results_of_a_frozen_race_is_shown_there_in_full()
    {
        using var g = new GarageRig();
        // Kept only to prove below that the race brings a window of its own.
        var menuToast = MessageWindow.Instance;
        g.Garage.btnNext.Click();
        PopularizeView.Instance.Hide();
        g.RaceFromSelection();
        GameMgr.Instance.GameComplete();
        // The share button does not answer at once after the race ends, so frames run until it
        // does, 1200 at most.
        for (var frames = 0; !OverView.Instance.btnShare.IsInteractable() && frames < 60 * 20; frames++)
            g.Frames(1);
        var window = MessageWindow.Instance;
        Assert.NotSame(menuToast, window);
        OverView.Instance.btnShare.Click();
        AssertOnTop(window, HostCall.ShareText());
        AssertGrows(g.Frames, window);
    }
}
