/*
 * Runs whole races against an in-memory preference store and looks at what the music source is
 * doing after one second. The stored switch is read through the race's own start-up, so each store
 * is filled before its RealRace is built. Carrying one store into a second race stands for closing
 * and reopening the game.
 */
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Tests.Vehicle;

namespace LaneRush.Tests.Audio;

public class RaceMusicTests
{
    [Theory]
    [InlineData("a new profile", null, true)]
    [InlineData("switched on", "true", true)]
    [InlineData("switched off", "false", false)]
    public void A_race_plays_its_own_loop_under_the_engine_only_while_the_switch_is_on(string name, string? stored, bool heard)
    {
        _ = name;
        var prefs = new MemoryPreferenceStore();
        // A null row leaves the key unset, so the default is what gets tested.
        if (stored != null)
            prefs.SetString(SoundOptions.STR_RACE_MUSIC, stored);
        var race = new RealRace(prefs: prefs);
        race.Run(1f);
        var music = SoundManager.Instance!.musicAudioCSource;
        Assert.Equal(heard, music.isPlaying);
        Assert.Equal(heard ? MusicName.BGMName1 : null, music.clip?.name);
        if (heard)
        {
            Assert.True(music.loop);
            // Under the engine, which plays at full volume.
            Assert.True(music.volume < race.Car.lineCarAudio!.source!.volume * 0.5f, $"music at {music.volume}");
        }
    }

    [Fact]
    public void The_switch_is_kept_for_the_next_run()
    {
        var prefs = new MemoryPreferenceStore();
        var first = new RealRace(prefs: prefs);
        first.Run(1f);
        SetManager.Instance.sound.RaceMusic = false;
        Assert.Equal("false", prefs.GetString(SoundOptions.STR_RACE_MUSIC, ""));

        // Only the store is handed over, so the second race must read the "false" checked above.
        var next = new RealRace(prefs: prefs);
        next.Run(1f);
        Assert.False(SetManager.Instance.sound.RaceMusic);
        Assert.False(SoundManager.Instance!.isBGMPlaying());
    }
}
