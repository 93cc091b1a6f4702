using LaneRush.Audio;

namespace LaneRush.Ui;

/// <summary>
/// The game's one settings screen: a card with a tab per page of <see cref="SettingsPages"/>, the chosen page and
/// a back button. The menu's settings panel and the pause screen each hold one. The shoulder buttons of a gamepad
/// step through the tabs (not while a rebinding waits for its button); back (Backspace, the east button) presses
/// the back button.
/// </summary>
internal sealed class SettingsScreen : Behaviour
{
    public Button btnBack = null!;
    public Button[] tabs = Array.Empty<Button>();
    public GameObject[] pages = Array.Empty<GameObject>();

    public int Page { get; private set; }

    public void ShowPage(int index)
    {
        if (index < 0 || index >= pages.Length)
            return;
        Page = index;
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].SetActive(i == index);
            var img = tabs[i].GetComponent<Image>();
            if (img != null)
                img.color = i == index ? UiTheme.Accent : UiTheme.Surface;
        }
    }

    /// <summary>The control called <paramref name="name"/> on any page, for the panels that bind the first page.</summary>
    public T Control<T>(string name) where T : Component
    {
        foreach (var page in pages)
            if (page.transform.Find(name)?.GetComponent<T>() is { } found)
                return found;
        Log.Error("The settings screen has no " + typeof(T).Name + " " + name);
        return null!;
    }

    protected override void Awake()
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            var index = i;
            tabs[i].onClick.AddListener(() =>
            {
                SoundManager.Instance?.PlayAudio(MusicName.click);
                ShowPage(index);
            });
        }
        GetComponent<FocusScope>()?.onBack.AddListener(btnBack.Click);
        ShowPage(0);
    }

    protected override void Update()
    {
        if (EventSystem.current.Focus.Suspended)
            return;
        if (Input.GetGamepadButtonDown(GamepadButton.LeftShoulder))
            ShowPage(Page - 1);
        else if (Input.GetGamepadButtonDown(GamepadButton.RightShoulder))
            ShowPage(Page + 1);
    }
}
