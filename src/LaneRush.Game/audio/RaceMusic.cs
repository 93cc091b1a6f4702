namespace LaneRush.Audio;

/// <summary>
/// The race's own music loop, <see cref="MusicName.BGMName1"/>, under the engine when the sound options ask for it;
/// otherwise a race starts in the silence the menu music leaves. Its level leaves the engine and the effects clear.
/// </summary>
internal static class RaceMusic
{
    /// <summary>The music source's volume in a race, on top of the music volume of the options.</summary>
    public const float Level = 0.45f;

    public static void Start(SoundManager sound, bool on)
    {
        sound.StopBGM();
        if (!on)
            return;
        sound.BGMVolume = Level;
        sound.PlayBGM(MusicName.BGMName1);
    }

    /// <summary>Whether the music source holds the race's loop rather than the menu's.</summary>
    public static bool Playing(SoundManager sound) => sound.musicAudioCSource.clip?.name == MusicName.BGMName1;
}
