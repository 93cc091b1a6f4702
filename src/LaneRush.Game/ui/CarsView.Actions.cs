/*
 * Handles the garage's button presses, working on CarManager's current car and on the panels that
 * the other half of the class fills. Buying and upgrading share one path: CanPay looks at the
 * balance, SpendConfirm asks, and only the confirmed callback calls Pay, which takes the money,
 * saves and redraws the wallet. Paint goes another way: a swatch only previews a colour and keeps
 * it in currentColor until the apply button charges for it. The upgrade card, the paint card and
 * the bottom bar are plain active flags, so each handler that opens one also closes those it would
 * overlap.
 */
using LaneRush.Audio;
using LaneRush.Data;

namespace LaneRush.Ui;

// The garage's buttons: browsing, buying, upgrading, painting and the ways out.
internal sealed partial class CarsView
{
    public const int PaintPrice = 1000;

    public void OnBtnNextCarClick() => Browse(CarManager.Instance.GetNextCar());

    public void OnBtnPreCarClick() => Browse(CarManager.Instance.GetPreCar());

    private void Browse(Car car)
    {
        // ShowCar swaps the model and refills the figures, which also closes an open upgrade or
        // paint card. Setting currentColor to the stored colour keeps a shade previewed on the
        // last car from being applied to this one.
        ShowCar(car.id, car);
        CarManager.Instance.currentColor = car.color;
    }

    public void OnBtnBuyCarClick()
    {
        var car = CarManager.Instance.currentCar;
        // An unlocked car has nothing left to sell, so the press is ignored without a message.
        if (!car.locked)
            return;
        var p = car.price;
        if (!CanPay(car.CoinsOrDia, p))
        {
            Refuse(car.CoinsOrDia ? "NOT Enough Coins" : "NOT Enough Diamond");
            return;
        }
        // The callback captures this car, so the answer buys the one the question named even if
        // another is current by then.
        SpendConfirm.Ask("BUY " + car.name.ToUpperInvariant(), p, car.CoinsOrDia, true, () => BuyCar(car));
    }

    private void BuyCar(Car car)
    {
        // The balance is tested again here because it may have changed between the question and
        // the answer.
        if (!Pay(car.CoinsOrDia, car.price))
        {
            Refuse(car.CoinsOrDia ? "NOT Enough Coins" : "NOT Enough Diamond");
            return;
        }
        car.Locked = false;
        // The lock overlay belongs to the car on show, so it is lifted only if that is still the
        // car just bought.
        if (CarManager.Instance.currentCar == car)
            Lock = false;
        Toast.Show("Unlock Success");
    }

    /// <summary>
    /// The four upgrades differ only in the level read, the level written, the price table and the
    /// texts; Upgrade does the rest.
    /// </summary>
    public void OnBtnUpSpeedClick() => Upgrade(c => c.speedLevel, (c, l) => c.SpeedLevel = l, GameData.upMaxSpeed, "NOT Diamond", "SPEED");

    public void OnBtnUpBrakeClick() => Upgrade(c => c.brakeLevel, (c, l) => c.BrakeLevel = l, GameData.upBrake, "NOT Enough Diamond", "BRAKE");

    public void OnBtnUpFuelClick() => Upgrade(c => c.fuelLevel, (c, l) => c.FuelLevel = l, GameData.upFuel, "NOT Enough Diamond", "BOOST");

    public void OnBtnUpAccClick() => Upgrade(c => c.accLevel, (c, l) => c.AccLevel = l, GameData.upAcc, "NOT Enough Diamond", "ACCELERATION");

    /// <summary>
    /// Raises one level of the current car by a step. Levels run from 0 to 4 and the price row is
    /// indexed by the level being left: at level 2 the price is prices[car.id][2], the new level is
    /// 3 and the garage then shows LV4. Each table therefore needs a row for the car's id with at
    /// least four prices.
    /// </summary>
    private void Upgrade(Func<Car, int> level, Action<Car, int> setLevel, int[][] prices, string shortOfDiamonds, string what)
    {
        var car = CarManager.Instance.currentCar;
        if (car.locked)
        {
            Toast.Show("Locked");
            return;
        }
        var l = level(car);
        if (l >= 4)
        {
            Toast.Show("Highest Level");
            return;
        }
        // Math.Max keeps a level below zero from indexing before the start of the row.
        var p = prices[car.id][Math.Max(l, 0)];
        var shortText = car.CoinsOrDia ? "NOT Enough Coins" : shortOfDiamonds;
        if (!CanPay(car.CoinsOrDia, p))
        {
            Refuse(shortText);
            return;
        }
        SpendConfirm.Ask("UPGRADE " + what, p, car.CoinsOrDia, false, () =>
        {
            // The level is compared before Pay runs, so a confirmation that arrives after the
            // level has moved takes no money.
            if (level(car) != l || !Pay(car.CoinsOrDia, p))
            {
                Refuse(shortText);
                return;
            }
            setLevel(car, l + 1);
            // Pay saved before the level was raised, so a second save is needed to put the new
            // level on disk.
            Stored.Save();
            UpdateInfo(CarManager.Instance.currentCar);
            // UpdateInfo closes the upgrade card, so it is opened again for the player to go on
            // upgrading.
            imgUpContainer.SetActive(true);
            RefreshWallet(car.CoinsOrDia);
            Toast.Show("Upgrade Success");
        });
    }

    public void OnBtnColorClick()
    {
        imgUpContainer.SetActive(false);
        if (CarManager.Instance.currentCar.locked)
            Toast.Show("Locked");
        else
            OnBtnShowColor();
    }

    /// <summary>
    /// Toggles the paint card against the bottom bar: exactly one of the two is active afterwards.
    /// The apply box is not opened here but by the first swatch picked, and it closes with the
    /// card.
    /// </summary>
    public void OnBtnShowColor()
    {
        if (imgColor.activeSelf)
        {
            imgBuyColorContainer.SetActive(false);
            imgColor.SetActive(false);
            imgbottomUnLocked.SetActive(true);
        }
        else
        {
            imgColor.SetActive(true);
            imgbottomUnLocked.SetActive(false);
        }
    }

    public void OnBtnColorItemClick(Button swatch)
    {
        imgBuyColorContainer.SetActive(true);
        // The swatch's own graphic is the colour source; a swatch without one paints white.
        var color = swatch.targetGraphic?.color ?? Color.white;
        Paint(color);
        CarManager.Instance.currentColor = color;
    }

    public void OnBtnApplyColorClick()
    {
        // Paint is charged in coins even for a car priced in diamonds. On a shortfall the card and
        // its preview stay open.
        if (!PlayerManager.Instance.GetCoins(PaintPrice))
        {
            Toast.Show("NOT Enough Coins");
            return;
        }
        UpdateCoin();
        CarManager.Instance.currentCar.Color = CarManager.Instance.currentColor;
        Stored.Save();
        Toast.Show("Success");
        // The card is open at this point, so the toggle closes it.
        OnBtnShowColor();
    }

    /// <summary>Drops an unapplied preview: the model and the preview take the stored colour again.</summary>
    public void ShowCarColor()
    {
        var color = CarManager.Instance.currentCar.color;
        Paint(color);
        CarManager.Instance.currentColor = color;
    }

    public void OnBtnShowUpClick()
    {
        if (!imgUpContainer.activeSelf)
        {
            // Both cards use the same space, so the paint card goes and the bottom bar it had
            // replaced comes back.
            imgColor.SetActive(false);
            imgBuyColorContainer.SetActive(false);
            imgbottomUnLocked.SetActive(true);
            imgUpContainer.SetActive(true);
        }
        else
            imgUpContainer.SetActive(false);
    }

    /// <summary>
    /// Closes one layer per press, testing the bonus page, then the paint card, then the upgrade
    /// card; only with all three closed does it leave for the menu. With the upgrade card open, the
    /// first press closes it and the second leaves.
    /// </summary>
    public void OnBtnBackClick()
    {
        Click();
        if (imgBonus.activeSelf)
        {
            imgBonus.SetActive(false);
            CarPos.SetActive(true);
        }
        else if (imgColor.activeSelf)
        {
            // The stored colour is restored before the card closes, so an unpaid preview does not
            // stay on the model.
            ShowCarColor();
            OnBtnShowColor();
        }
        else if (imgUpContainer.activeSelf)
            OnBtnShowUpClick();
        else
        {
            HidePanel();
            MenuView.Instance.ShowPanel();
        }
    }

    /// <summary>On to the race: the current map's scene, after the full-screen ad.</summary>
    public void OnBtnNextClick()
    {
        Click();
        // This also destroys the turntable model and hides the settings; ShowPanel builds the
        // model anew on return.
        HidePanel();
        var select = MapView.Instance;
        select.ShowPanel();
        select.ShowSelectByCar();
        select.ShowSelectByMode();
        PopularizeView.Instance.ShowPanel();
    }

    public void OnBtnShopClick()
    {
        HidePanel();
        ShopView.Instance.ShowShopNomalPanel(0);
    }

    public void OnBtnGiftClick()
    {
        Click();
        ShopView.Instance.ShowShopimgSpecialPanel();
    }

    public void OnBtnSignClick()
    {
        Click();
        sign.ShowSign();
    }

    public void OnBtnSetClick()
    {
        if (imgUpContainer.activeSelf)
            imgUpContainer.SetActive(false);
        SetView.Instance.ShowSeting();
    }

    public void OnBtnGetFreeClick() => FreeVideo.Request(true);

    public void OnBtnGetFreeTicketClick() => FreeVideo.Request(false);

    /// <summary>
    /// The button is not hidden here: OnPaid does that once the player's RemoveAds flag is set.
    /// </summary>
    public void OnBtnRemoveAdsClick() => GameContext.gameContext?.Buy("removeads");

    /// <summary>Opens the bonus page; the belt cannot be left while it runs.</summary>
    public void OnBtnBonusClick()
    {
        Click();
        // Both cards are closed and the bottom bar restored first, so the garage is in its plain
        // state when the page closes. The turntable is switched off with them, and whatever closes
        // the page has to switch it on again.
        imgUpContainer.SetActive(false);
        imgColor.SetActive(false);
        imgbottomUnLocked.SetActive(true);
        CarPos.SetActive(false);
        imgBonus.SetActive(true);
    }

    /// <summary>
    /// True stands for coins and false for diamonds, which the player record keeps as Tickets;
    /// CanPay and Pay read the flag the same way.
    /// </summary>
    private void RefreshWallet(bool coins)
    {
        if (coins)
            UpdateCoin();
        else
            UpdateTickets();
    }

    /// <summary>
    /// Only looks at the balance and takes nothing; a balance equal to the price is enough.
    /// </summary>
    private static bool CanPay(bool coins, int price)
    {
        var player = PlayerManager.Instance.player;
        return (coins ? player.Coins : player.Tickets) >= price;
    }

    // Every purchase is on disk at once: diamonds and levels would otherwise wait for the store's next save.
    private bool Pay(bool coins, int price)
    {
        // Despite their names these calls spend: they report whether the amount was taken, and on
        // false nothing is saved or redrawn.
        var paid = coins ? PlayerManager.Instance.GetCoins(price) : PlayerManager.Instance.GetTickets(price);
        if (!paid)
            return false;
        Stored.Save();
        RefreshWallet(coins);
        return true;
    }

    /// <summary>
    /// A refusal leads straight to the shop's page 0, where the player can top up.
    /// </summary>
    private static void Refuse(string text)
    {
        Toast.Show(text);
        ShopView.Instance.ShowShopNomalPanel(0);
    }

    private static void Click() => SoundManager.Instance?.PlayAudio(MusicName.click);
}
