using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>A clip loaded as a sound once, with aliases so several sources can play it at the same time.</summary>
internal sealed unsafe class ClipSound
{
    private readonly Sound[] oneShots = new Sound[4];
    private int next;

    private ClipSound(Sound sound) => Sound = sound;

    public Sound Sound { get; }

    public static ClipSound Of(AudioClip clip)
    {
        if (clip.BackendData is ClipSound c)
            return c;
        Sound sound;
        fixed (float* p = clip.Samples)
        {
            var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.frequency, SampleSize = 32, Channels = 1, Data = p };
            sound = RL.LoadSoundFromWave(wave);
        }
        c = new ClipSound(sound);
        for (var i = 0; i < c.oneShots.Length; i++)
            c.oneShots[i] = RL.LoadSoundAlias(sound);
        clip.BackendData = c;
        return c;
    }

    /// <summary>The next of the one-shot voices, round robin, so overlapping one-shots do not cut each other off too soon.</summary>
    public Sound NextOneShot()
    {
        var s = oneShots[next];
        next = (next + 1) % oneShots.Length;
        return s;
    }
}
