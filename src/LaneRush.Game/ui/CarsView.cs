/*
 * Runs the garage screen: it wires the buttons, shows the current car on the turntable and keeps
 * the wallet, level and sign-in marker up to date. ShowPanel is the way in: it makes the panel
 * visible, then ShowCurrCar leads to ShowCar, which builds the model, and on to UpdateInfo, which
 * fills the figures and resets the cards. HidePanel undoes this and destroys the model, so each
 * visit starts with a new one. Between the two, EarlyUpdate swaps the side buttons with an open
 * card, a coroutine checks the daily reward, and the Paid event redraws the wallet. The car itself
 * comes from CarManager and the balances from PlayerManager; the screen holds no copy of either.
 */
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The garage: the car catalogue on a turntable, buying, the four upgrades, paint, the wallet and the ways
/// to the shop, the sign-in, the prize belt, the settings and the selection screen.
/// </summary>
internal sealed partial class CarsView : PanelBase<CarsView>
{
    /// <summary>
    /// The null! initialisers only quiet the compiler. Awake reads gameObject on btnGame1 and
    /// btnGame2, so these must be assigned before it runs.
    /// </summary>
    public Button btnGift = null!, btnBack = null!, btnNext = null!, btnNextCar = null!, btnPreCar = null!, btnBuyCar = null!;
    public Button btnGetFree = null!, btnShop = null!, btnUpSpeed = null!, btnUpBrake = null!, btnUpFuel = null!, btnUpAcc = null!;
    public Button btnColor = null!, btnUp = null!, btnRemoveAds = null!, btnShare = null!, btnRank = null!, btnLevel = null!;
    public Button btnSet = null!, btnBonus = null!, btnBonusStart = null!, btnApplyColor = null!, btnRate = null!;
    public Button btnGetFreeTickets = null!, btnSign = null!, btnGame1 = null!, btnGame2 = null!;
    /// <summary>
    /// Awake walks this array once to attach the handlers, so a swatch added later would not react.
    /// </summary>
    public Button[] btnColorItems = Array.Empty<Button>();

    public Text txtPlayerCoin = null!, txtPlayerTickets = null!, txtTickets = null!, txtLevel = null!, txtCarCoin = null!;
    /// <summary>
    /// Each figure has a second text in the row below, and Figures writes the same value to both.
    /// </summary>
    public Text txtSpeed = null!, txtAcc = null!, txtBrake = null!, txtFuel = null!;
    public Text txtSpeed2 = null!, txtAcc2 = null!, txtBrake2 = null!, txtFuel2 = null!;
    public Text txtNextSpeed = null!, txtNextFuel = null!, txtNextBrake = null!, txtNextAcc = null!;
    public Text txtSpeedLevel = null!, txtBrakeLevel = null!, txtFuelLevel = null!, txtAccLevel = null!;
    public Text txtSpeedUpCoins = null!, txtBrakeUpCoins = null!, txtFuelUpCoins = null!, txtAccUpCoins = null!;

    /// <summary>The car's name over the turntable.</summary>
    public Text txtCarName = null!;

    /// <summary>
    /// Paired like the texts: Bars gives both images of a pair the same fill.
    /// </summary>
    public Image imgSpeed = null!, imgBrake = null!, imgFuel = null!, imgAcc = null!;
    public Image imgSpeed2 = null!, imgBrake2 = null!, imgFuel2 = null!, imgAcc2 = null!, imgLevel = null!;

    public GameObject imgUpContainer = null!, imgColor = null!, imgBuyColorContainer = null!, imgbottomUnLocked = null!;
    public GameObject imgSign = null!, imgBonus = null!, objLock = null!;

    /// <summary>The column of the sign-in, belt, offer and free-video buttons, which an open upgrade or paint card takes the place of.</summary>
    public GameObject sideButtons = null!;

    /// <summary>Shown on the sign-in button while a daily reward is waiting.</summary>
    public GameObject signReady = null!;

    /// <summary>
    /// The currency icons beside the prices; UpdateInfo gives them all the sprite of the shown
    /// car's currency.
    /// </summary>
    public Image[] coinordiamond = Array.Empty<Image>();
    public Sprite coin = null!, diamond = null!;

    public GameObject CarPos = null!;
    /// <summary>
    /// The model on the turntable, or null when there is none. ShowCar creates it and DropModel
    /// destroys it.
    /// </summary>
    public GameObject? CurrCarObj;
    /// <summary>
    /// Comes from the current model and gives Paint its body material; null without a model or when
    /// the model carries no such component.
    /// </summary>
    public PlayShare? playShare;

    /// <summary>
    /// Shown in place of a next value or a price of 0, which marks an upgrade at its top level.
    /// </summary>
    public string MAX = "MAX";

    /// <summary>
    /// A buffer that ShowCar clears and refills, which saves a new list for each car browsed.
    /// </summary>
    private readonly List<AudioListener> listeners = new();
    public Bonus bonus = null!;

    /// <summary>The daily sign-in of the menu.</summary>
    public Sign sign = null!;

    /// <summary>
    /// The instance subscribed to in Awake, kept so that OnDestroy detaches from that same object
    /// even if PlayerManager.Instance has changed since.
    /// </summary>
    private PlayerManager? payer;

    protected override void Awake()
    {
        base.Awake();
        payer = PlayerManager.Instance;
        if (payer != null)
            payer.Paid += OnPaid;
        MenuPage.Scope(this).onBack.AddListener(OnBtnBackClick);
        foreach (var swatch in btnColorItems)
            RegisterBtn(swatch, OnBtnColorItemClick);
        RegisterBtn(btnGift, OnBtnGiftClick);
        RegisterBtn(btnSign, OnBtnSignClick);
        RegisterBtn(btnBack, OnBtnBackClick);
        RegisterBtn(btnNext, OnBtnNextClick);
        RegisterBtn(btnNextCar, OnBtnNextCarClick);
        RegisterBtn(btnPreCar, OnBtnPreCarClick);
        RegisterBtn(btnBuyCar, OnBtnBuyCarClick);
        RegisterBtn(btnGetFree, OnBtnGetFreeClick);
        RegisterBtn(btnGetFreeTickets, OnBtnGetFreeTicketClick);
        RegisterBtn(btnShop, OnBtnShopClick);
        RegisterBtn(btnUpSpeed, OnBtnUpSpeedClick);
        RegisterBtn(btnUpBrake, OnBtnUpBrakeClick);
        RegisterBtn(btnUpAcc, OnBtnUpAccClick);
        RegisterBtn(btnUpFuel, OnBtnUpFuelClick);
        RegisterBtn(btnColor, OnBtnColorClick);
        RegisterBtn(btnUp, OnBtnShowUpClick);
        RegisterBtn(btnApplyColor, OnBtnApplyColorClick);
        RegisterBtn(btnSet, OnBtnSetClick);
        RegisterBtn(btnRemoveAds, OnBtnRemoveAdsClick);
        RegisterBtn(btnRate, GameManager.RateGame);
        RegisterBtn(btnShare, GameManager.ShareOther);
        // The lambda reads MapLevel at the press, not now, so it follows the player's progress.
        RegisterBtn(btnRank, () => GameManager.ShowLeaderboardsRequested(PlayerManager.Instance.MapLevel, 1));
        RegisterBtn(btnLevel, () => GameManager.ShowAchievementsRequested(PlayerManager.Instance.MapLevel));
        RegisterBtn(btnGame1, () => GameManager.OpenDownload(AdsIds.SiblingGameOnePackage));
        RegisterBtn(btnGame2, () => GameManager.OpenDownload(AdsIds.SiblingGameTwoPackage));
        // An empty package name means there is no game to open, so its button is hidden.
        btnGame1.gameObject.SetActive(AdsIds.SiblingGameOnePackage.Length > 0);
        btnGame2.gameObject.SetActive(AdsIds.SiblingGameTwoPackage.Length > 0);
    }

    protected override void Start() => StartCoroutine(WatchSignIn());

    // Before the column flows and the pointer's events run, so a card that opened this frame already has its place.
    protected override void EarlyUpdate()
    {
        // The column gives way while either card is open and returns when both are closed.
        var free = !imgUpContainer.activeSelf && !imgColor.activeSelf;
        // SetActive is called only on a change, not in every frame.
        if (sideButtons.activeSelf != free)
            sideButtons.SetActive(free);
    }

    // A day's reward can come due while the garage stays open; once a second is soon enough for the marker.
    private IEnumerator WatchSignIn()
    {
        // Counts real time, so a changed time scale does not stretch the wait; the one object
        // serves every round.
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            yield return second;
            // The loop keeps running while the garage is hidden and merely skips the work, so it
            // needs no restart on the next visit.
            if (Shown)
                UpdateSignReady();
        }
    }

    /// <summary>True while the garage is on screen.</summary>
    public bool Shown => UIRoot.activeSelf;

    protected override void OnDestroy()
    {
        // Without this the longer-lived player manager would go on calling a destroyed garage.
        if (payer != null)
            payer.Paid -= OnPaid;
    }

    // A reward or a product paid outside the garage: the wallet, the free buttons' counts, the remove-ads button.
    private void OnPaid()
    {
        UpdateCoin();
        UpdateTickets();
        // A button without a TimedLabel is simply skipped.
        btnGetFree.GetComponent<TimedLabel>()?.Refresh();
        btnGetFreeTickets.GetComponent<TimedLabel>()?.Refresh();
        // This only ever hides the button; whether it may appear at all is decided in ShowPanel.
        if (PlayerManager.Instance.RemoveAds)
            btnRemoveAds.gameObject.SetActive(false);
    }

    public void ShowPanel()
    {
        Log.Info("Garage opens");
        GameMgr.bp = BackPanel.Normal;
        var player = PlayerManager.Instance;
        // The offer stays until all three gift flags are set: with Gift0 and Gift1 set and Gift2
        // not, the button still shows, provided the store sells.
        btnGift.gameObject.SetActive(GameContext.StoreSells && !(player.Gift0 && player.Gift1 && player.Gift2));
        // With no ad network of its own the build shows no forced ads: there is nothing to remove.
        btnRemoveAds.gameObject.SetActive(GameContext.StoreSells && !player.RemoveAds && AdsIds.AdNetworkConfigured);
        Show();
        // HidePanel and the bonus page both switch the turntable off, so it may still be off here.
        if (!CarPos.activeSelf)
            CarPos.SetActive(true);
        // Needed on every visit, because HidePanel destroyed the last model. It also closes any
        // card left open, through UpdateInfo.
        ShowCurrCar();
        UpdateCoin();
        UpdateTickets();
        ShowPlayerLevel(player.player.CurLevel, player.player.CurrentExp, player.player.needExp);
        UpdateSignReady();
        MenuMusic.Ensure();
    }

    public void HidePanel()
    {
        Hide();
        DropModel();
        // The turntable has its own active flag, so hiding the panel is not relied on to hide it.
        if (CarPos.activeSelf)
            CarPos.SetActive(false);
        // The settings can be open over the garage and would otherwise stay behind. IsDestroyed is
        // tested because the static Instance can still point at an object already destroyed.
        if (SetView.Instance is { } settings && !settings.gameObject.IsDestroyed)
            settings.Hide();
    }

    public void UpdateCoin() => txtPlayerCoin.text = PlayerManager.Instance.player.Coins.ToString(Inv);

    /// <summary>
    /// Tickets are the currency the garage's texts call diamonds.
    /// </summary>
    public void UpdateTickets()
    {
        txtPlayerTickets.text = PlayerManager.Instance.player.Tickets.ToString(Inv);
    }

    public void ShowPlayerLevel(int level, float exp, float need)
    {
        txtLevel.text = level.ToString(Inv);
        // The bar shows the share of the level done: 30 of 120 gives 0.25. With no experience
        // needed it is full, which also avoids a division by zero.
        imgLevel.fillAmount = need > 0 ? exp / need : 1f;
    }

    /// <summary>Shows or hides the sign-in button's marker: on while a day's reward can be claimed.</summary>
    public void UpdateSignReady()
    {
        // The time is read once, so loading the record and testing it use the same moment even
        // around midnight.
        var now = Engine.Current.Backends.Calendar.Now;
        signReady.SetActive(SignRecord.Load(now).Ready(now));
    }

    public void ShowCurrCar()
    {
        var car = CarManager.Instance.currentCar;
        ShowCar(car.id, car);
        CarManager.Instance.currentColor = car.color;
    }

    /// <summary>
    /// Replaces the model and refills the figures. The id picks the template and the car supplies
    /// colour and numbers; without a template for the id, the turntable stays empty but the figures
    /// are still shown.
    /// </summary>
    public void ShowCar(int id, Car car)
    {
        // Comes first so that two models never share the turntable, and so that playShare is null
        // if no new model follows.
        DropModel();
        var templates = GameContext.gameContext?.carTemplates;
        if (templates != null && id >= 0 && id < templates.Length)
        {
            var model = GameObject.Instantiate(templates[id].gameObject);
            listeners.Clear();
            // The true includes inactive children, so a listener on a part switched on later is
            // caught too.
            model.GetComponentsInChildren(listeners, true);
            // The car's own listeners must not compete with the one the scene hears through.
            foreach (var listener in listeners)
                listener.enabled = false;
            // Kinematic, so gravity and collisions do not move the car off the turntable.
            if (model.GetComponent<Rigidbody>() is { } body)
                body.isKinematic = true;
            // With false the local values are kept rather than the world pose; the next three
            // lines then set them so the car sits at the turntable's centre, upright and at full
            // size.
            model.transform.SetParent(CarPos.transform, false);
            model.transform.localScale = Vector3.One;
            model.transform.localPosition = Vector3.Zero;
            model.transform.localRotation = Quaternion.Identity;
            CurrCarObj = model;
            playShare = model.GetComponent<PlayShare>();
            // Works only after playShare is set, since Paint reaches the material through it.
            Paint(car.color);
        }
        CarManager.Instance.currentColor = car.color;
        UpdateInfo(car);
    }

    /// <summary>
    /// Rewrites every figure for the car and returns the panels to their plain state. A caller that
    /// wants a card to stay open must open it again afterwards, as Upgrade does.
    /// </summary>
    public void UpdateInfo(Car car)
    {
        txtCarName.text = car.name.ToUpperInvariant();
        txtCarCoin.text = car.price.ToString(Inv);
        Figures(txtSpeed, txtSpeed2, car.MaxSpeed);
        Figures(txtFuel, txtFuel2, car.Fuel);
        Figures(txtBrake, txtBrake2, car.Brake);
        Figures(txtAcc, txtAcc2, car.Acc);
        txtNextSpeed.text = NextText(car.NextMaxSpeed);
        txtNextFuel.text = NextText(car.NextFuel);
        txtNextBrake.text = NextText(car.NextBrake);
        txtNextAcc.text = NextText(car.NextAcc);
        // Levels are stored from zero and shown from one: 0 reads LV1 and the top level 4 reads
        // LV5.
        txtSpeedLevel.text = "LV" + (car.speedLevel + 1);
        txtBrakeLevel.text = "LV" + (car.brakeLevel + 1);
        txtFuelLevel.text = "LV" + (car.fuelLevel + 1);
        txtAccLevel.text = "LV" + (car.accLevel + 1);
        txtSpeedUpCoins.text = PriceText(car.NextSpeedCoins);
        txtBrakeUpCoins.text = PriceText(car.NextBrakeCoins);
        txtFuelUpCoins.text = PriceText(car.NextFuelCoins);
        txtAccUpCoins.text = PriceText(car.NextAccCoins);
        foreach (var icon in coinordiamond)
            icon.sprite = car.CoinsOrDia ? coin : diamond;
        // Each divisor is the value that fills its bar: a MaxSpeed of 200 fills 200 / 250 = 0.8.
        Bars(imgSpeed, imgSpeed2, car.MaxSpeed / 250f);
        Bars(imgBrake, imgBrake2, car.Brake / 50f);
        Bars(imgFuel, imgFuel2, car.Fuel / 20f);
        Bars(imgAcc, imgAcc2, car.Acc / 20f);
        imgUpContainer.SetActive(false);
        imgColor.SetActive(false);
        imgbottomUnLocked.SetActive(true);
        // Goes through the setter, so the overlay and the next button change together.
        Lock = car.locked;
    }

    /// <summary>A locked car shows the lock overlay and cannot be taken to the selection screen.</summary>
    public bool Lock
    {
        set
        {
            objLock.SetActive(value);
            btnNext.interactable = !value;
        }
    }

    private void DropModel()
    {
        if (CurrCarObj != null)
            GameObject.Destroy(CurrCarObj);
        // Both references are cleared with the model, so Paint does nothing until the next one is
        // built.
        CurrCarObj = null;
        playShare = null;
    }

    /// <summary>
    /// Each missing link, from the component to its material, turns the call into a no-op instead
    /// of an error.
    /// </summary>
    private void Paint(Color color) => playShare?.bodyMaterial?.SetColor(Material.DiffuseColor, color);

    private string NextText(float value) => value == 0 ? MAX : value.ToString(Inv);

    private string PriceText(int price) => price == 0 ? MAX : price.ToString(Inv);

    private static void Figures(Text a, Text b, float value) => a.text = b.text = value.ToString(Inv);

    private static void Bars(Image a, Image b, float fill) => a.fillAmount = b.fillAmount = fill;

    /// <summary>
    /// Keeps digits and the decimal point the same whatever the player's system language.
    /// </summary>
    private static System.Globalization.CultureInfo Inv => System.Globalization.CultureInfo.InvariantCulture;
}
