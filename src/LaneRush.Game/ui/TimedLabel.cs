namespace LaneRush.Ui;

/// <summary>
/// Keeps a reward button's label and state up to date while it is on screen: what it says comes from the
/// calendar (when the next free reward comes), so it is read again when it shows and once a second after.
/// </summary>
internal sealed class TimedLabel : Behaviour
{
    public Text? label;
    public Button? button;
    public Func<string> text = () => "";
    public Func<bool> ready = () => true;

    /// <summary>Shown only while the reward is free (what the button pays).</summary>
    public GameObject? readyOnly;

    private float nextCheck;

    /// <summary>Reads the label and state now.</summary>
    public void Refresh()
    {
        nextCheck = Time.unscaledTime + 1f;
        var now = text();
        if (label != null && label.text != now)
            label.text = now;
        var free = ready();
        if (button != null)
            button.interactable = free;
        if (readyOnly != null && readyOnly.activeSelf != free)
            readyOnly.SetActive(free);
    }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Time.unscaledTime >= nextCheck)
            Refresh();
    }

    /// <summary>Adds a label keeper to <paramref name="target"/>, whose first text child it writes.</summary>
    public static TimedLabel On(Button target, Func<string> text, Func<bool> ready)
    {
        var keeper = target.gameObject.AddComponent<TimedLabel>();
        keeper.button = target;
        keeper.label = target.GetComponentInChildren<Text>();
        keeper.text = text;
        keeper.ready = ready;
        return keeper;
    }
}
