namespace LaneRush.Platform;

/// <summary>Where the world is heard from; the first live one counts.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume of the running engine (<see cref="Engine.MasterVolume"/>) from 0 (silent) to 1 (full), applied on top of every source's own volume.</summary>
    public static float volume { get => Engine.Current.MasterVolume; set => Engine.Current.MasterVolume = value; }

    /// <summary>Silences all sound of the running engine (<see cref="Engine.Muted"/>); each source keeps its own <see cref="AudioSource.mute"/>.</summary>
    public static bool mute { get => Engine.Current.Muted; set => Engine.Current.Muted = value; }
}
