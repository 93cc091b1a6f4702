using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Audio;

/// <summary>
/// A sound on a scene object. Its state (playing, position, volume, pitch) is kept here, so the
/// headless backend and tests see exactly what a real device would be asked to play.
/// </summary>
public sealed class AudioSource : Behaviour, IBackendResource
{
    /// <summary>What <see cref="Play"/> plays; with none set, play calls do nothing.</summary>
    public AudioClip? clip { get; set; }

    /// <summary>Whether playback wraps to the start at the clip's end instead of stopping.</summary>
    public bool loop { get; set; }

    /// <summary>Whether the source starts playing when it is enabled (so also when its object wakes).</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Gain from 0 (silent) to 1 (as recorded).</summary>
    public float volume { get; set; } = 1f;

    /// <summary>Playback speed and pitch together: 1 as recorded, 2 an octave up and twice as fast.</summary>
    public float pitch { get; set; } = 1f;

    /// <summary>Which volume of the engine's <see cref="AudioMix"/> scales this source.</summary>
    public AudioGroup group { get; set; }

    /// <summary>Silences the source while it keeps playing and moving on in time.</summary>
    public bool mute { get; set; }

    /// <summary>0 plays flat (2D), 1 fully positional with roll-off between the distances.</summary>
    public float spatialBlend { get; set; }

    /// <summary>Distance in world units up to which a positional source plays at full volume.</summary>
    public float minDistance { get; set; } = 1f;

    /// <summary>Distance in world units from which a positional source is no longer heard.</summary>
    public float maxDistance { get; set; } = 500f;

    /// <summary>How strongly movement against the listener shifts the pitch: 0 never, 1 as in the real world.</summary>
    public float dopplerLevel { get; set; } = 1f;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or the end of a clip that does not loop.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Playback position in seconds.</summary>
    public float time { get; set; }

    /// <summary>Counts every Play call; backends restart their voice when it changes.</summary>
    public int PlayCount { get; private set; }

    /// <inheritdoc/>
    object? IBackendResource.BackendHandle { get; set; }

    /// <summary>Starts the clip from the beginning, restarting it if it already plays; does nothing without a clip.</summary>
    public void Play()
    {
        if (clip == null)
            return;
        isPlaying = true;
        time = 0;
        PlayCount++;
    }

    /// <summary>Stops playback and rewinds to the start.</summary>
    public void Stop()
    {
        isPlaying = false;
        time = 0;
    }

    /// <summary>Plays <paramref name="oneShot"/> once from this source's place, on top of what it plays, at its volume times <paramref name="volumeScale"/>; a null clip is ignored.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null)
            return;
        var run = RunContext.Current;
        run.Get<IOneShotPlayer>().PlayOneShot(oneShot, transform.position, volume * volumeScale, pitch, mute || run.Get<AudioMix>().Muted, spatialBlend);
    }

    /// <summary>Plays a clip once at a place in the world, with no source of its own.</summary>
    public static void PlayClipAtPoint(AudioClip? c, Vector3 position, float vol = 1f)
    {
        if (c == null)
            return;
        var run = RunContext.Current;
        run.Get<IOneShotPlayer>().PlayOneShot(c, position, vol, 1f, run.Get<AudioMix>().Muted, 1f);
    }

    /// <summary>The gain heard by <paramref name="listener"/> with linear roll-off between the distances; 0 while the engine is muted.</summary>
    public float GainAt(Vector3 listener)
    {
        if (mute || RunContext.Part<AudioMix>().Muted)
            return 0f;
        if (spatialBlend <= 0f)
            return volume;
        var d = Vector3.Distance(listener, transform.position);
        var roll = d <= minDistance ? 1f : d >= maxDistance ? 0f : 1f - (d - minDistance) / (maxDistance - minDistance);
        return volume * Mathf.LerpUnclamped(1f, roll, Mathf.Clamp01(spatialBlend));
    }

    /// <summary>Moves the playback position on; a clip that ends without looping stops.</summary>
    internal void Advance(float dt)
    {
        if (!isPlaying || clip == null)
            return;
        time += dt * MathF.Abs(pitch);
        if (time < clip.length)
            return;
        if (loop && clip.length > 0)
            time %= clip.length;
        else
            Stop();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (playOnAwake && !isPlaying)
            Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Stop();
}
