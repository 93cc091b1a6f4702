/*
 * Connects the settings controls to SetManager: Awake attaches a handler to each control, and each
 * handler writes its choice there at once. ShowSeting goes the other way and copies the stored
 * values into the controls every time the panel opens.
 */
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The menu's settings: the game's settings screen over the menu. Its first page's sound switch also starts or
/// stops the music; the camera and control choices are only stored, for the next race.
/// </summary>
internal sealed class SetView : PanelBase<SetView>
{
    public Button btnSound = null!, btnMirrors = null!, btnClose = null!;
    public Image imgSet = null!;
    public Sprite? On, Off;
    public Dropdown dropCamera = null!, dropControl = null!;

    protected override void Awake()
    {
        base.Awake();
        // A fresh event drops any listener the dropdown already had, so a choice here only stores
        // the value.
        dropCamera.onValueChanged = new UiEvent<int>();
        dropCamera.onValueChanged.AddListener(i => SetManager.Instance.CameraType = i);
        dropControl.onValueChanged = new UiEvent<int>();
        // The list position is not the stored type: SchemeType converts it here and SchemeIndex
        // converts it back in ShowSeting.
        dropControl.onValueChanged.AddListener(i => SetManager.Instance.ControlType = GameSettingsPage.SchemeType(i));
        RegisterBtn(btnSound, OnSound);
        RegisterBtn(btnMirrors, OnMirrors);
        RegisterBtn(btnClose, OnClose);
    }

    public void ShowSeting()
    {
        Show();
        imgSet.gameObject.SetActive(true);
        var set = SetManager.Instance;
        SetSprite(btnSound, set.SoundMute ? Off : On);
        SetSprite(btnMirrors, set.UseMirrors ? On : Off);
        // Set without notifying, so opening the panel does not store the values again.
        dropCamera.SetValueWithoutNotify(set.CameraType);
        dropControl.SetValueWithoutNotify(GameSettingsPage.SchemeIndex(set.ControlType));
    }

    private void OnSound()
    {
        var set = SetManager.Instance;
        set.SoundMute = !set.SoundMute;
        SetSprite(btnSound, set.SoundMute ? Off : On);
        // Called after the flip and in both directions, so the music call comes when the new mute
        // state is already stored.
        SoundManager.Instance?.PlayBGM();
    }

    private void OnMirrors()
    {
        var set = SetManager.Instance;
        set.UseMirrors = !set.UseMirrors;
        SetSprite(btnMirrors, set.UseMirrors ? On : Off);
    }

    private void OnClose()
    {
        SoundManager.Instance?.PlayAudio(MusicName.click);
        Hide();
    }

    private static void SetSprite(Button button, Sprite? sprite)
    {
        var image = button.GetComponent<Image>();
        if (image != null)
            image.sprite = sprite;
    }
}
