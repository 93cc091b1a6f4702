using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Audio;

/// <summary>
/// A clip loaded as a sound once, with aliases so several one-shots can play it at the same time. The audio
/// backend that made it owns it and unloads it, aliases first, once every voice playing an alias of it is gone.
/// </summary>
internal sealed unsafe class ClipSound
{
    private readonly Sound[] oneShots = new Sound[4];
    private int next;
    private bool unloaded;

    public ClipSound(AudioClip clip)
    {
        Clip = clip;
        fixed (float* p = clip.Samples)
        {
            // The library copies the samples into a buffer of its own.
            var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.frequency, SampleSize = 32, Channels = 1, Data = p };
            Sound = RL.LoadSoundFromWave(wave);
        }
        for (var i = 0; i < oneShots.Length; i++)
            oneShots[i] = RL.LoadSoundAlias(Sound);
    }

    public AudioClip Clip { get; }

    /// <summary>The loaded sound; voices play aliases of it, which read its samples.</summary>
    public Sound Sound { get; }

    /// <summary>The next of the one-shot voices, round robin, so overlapping one-shots do not cut each other off too soon.</summary>
    public Sound NextOneShot()
    {
        ObjectDisposedException.ThrowIf(unloaded, this);
        var s = oneShots[next];
        next = (next + 1) % oneShots.Length;
        return s;
    }

    public void Unload()
    {
        if (unloaded)
            return;
        unloaded = true;
        foreach (var s in oneShots)
        {
            RL.StopSound(s);
            RL.UnloadSoundAlias(s);
        }
        RL.UnloadSound(Sound);
    }
}
