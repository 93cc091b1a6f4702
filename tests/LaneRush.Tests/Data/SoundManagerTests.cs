/*
 * Checks music and effects playback on a SoundManager that has gone through its first frame. Start
 * prepares the shared state the manager relies on: registered clips, the stored mute flag,
 * SetManager and ResManager. The manager then registers two sources in SetManager's audioList,
 * effects first and music second, and the tests look them up by that position.
 */
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Util;

namespace LaneRush.Tests.Data;

public class SoundManagerTests
{
    /// <summary>
    /// The order matters: the mute flag is stored before SetManager reads it, and both managers
    /// exist before the frame in which SoundManager starts up and looks for its clip.
    /// </summary>
    private static (DataFixture, SoundManager) Start(bool muted)
    {
        var f = new DataFixture();
        // Each clip is 4410 samples at 44100 a second, a tenth of a second of silence, so no audio
        // files are needed.
        foreach (var name in MusicName.All)
            Resources.Register("Audio/" + name, () => new AudioClip(name, new float[4410], 44100));
        if (muted)
            f.Store.SetString("Mute", "true");
        _ = new SetManager();
        _ = new ResManager();
        var sm = new GameObject("Sound").AddComponent<SoundManager>();
        f.World.Step();
        return (f, sm);
    }

    [Fact]
    public void Started_muted_it_loads_the_music_but_plays_nothing()
    {
        var (_, sm) = Start(muted: true);
        Assert.Same(sm, SoundManager.Instance);
        Assert.Equal("BGM0", sm.musicAudioCSource.clip?.name);
        Assert.False(sm.isBGMPlaying());
        sm.PlayAudio(MusicName.click);
        // Looks at all the sources on the object, so an effect that slipped through while muted is
        // caught as well as the music.
        Assert.DoesNotContain(sm.gameObject.Components, c => c is AudioSource { isPlaying: true });
    }

    [Fact]
    public void Unmuting_a_run_that_started_muted_plays_the_music_and_the_effects_at_once()
    {
        var (_, sm) = Start(muted: true);
        SetManager.Instance.SoundMute = false;
        // The music is asked for explicitly after the unmute; its clip was already loaded during
        // the muted start.
        sm.PlayBGM();
        sm.PlayAudio(MusicName.click);
        Assert.True(sm.isBGMPlaying());
        var effects = SetManager.Instance.audioList[0];
        Assert.True(effects.isPlaying && !effects.mute && !sm.musicAudioCSource.mute);
        Assert.Equal("click", effects.clip?.name);
    }

    [Fact]
    public void Started_with_sound_it_plays_the_music_and_a_new_effect_cuts_the_last()
    {
        var (_, sm) = Start(muted: false);
        Assert.True(sm.isBGMPlaying());
        Assert.True(sm.musicAudioCSource.loop);
        var sources = SetManager.Instance.audioList;
        Assert.Equal(2, sources.Count);
        // Pins the registration order that the index 0 lookups in these tests depend on.
        Assert.Same(sm.musicAudioCSource, sources[1]);
        sm.PlayAudio(MusicName.click);
        sm.PlayAudio(MusicName.coins);
        // One source serves the effects, so playing coins replaces the click that was still
        // sounding.
        Assert.Equal("coins", sources[0].clip?.name);
        Assert.True(sources[0].isPlaying);
        Assert.False(sources[0].loop);
    }

    [Fact]
    public void A_missing_clip_logs_path_and_keeps_the_music()
    {
        var (_, sm) = Start(muted: false);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            sm.PlayBGM("NoSuchClip");
            sm.PlayAudio("NoSuchClip");
        }
        finally
        {
            Log.RemoveSink(log);
        }
        // One error for each of the two calls. The logged text is the literal word, not the name
        // of the clip.
        Assert.Equal(2, log.Lines.Count(l => l is { Level: LogLevel.Error, Text: "path!" }));
        Assert.Equal("BGM0", sm.musicAudioCSource.clip?.name);
    }

    [Fact]
    public void A_second_manager_finds_the_live_one_and_stays_inert()
    {
        var (f, sm) = Start(muted: false);
        var second = new GameObject("Sound2").AddComponent<SoundManager>();
        f.World.Step();
        Assert.Same(sm, SoundManager.Instance);
        // The second manager must add no sources of its own, or the shared list would grow past
        // two and the positions would no longer be reliable.
        Assert.Empty(second.gameObject.Components.OfType<AudioSource>());
        Assert.Equal(2, SetManager.Instance.audioList.Count);
    }

    [Fact]
    public void Muting_through_the_property_stops_the_music()
    {
        var (_, sm) = Start(muted: false);
        sm.Mute = true;
        Assert.False(sm.isBGMPlaying());
        // The clip is dropped as well, so this is a full stop and not a pause.
        Assert.Null(sm.musicAudioCSource.clip);
    }
}
