using LaneRush.Data;

namespace LaneRush.Traffic;

/// <summary>Hands a race's sound sources to the mute switch.</summary>
internal static class MutedSources
{
    /// <summary>
    /// Registers <paramref name="source"/> with the settings' mute list at the current mute state. Sources
    /// of earlier race scenes are dropped first: the list outlives the scenes, and each dead source would
    /// keep its whole scene in memory.
    /// </summary>
    public static void Add(AudioSource source)
    {
        var settings = SetManager.Instance;
        if (settings == null)
            return;
        settings.audioList.RemoveAll(static s => s == null || s.gameObject.IsDestroyed);
        source.mute = settings.SoundMute;
        settings.audioList.Add(source);
    }
}
