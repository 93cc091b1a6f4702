namespace LaneRush.Platform.Audio;

/// <summary>
/// The engine's mix: a master volume and one volume per group, applied by the backend on top of every source's own
/// volume from the next frame on, and a suspension that silences everything without touching any source or setting
/// (the game uses it while its window has lost the focus).
/// </summary>
public sealed class AudioMix
{
    private float master = 1f, music = 1f, effects = 1f;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public float Master { get => master; set => master = Clamp(value); }

    /// <summary>The volume of the music group, 0 to 1.</summary>
    public float Music { get => music; set => music = Clamp(value); }

    /// <summary>The volume of the effects group, 0 to 1.</summary>
    public float Effects { get => effects; set => effects = Clamp(value); }

    /// <summary>The player's sound off: nothing is heard, whatever each source's own mute says.</summary>
    public bool Muted { get; set; }

    /// <summary>While true nothing is heard either, without touching <see cref="Muted"/>; sources keep playing and moving on in time.</summary>
    public bool Suspended { get; set; }

    /// <summary>The factor the backend applies to a source of <paramref name="group"/>: 0 while muted or suspended.</summary>
    public float GainOf(AudioGroup group) => Muted || Suspended ? 0f : master * (group == AudioGroup.Music ? music : effects);

    private static float Clamp(float v) => float.IsNaN(v) ? 1f : Math.Clamp(v, 0f, 1f);
}
