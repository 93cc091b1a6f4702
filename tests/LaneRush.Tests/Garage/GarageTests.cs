/*
 * Drives the garage page through purchases, upgrades and paint, and checks each result where it
 * must agree: the player's wallet, the labels, the toast and the store. A test prepares the store
 * before the rig is built, then acts either through Press, which goes by way of a device, or by
 * calling the page's click handlers directly when the device does not matter. Questions are
 * settled with Answer, which needs an open dialog. Some tests go on through Next and
 * RaceFromSelection, to see that the race uses the car as the garage left it.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Garage;

/// <summary>Buying, refusing, upgrading and painting in the garage, with the mouse, the keyboard alone and the gamepad alone.</summary>
public class GarageTests
{
    /// <summary>
    /// These strings are what GarageRig.Press switches on; there, anything but "mouse" and
    /// "keyboard" means the gamepad.
    /// </summary>
    public static readonly TheoryData<string> Devices = new() { "mouse", "keyboard", "gamepad" };

    /// <summary>
    /// Returns a callback that fills the store, not a wallet. Diamonds go under the tickets key, so
    /// Player.Tickets is the diamond count throughout these tests.
    /// </summary>
    private static Action<IPreferenceStore> Wallet(int coins, int diamonds = 0) => s =>
    {
        s.SetInt("STR_COINS", coins);
        s.SetInt("STR_TICKETS", diamonds);
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_car_the_wallet_can_pay_is_bought_after_a_yes_and_is_on_disk_at_once(string device)
    {
        using var g = new GarageRig(Wallet(1500));
        g.Press(device, g.Garage.btnNextCar);
        Assert.Equal(1, g.Current.id);
        Assert.True(g.Garage.objLock.activeSelf);
        Assert.False(g.Garage.btnNext.interactable);
        g.Press(device, g.Garage.btnBuyCar);
        // The question opens with the focus on Cancel, so an Enter pressed straight away declines.
        Assert.Equal("btnCancel", g.Menu.Focused);
        Assert.Contains(g.Current.price.ToString(), ConfirmDialog.Instance.txtMessage.text);
        g.Answer(device, false);
        Assert.True(g.Current.locked);
        Assert.Equal(1500, g.Player.Coins);

        // Counted just before the purchase, so that saves made earlier cannot satisfy the check at
        // the end.
        var saves = g.Store.Saves;
        g.Press(device, g.Garage.btnBuyCar);
        g.Answer(device, true);
        Assert.False(g.Current.locked);
        Assert.Equal(1500 - g.Current.price, g.Player.Coins);
        Assert.Equal("Unlock Success", g.Toast);
        Assert.False(g.Garage.objLock.activeSelf);
        Assert.True(g.Garage.btnNext.interactable);
        Assert.Equal((1500 - g.Current.price).ToString(), g.Garage.txtPlayerCoin.text);
        // The stored text tells whether the car is locked, so "false" under this key means bought.
        Assert.Equal("false", g.Store.GetString("C.active1"));
        Assert.True(g.Store.Saves > saves);
    }

    [Theory]
    [InlineData("coins", 1, "NOT Enough Coins")]
    [InlineData("diamonds", 2, "NOT Enough Diamond")]
    public void A_car_the_wallet_cannot_pay_is_refused_with_a_toast_and_the_shop_opens_on_its_diamonds(string currency, int car, string toast)
    {
        using var g = new GarageRig(Wallet(10, 1));
        // The car number is also the number of steps from car 0: one step reaches a car priced in
        // coins, two reach one priced in diamonds.
        for (var i = 0; i < car; i++)
            g.Garage.OnBtnNextCarClick();
        Assert.Equal(currency == "coins", g.Current.CoinsOrDia);
        g.Press("keyboard", g.Garage.btnBuyCar);
        // The refusal comes before any question is asked, and the shop then takes the garage's
        // place.
        Assert.False(ConfirmDialog.Instance.Shown);
        Assert.Equal(toast, g.Toast);
        Assert.True(g.Current.locked);
        Assert.True(ShopView.Instance.Shown);
        Assert.True(ShopView.Instance.imgShopDiamond.activeSelf);
        Assert.False(g.Garage.Shown);
        Assert.Equal((10, 1), (g.Player.Coins, g.Player.Tickets));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void Each_attribute_upgrades_to_MAX_and_then_answers_Highest_Level(string device)
    {
        using var g = new GarageRig(Wallet(1_000_000));
        g.Press(device, g.Garage.btnUp);
        Assert.True(g.Garage.imgUpContainer.activeSelf);
        var car = g.Current;
        // Level is a function so that each check reads the car's present level; the texts are live
        // objects for the same reason. The 0 ending each key is the car's id.
        var rows = new (Button Button, Func<int> Level, Text Next, Text Price, string Key)[]
        {
            (g.Garage.btnUpSpeed, () => car.speedLevel, g.Garage.txtNextSpeed, g.Garage.txtSpeedUpCoins, "INT_SPEEDLEVEL0"),
            (g.Garage.btnUpAcc, () => car.accLevel, g.Garage.txtNextAcc, g.Garage.txtAccUpCoins, "INT_ACCLEVEL0"),
            (g.Garage.btnUpBrake, () => car.brakeLevel, g.Garage.txtNextBrake, g.Garage.txtBrakeUpCoins, "INT_BRAKELEVEL0"),
            (g.Garage.btnUpFuel, () => car.fuelLevel, g.Garage.txtNextFuel, g.Garage.txtFuelUpCoins, "INT_FUELLEVEL0"),
        };
        foreach (var row in rows)
        {
            // Four purchases lead from level 0 to level 4, the highest. A fifth round could not
            // parse the price, which then reads MAX.
            for (var level = 0; level < 4; level++)
            {
                var coins = g.Player.Coins;
                // Read before the press, because the label moves on to the next level's price once
                // the upgrade is paid.
                var price = int.Parse(row.Price.text);
                var saves = g.Store.Saves;
                g.Press(device, row.Button);
                Assert.Equal(level + 1, row.Level());
                Assert.Equal(coins - price, g.Player.Coins);
                Assert.Equal("Upgrade Success", g.Toast);
                Assert.Equal(level + 1, g.Store.GetInt(row.Key));
                Assert.True(g.Store.Saves > saves);
            }
            Assert.Equal("MAX", row.Next.text);
            Assert.Equal("MAX", row.Price.text);
            var left = g.Player.Coins;
            g.Press(device, row.Button);
            Assert.Equal("Highest Level", g.Toast);
            Assert.Equal(left, g.Player.Coins);
        }
        // Labels count from one: level 4 is shown as LV5.
        Assert.Equal(("LV5", car.MaxSpeed.ToString()), (g.Garage.txtSpeedLevel.text, g.Garage.txtSpeed.text));
    }

    [Fact]
    public void A_stored_level_4_shows_MAX_for_the_next_value_and_the_price()
    {
        using var g = new GarageRig(s => s.SetInt("INT_BRAKELEVEL0", 4));
        Assert.Equal(("MAX", "MAX", "LV5"), (g.Garage.txtNextBrake.text, g.Garage.txtBrakeUpCoins.text, g.Garage.txtBrakeLevel.text));
        // Levels are kept per attribute, so a full brake leaves the speed row open.
        Assert.NotEqual("MAX", g.Garage.txtNextSpeed.text);
        g.Garage.OnBtnUpBrakeClick();
        Assert.Equal("Highest Level", g.Toast);
    }

    [Fact]
    public void A_locked_car_shows_the_lock_and_its_upgrade_and_paint_buttons_answer_Locked()
    {
        // Ample coins rule out a lack of money as the reason for the refusals.
        using var g = new GarageRig(Wallet(100_000));
        g.Garage.OnBtnNextCarClick();
        Assert.True(g.Garage.objLock.activeSelf);
        Assert.False(g.Garage.btnNext.interactable);
        g.Press("gamepad", g.Garage.btnUp);
        foreach (var up in new[] { g.Garage.btnUpSpeed, g.Garage.btnUpAcc, g.Garage.btnUpBrake, g.Garage.btnUpFuel })
        {
            up.Click();
            Assert.Equal("Locked", g.Toast);
            // Cleared so that the toast from one button cannot pass for the answer of the next.
            MessageWindow.Instance.txt.text = "";
        }
        g.Press("keyboard", g.Garage.btnColor);
        Assert.Equal("Locked", g.Toast);
        Assert.False(g.Garage.imgColor.activeSelf);
        Assert.Equal(100_000, g.Player.Coins);
        Assert.Equal(0, g.Current.speedLevel);
    }

    [Fact]
    public void Diamond_upgrades_of_100_or_more_ask_first_and_smaller_ones_do_not()
    {
        using var g = new GarageRig(s =>
        {
            // Wallet only builds the callback, so it has to be invoked on s here. Car 8 is then
            // stored as unlocked, with its speed already at level 2.
            Wallet(0, 1000)(s);
            s.SetString("C.active8", "false");
            s.SetInt("INT_SPEEDLEVEL8", 2);
        });
        while (g.Current.id != 8)
            g.Garage.OnBtnNextCarClick();
        Assert.False(g.Current.CoinsOrDia);
        g.Garage.OnBtnShowUpClick();
        g.Garage.OnBtnUpAccClick();
        Assert.False(ConfirmDialog.Instance.Shown);
        // The price tables are indexed by car id and then by the level before the upgrade, hence
        // [8][0] here and [8][2] for the speed below.
        Assert.Equal(1000 - GameData.upAcc[8][0], g.Player.Tickets);
        var price = GameData.upMaxSpeed[8][2];
        // Guards the test itself: with a table price under 100 the question below would not be
        // due.
        Assert.True(price >= 100);
        g.Garage.OnBtnUpSpeedClick();
        Assert.True(ConfirmDialog.Instance.Shown);
        // Nothing is changed while the question is open; the level rises only after the yes.
        Assert.Equal(2, g.Current.speedLevel);
        g.Answer("keyboard", true);
        Assert.Equal(3, g.Current.speedLevel);
        Assert.Equal(1000 - GameData.upAcc[8][0] - price, g.Player.Tickets);
        Assert.Equal(g.Player.Tickets.ToString(), g.Garage.txtPlayerTickets.text);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void Paint_for_exactly_1000_coins_leaves_0_and_the_next_race_drives_the_car_in_it(string device)
    {
        // Exactly the price, the lowest sum that must be accepted; the test with 999 covers the
        // other side of the limit.
        using var g = new GarageRig(Wallet(1000));
        g.Press(device, g.Garage.btnColor);
        Assert.True(g.Garage.imgColor.activeSelf);
        var swatch = g.Garage.btnColorItems[5];
        g.Press(device, swatch);
        Assert.True(g.Garage.imgBuyColorContainer.activeSelf);
        // Choosing a swatch already paints the car on show, before anything is paid.
        Assert.Equal(swatch.targetGraphic!.color, g.Garage.playShare!.bodyMaterial!.color);
        g.Press(device, g.Garage.btnApplyColor);
        Assert.Equal(0, g.Player.Coins);
        Assert.Equal("Success", g.Toast);
        Assert.False(g.Garage.imgColor.activeSelf);
        Assert.Equal(swatch.targetGraphic.color.r, g.Store.GetFloat("STR_COLOR0STR_COLOR_R"));

        // Next has to come first, since RaceFromSelection asserts that the selection is open.
        g.Press(device, g.Garage.btnNext);
        g.RaceFromSelection();
        var car = GameMgr.Instance.lineCarControl;
        Assert.NotNull(car);
        Assert.Equal(swatch.targetGraphic.color, car.GetComponent<PlayShare>()!.bodyMaterial!.color);
    }

    [Fact]
    public void Paint_with_999_coins_is_refused_without_opening_the_shop()
    {
        using var g = new GarageRig(Wallet(999));
        g.Garage.OnBtnColorClick();
        g.Garage.OnBtnColorItemClick(g.Garage.btnColorItems[0]);
        g.Garage.OnBtnApplyColorClick();
        Assert.Equal("NOT Enough Coins", g.Toast);
        // Unlike a car that is too dear, paint that is too dear leaves the player in the garage.
        Assert.False(ShopView.Instance.Shown);
        Assert.Equal(999, g.Player.Coins);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void Back_from_the_paint_card_drops_the_preview_and_the_race_keeps_the_bought_colour(string device)
    {
        using var g = new GarageRig(Wallet(5000));
        // Taken before the preview, as the value that everything below must return to.
        var stored = g.Current.color;
        g.Garage.OnBtnColorClick();
        g.Garage.OnBtnColorItemClick(g.Garage.btnColorItems[0]);
        // Were the first swatch the stored colour, the checks after Back would prove nothing.
        Assert.NotEqual(stored, g.Garage.playShare!.bodyMaterial!.color);
        if (device == "keyboard")
            g.Menu.Tap(Key.Backspace);
        else
            g.Menu.Tap(GamepadButton.East);
        Assert.False(g.Garage.imgColor.activeSelf);
        Assert.True(g.Garage.Shown);
        Assert.Equal(stored, g.Garage.playShare.bodyMaterial.color);
        // The manager's current colour must go back as well as the material on show.
        Assert.Equal(stored, CarManager.Instance.currentColor);

        // A preview left standing by going straight on to the race is not what the race shows.
        g.Garage.OnBtnColorClick();
        g.Garage.OnBtnColorItemClick(g.Garage.btnColorItems[1]);
        g.Garage.btnNext.Click();
        g.RaceFromSelection();
        Assert.Equal(stored, GameMgr.Instance.lineCarControl.GetComponent<PlayShare>()!.bodyMaterial!.color);
        Assert.Equal(5000, g.Player.Coins);
    }

    [Fact]
    public void The_next_race_drives_the_bought_upgraded_car_with_its_new_figures()
    {
        using var g = new GarageRig(Wallet(100_000));
        g.Garage.OnBtnNextCarClick();
        g.Garage.OnBtnBuyCarClick();
        g.Answer("keyboard", true);
        g.Garage.OnBtnShowUpClick();
        g.Garage.OnBtnUpSpeedClick();
        g.Garage.OnBtnUpAccClick();
        // Taken before leaving the garage, to compare the race car's figures with those of the car
        // that was bought.
        var bought = g.Current;
        g.Press("keyboard", g.Garage.btnNext);
        g.RaceFromSelection();
        var car = GameMgr.Instance.lineCarControl;
        // Instantiate appends "(Clone)" to the name of a copy, so it is removed before comparing
        // with the template.
        Assert.Equal(GameContext.gameContext!.carTemplates[1].name, car.gameObject.name.Replace("(Clone)", ""));
        Assert.Equal((bought.MaxSpeed, bought.Acc), (car.MaxSpeed, car.Acc));
        // Car 1 after one speed upgrade stands at level 1, hence [1][1]. Checking against the
        // table shows that the upgrade took effect, which the equality above alone would not.
        Assert.Equal(GameData.carSpeed[1][1], car.MaxSpeed);
    }
}
