using LaneRush.Data;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The shop: diamonds for coins, the diamond packs and gift packs of the store, free coins for a video, and
/// the special offer of one gift pack the player does not own yet. Closing always returns to the garage.
/// </summary>
internal sealed class ShopView : PanelBase<ShopView>
{
    public static readonly Color TabOff = new(0.31764707f, 0.31764707f, 0.31764707f, 0.7176471f);

    public Button btnBack = null!, btnClose = null!, btnGetFree = null!, btnGift0 = null!, btnGift1 = null!, btnGift2 = null!;
    public Button btnBuy = null!, btnShowGift = null!, btnShowDiamond = null!;
    public Button btnShopItem0 = null!, btnShopItem1 = null!, btnShopItem2 = null!, btnShopItem3 = null!, btnShopItem4 = null!;
    public Button btnShopItem5 = null!, btnShopItem6 = null!, btnShopItem7 = null!, btnShopItem8 = null!, btnShopItem9 = null!;
    public GameObject imgNomal = null!, imgShopGift = null!, imgShopDiamond = null!, imgSpecial = null!;
    public Image imgSpecialItem = null!, imgGift0 = null!, imgGift1 = null!, imgGift2 = null!;
    public Text txtPlayerCoin = null!, txtPlayerTickets = null!, txtPrice = null!;

    /// <summary>The offered pack's name and the cars it unlocks.</summary>
    public Text? txtSpecialName;

    /// <summary>The cars each gift pack unlocks, named when the shop opens (the catalogue exists by then).</summary>
    public Text[] txtGiftCars = Array.Empty<Text>();
    public Sprite[] specials = Array.Empty<Sprite>();
    public GameObject CarPos = null!;
    public int specialIndex;

    private PlayerManager? payer;

    protected override void Awake()
    {
        base.Awake();
        payer = PlayerManager.Instance;
        if (payer != null)
            payer.Paid += OnPaid;
        RegisterBtn(btnGetFree, OnBtnGetFreeClick);
        RegisterBtn(btnBack, HidePanel);
        RegisterBtn(btnClose, HidePanel);
        Button[] items = { btnShopItem0, btnShopItem1, btnShopItem2, btnShopItem3, btnShopItem4,
            btnShopItem5, btnShopItem6, btnShopItem7, btnShopItem8, btnShopItem9 };
        for (var i = 0; i < items.Length; i++)
            RegisterBtn(items[i], OnBtnShopItem, i);
        RegisterBtn(btnGift0, OnBtnGiftClick, 0);
        RegisterBtn(btnGift1, OnBtnGiftClick, 1);
        RegisterBtn(btnGift2, OnBtnGiftClick, 2);
        RegisterBtn(btnBuy, OnBtnBuyClick);
        RegisterBtn(btnShowGift, ShowGift);
        RegisterBtn(btnShowDiamond, ShowDiamond);
    }

    /// <summary>True while the shop is on screen.</summary>
    public bool Shown => UIRoot.activeSelf;

    protected override void OnDestroy()
    {
        if (payer != null)
            payer.Paid -= OnPaid;
    }

    // A reward paid while the shop is built: its wallet and its free button's count.
    private void OnPaid()
    {
        UpdateCoinsTickets();
        btnGetFree.GetComponent<TimedLabel>()?.Refresh();
    }

    /// <summary>Opens the normal page on the diamond tab (0) or the gift tab (1).</summary>
    public void ShowShopNomalPanel(int page)
    {
        Focus(btnShopItem0);
        UIRoot.SetActive(true);
        imgNomal.SetActive(true);
        var player = PlayerManager.Instance;
        OfferRealMoney(GameContext.StoreSells);
        btnGift0.interactable = !player.Gift0;
        btnGift1.interactable = !player.Gift1;
        btnGift2.interactable = !player.Gift2;
        imgSpecial.SetActive(false);
        for (var i = 0; i < txtGiftCars.Length; i++)
            txtGiftCars[i].text = ShopBuilder.CarsText(i);
        HideOthers();
        UpdateCoinsTickets();
        if (page == 1 && GameContext.StoreSells)
            ShowGift();
        else if (page == 0)
            ShowDiamond();
    }

    /// <summary>Opens the special offer; with every gift pack owned there is nothing to offer and it stays shut.</summary>
    public void ShowShopimgSpecialPanel()
    {
        var player = PlayerManager.Instance;
        if (!GameContext.StoreSells || (player.Gift0 && player.Gift1 && player.Gift2))
            return;
        Focus(btnBuy);
        UIRoot.SetActive(true);
        imgNomal.SetActive(false);
        imgSpecial.SetActive(true);
        HideOthers();
        UpdateCoinsTickets();
        UpdateSpecialInfo();
    }

    // Without a payment provider the diamond packs, the gift tab and its tabs are not shown at all.
    private void OfferRealMoney(bool sells)
    {
        Button[] packs = { btnShopItem2, btnShopItem3, btnShopItem4, btnShopItem5, btnShopItem6, btnShopItem7, btnShopItem8, btnShopItem9 };
        foreach (var pack in packs)
            pack.transform.parent!.gameObject.SetActive(sells);
        btnShowGift.gameObject.SetActive(sells);
        btnShowDiamond.gameObject.SetActive(sells);
    }

    // Where the keyboard and gamepad focus starts on the page being opened.
    private void Focus(Selectable first)
    {
        if (UIRoot.GetComponent<FocusScope>() is { } scope)
            scope.firstSelected = first;
    }

    public void HidePanel()
    {
        UIRoot.SetActive(false);
        CarPos.SetActive(true);
        CarsView.Instance.ShowPanel();
    }

    public void ShowGift() => Tab(true);

    public void ShowDiamond() => Tab(false);

    private void Tab(bool gift)
    {
        imgShopGift.SetActive(gift);
        imgShopDiamond.SetActive(!gift);
        SetTint(btnShowGift, gift ? Color.white : TabOff);
        SetTint(btnShowDiamond, gift ? TabOff : Color.white);
    }

    // The chosen tab is white, so its label turns dark to stay readable.
    private static void SetTint(Button tab, Color color)
    {
        if (tab.targetGraphic != null)
            tab.targetGraphic.color = color;
        if (tab.GetComponentInChildren<Text>() is { } label)
            label.color = color == Color.white ? UiTheme.Background : UiTheme.TextColor;
    }

    public void UpdateCoinsTickets()
    {
        txtPlayerCoin.text = PlayerManager.Instance.player.Coins.ToString(Inv);
        txtPlayerTickets.text = PlayerManager.Instance.player.Tickets.ToString(Inv);
    }

    public void OnBtnShopItem(int i)
    {
        if (i == 0)
            Shop0(5, 2000);
        else if (i == 1)
            Shop0(10, 5000);
        else if (i >= 2 && i <= 9)
            GameContext.gameContext?.Buy(StoreProducts.DiamondPack(i - 2).Id);
    }

    /// <summary>Exchanges <paramref name="dia"/> diamonds for <paramref name="coin"/> coins; a wallet that cannot take them all refuses.</summary>
    public void Shop0(int dia, int coin)
    {
        if (Refused(dia, coin))
            return;
        SpendConfirm.Ask("EXCHANGE", dia, false, false, () =>
        {
            if (Refused(dia, coin) || !PlayerManager.Instance.GetTickets(dia))
                return;
            PlayerManager.Instance.AddCoins(coin);
            UpdateCoinsTickets();
            Toast.Show("Get " + coin + " Coins");
        });
    }

    // The wallet stops at its top, so a trade past it would take the diamonds for part of the coins.
    private static bool Refused(int dia, int coin)
    {
        var wallet = PlayerManager.Instance;
        var refusal = wallet.player.Tickets < dia ? "NOT Enough Tickets" : !wallet.CoinsFit(coin) ? "Wallet Full" : null;
        if (refusal != null)
            Toast.Show(refusal);
        return refusal != null;
    }

    public void OnBtnGiftClick(int i)
    {
        if (i >= 0 && i <= 2)
            GameContext.gameContext?.Buy("gift" + (i + 1));
    }

    public void OnBtnBuyClick() => OnBtnGiftClick(specialIndex);

    public void OnBtnGetFreeClick() => FreeVideo.Request(true);

    /// <summary>Offers one gift pack, drawn among those not owned.</summary>
    public void UpdateSpecialInfo()
    {
        var player = PlayerManager.Instance;
        Span<int> open = stackalloc int[3];
        var count = 0;
        if (!player.Gift0)
            open[count++] = 0;
        if (!player.Gift1)
            open[count++] = 1;
        if (!player.Gift2)
            open[count++] = 2;
        if (count == 0)
            return;
        specialIndex = open[Rng.Range(0, count - 1)];
        btnBuy.interactable = !Owned(specialIndex);
        if (specialIndex < specials.Length)
            imgSpecialItem.sprite = specials[specialIndex];
        txtPrice.text = StoreProducts.GiftPrice(specialIndex);
        if (txtSpecialName != null)
            txtSpecialName.text = "GIFT PACK " + (specialIndex + 1) + "\n" + ShopBuilder.CarsText(specialIndex);
    }

    private static bool Owned(int gift) => gift switch
    {
        0 => PlayerManager.Instance.Gift0,
        1 => PlayerManager.Instance.Gift1,
        _ => PlayerManager.Instance.Gift2,
    };

    // The shop covers the selection and the garage; closing it shows the garage.
    private void HideOthers()
    {
        CarPos.SetActive(false);
        if (MapView.Instance is { } map && !map.gameObject.IsDestroyed)
            map.Hide();
        if (CarsView.Instance is { } garage && !garage.gameObject.IsDestroyed)
            garage.Hide();
    }

    private static System.Globalization.CultureInfo Inv => System.Globalization.CultureInfo.InvariantCulture;
}
