using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// A sound on a scene object. Its state (playing, position, volume, pitch) is kept here, so the
/// headless backend and tests see exactly what a real device would be asked to play.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; } = true;
    public float volume { get; set; } = 1f;
    public float pitch { get; set; } = 1f;
    public bool mute { get; set; }

    /// <summary>0 plays flat (2D), 1 fully positional with roll-off between the distances.</summary>
    public float spatialBlend { get; set; }

    public float minDistance { get; set; } = 1f;
    public float maxDistance { get; set; } = 500f;
    public float dopplerLevel { get; set; } = 1f;
    public bool isPlaying { get; private set; }
    public bool isPaused { get; private set; }

    /// <summary>Playback position in seconds.</summary>
    public float time { get; set; }

    /// <summary>Counts every Play call; backends restart their voice when it changes.</summary>
    public int PlayCount { get; private set; }

    internal object? BackendData { get; set; }

    public void Play()
    {
        if (clip == null)
            return;
        isPlaying = true;
        isPaused = false;
        time = 0;
        PlayCount++;
    }

    public void Stop()
    {
        isPlaying = false;
        isPaused = false;
        time = 0;
    }

    public void Pause()
    {
        if (isPlaying)
            isPaused = true;
    }

    public void UnPause() => isPaused = false;

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null)
            return;
        Engine.Current.Backends.Audio.PlayOneShot(oneShot, transform.position, volume * volumeScale, pitch, mute, spatialBlend);
    }

    /// <summary>Plays a clip once at a place in the world, with no source of its own.</summary>
    public static void PlayClipAtPoint(AudioClip? c, Vector3 position, float vol = 1f)
    {
        if (c != null)
            Engine.Current.Backends.Audio.PlayOneShot(c, position, vol, 1f, false, 1f);
    }

    /// <summary>The gain heard by <paramref name="listener"/> with linear roll-off between the distances.</summary>
    public float GainAt(Vector3 listener)
    {
        if (mute)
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
        if (!isPlaying || isPaused || clip == null)
            return;
        time += dt * MathF.Abs(pitch);
        if (time < clip.length)
            return;
        if (loop && clip.length > 0)
            time %= clip.length;
        else
            Stop();
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && !isPlaying)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
