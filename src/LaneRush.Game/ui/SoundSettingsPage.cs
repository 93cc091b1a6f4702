/*
 * Builds the sound page and ties its controls to the sound options. Each control writes its option
 * as soon as it is changed, and the callback given to PageRefresh copies the options back into the
 * controls. The values passed while building are therefore only placeholders until a refresh.
 */
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>The sound page: master, music and effects volumes, heard at once, and the music of the races.</summary>
internal static class SoundSettingsPage
{
    private static SoundOptions S => SetManager.Instance.sound;

    private static bool InRace =>
        GamePlay.Instance is { } play && !play.gameObject.IsDestroyed && GameMgr.Instance is { over: false };

    public static void Build(SettingsPageBuilder b)
    {
        var master = b.Slider("sldMaster", "MASTER", 0f, 1f, 0.1f, 1f);
        master.onValueChanged.AddListener(v => S.Master = v);
        var music = b.Slider("sldMusic", "MUSIC", 0f, 1f, 0.1f, 1f);
        music.onValueChanged.AddListener(v => S.Music = v);
        var effects = b.Slider("sldEffects", "EFFECTS", 0f, 1f, 0.1f, 1f);
        effects.onValueChanged.AddListener(v =>
        {
            // Stored before the click is played, so the click is a sample of the new level and not
            // the old one.
            S.Effects = v;
            SoundManager.Instance?.PlayAudio(MusicName.click);
        });
        var raceMusic = b.Switch("btnRaceMusic", "MUSIC IN RACES", true);
        raceMusic.onClick.AddListener(() =>
        {
            S.RaceMusic = !S.RaceMusic;
            SettingsPageBuilder.SetSwitch(raceMusic, S.RaceMusic);
            // Heard at once when switched in a race's pause.
            if (InRace && SoundManager.Instance is { } sound)
                RaceMusic.Start(sound, S.RaceMusic);
        });
        PageRefresh.On(b, m =>
        {
            SettingsPageBuilder.SetSwitch(raceMusic, m.sound.RaceMusic);
            // Set without notifying, or refreshing the page would run the listeners above, writing
            // the options again and playing the effects click.
            master.SetValueWithoutNotify(m.sound.Master);
            music.SetValueWithoutNotify(m.sound.Music);
            effects.SetValueWithoutNotify(m.sound.Effects);
        });
    }
}
