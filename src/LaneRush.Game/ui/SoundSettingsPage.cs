/*
 * Each slider writes straight into the sound options held by SetManager, and the refresh callback
 * copies the stored values the other way.
 */
namespace LaneRush.Ui;

/// <summary>The sound page: master, music and effects volumes, heard at once.</summary>
public static class SoundSettingsPage
{
    private static SoundOptions S => SetManager.Instance.sound;

    public static void Build(SettingsPageBuilder b)
    {
        var master = b.Slider("sldMaster", "MASTER", 0f, 1f, 0.1f, 1f);
        master.onValueChanged.AddListener(v => S.Master = v);
        var music = b.Slider("sldMusic", "MUSIC", 0f, 1f, 0.1f, 1f);
        music.onValueChanged.AddListener(v => S.Music = v);
        var effects = b.Slider("sldEffects", "EFFECTS", 0f, 1f, 0.1f, 1f);
        effects.onValueChanged.AddListener(v =>
        {
            // Stored before the click plays, so the sample is requested with the new volume
            // already set.
            S.Effects = v;
            SoundManager.Instance?.PlayAudio(MusicName.click);
        });
        PageRefresh.On(b, m =>
        {
            // Set without notifying, because a refresh would otherwise write back and play the
            // effects click.
            master.SetValueWithoutNotify(m.sound.Master);
            music.SetValueWithoutNotify(m.sound.Music);
            effects.SetValueWithoutNotify(m.sound.Effects);
        });
    }
}
