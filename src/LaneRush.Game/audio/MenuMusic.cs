namespace LaneRush.Audio;

/// <summary>The menu's music loop: a race replaces or stops it, and coming back to the menu starts it again at full volume.</summary>
internal static class MenuMusic
{
    public static void Ensure()
    {
        var sound = SoundManager.Instance;
        if (sound == null || (sound.musicAudioCSource.clip != null && !RaceMusic.Playing(sound)))
            return;
        sound.BGMVolume = 1f;
        sound.PlayBGM(MusicName.BGMName0);
    }
}
