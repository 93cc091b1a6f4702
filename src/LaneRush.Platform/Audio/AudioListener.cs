using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Audio;

/// <summary>Where the world is heard from; the first live one counts.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume of the running engine (<see cref="AudioMix.Master"/>) from 0 (silent) to 1 (full), applied on top of every source's own volume.</summary>
    public static float volume { get => RunContext.Part<AudioMix>().Master; set => RunContext.Part<AudioMix>().Master = value; }

    /// <summary>Silences all sound of the running engine (<see cref="AudioMix.Muted"/>); each source keeps its own <see cref="AudioSource.mute"/>.</summary>
    public static bool mute { get => RunContext.Part<AudioMix>().Muted; set => RunContext.Part<AudioMix>().Muted = value; }
}
