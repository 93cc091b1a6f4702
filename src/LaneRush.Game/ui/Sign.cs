using LaneRush.Audio;
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// The daily sign-in panel: six days, one claim a whole day after the last, with a clock that counts down
/// to each coming day. The time comes from the engine's calendar.
/// </summary>
internal sealed class Sign : Behaviour
{
    public string SIGNNUM = SignRecord.SIGNNUM, Year = SignRecord.Year, Month = SignRecord.Month, Day = SignRecord.Day;
    public string Hour = SignRecord.Hour, Minute = SignRecord.Minute, Second = SignRecord.Second;

    public Button[] btnSigns = Array.Empty<Button>();
    public Button btnClose = null!;
    public Text[] txtNextSginTime = Array.Empty<Text>();
    public Image[] Geteds = Array.Empty<Image>();

    private SignRecord record = new();
    private Routine? countdown;

    /// <summary>Rewards claimed so far, 0 to 6.</summary>
    public int signNum => record.signNum;

    /// <summary>When the last reward was claimed (local time).</summary>
    public DateTime lastSign => record.lastSign;

    /// <summary>Called once by the main menu: reads the record, binds the buttons and hides the panel.</summary>
    public void Init()
    {
        record = SignRecord.Load(Now);
        foreach (var button in btnSigns)
            button.onClick.AddListener(OnBtnSignClick);
        btnClose.onClick.AddListener(OnBtnCloseClick);
        gameObject.SetActive(false);
    }

    /// <summary>True while the panel is on screen.</summary>
    public bool Shown => gameObject.activeSelf;

    public void ShowSign()
    {
        gameObject.SetActive(true);
        StopCoroutine(countdown);
        countdown = null;
        for (var k = 0; k < Geteds.Length; k++)
        {
            btnSigns[k].gameObject.SetActive(false);
            var claimed = k < record.signNum;
            Geteds[k].gameObject.SetActive(claimed);
            if (claimed)
                txtNextSginTime[k].gameObject.SetActive(false);
        }
        FocusOn(btnClose);
        if (record.signNum > SignRecord.Days - 1)
            return;
        if (record.Ready(Now))
        {
            btnSigns[record.signNum].gameObject.SetActive(true);
            FocusOn(btnSigns[record.signNum]);
        }
        countdown = StartCoroutine(UpdateTime());
    }

    // The keyboard and gamepad focus starts on the claim when there is one.
    private void FocusOn(Selectable first)
    {
        if (GetComponent<FocusScope>() is { } scope)
            scope.firstSelected = first;
    }

    public void OnBtnSignClick()
    {
        Click();
        GetArardAndUplastSign();
    }

    public void GetArardAndUplastSign()
    {
        var toast = record.Claim(Now);
        if (toast == null)
            return;
        Toast.Show(toast);
        ShowSign();
        gameObject.SetActive(false);
        if (CarsView.Instance is { } garage && !garage.gameObject.IsDestroyed)
        {
            garage.UpdateCoin();
            garage.UpdateTickets();
            garage.UpdateSignReady();
        }
    }

    public void OnBtnCloseClick()
    {
        Click();
        StopCoroutine(countdown);
        countdown = null;
        gameObject.SetActive(false);
    }

    private IEnumerator UpdateTime()
    {
        while (true)
        {
            ShowTimes();
            yield return new WaitForSecondsRealtime(1f);
        }
    }

    private void ShowTimes()
    {
        var e = record.Elapsed(Now);
        var n = record.signNum;
        if (e < TimeSpan.FromDays(1))
        {
            for (var i = n; i < txtNextSginTime.Length; i++)
                txtNextSginTime[i].text = SignCountdown.Text(i, n, e);
            return;
        }
        txtNextSginTime[n].gameObject.SetActive(false);
        btnSigns[n].gameObject.SetActive(true);
        for (var i = n; i < txtNextSginTime.Length; i++)
            txtNextSginTime[i].text = SignCountdown.Text(i, n, e);
    }

    private static DateTime Now => Engine.Current.Backends.Calendar.Now;

    private static void Click() => SoundManager.Instance?.PlayAudio(MusicName.click);
}
