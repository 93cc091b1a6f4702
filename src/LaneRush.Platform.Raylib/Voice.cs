using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// What plays one audio source. A looping source streams its clip in a seamless ring (the engine tone, the
/// music, the ticking clock); any other plays a sound alias from the start on each Play.
/// </summary>
internal sealed unsafe class Voice
{
    public const int StreamFrames = 1024;

    private readonly float[] chunk = new float[StreamFrames];
    private AudioStream stream;
    private Sound sound;
    private int cursor;
    private int playCount;
    private bool playing;

    public Voice(AudioClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        if (loop)
            stream = RL.LoadAudioStream((uint)clip.frequency, 32, 1);
        else
            sound = RL.LoadSoundAlias(ClipSound.Of(clip).Sound);
    }

    public AudioClip Clip { get; }
    public bool Loop { get; }
    public int SeenFrame { get; set; }

    /// <summary>Where the source was last frame, for its speed toward the listener; null before the first frame.</summary>
    public System.Numerics.Vector3? LastPosition { get; set; }

    public void Sync(AudioSource s, float gain, float pan, float doppler = 1f)
    {
        var wantPlay = s.isPlaying && s.isActiveAndEnabled;
        if (wantPlay && (!playing || s.PlayCount != playCount))
            Start(s);
        else if (!wantPlay && playing)
            Stop();
        playCount = s.PlayCount;
        if (!playing)
            return;
        var pitch = Math.Clamp(MathF.Abs(s.pitch) * doppler, 0.05f, 4f);
        if (Loop)
        {
            Feed();
            RL.SetAudioStreamVolume(stream, gain);
            RL.SetAudioStreamPitch(stream, pitch);
            RL.SetAudioStreamPan(stream, pan);
        }
        else
        {
            RL.SetSoundVolume(sound, gain);
            RL.SetSoundPitch(sound, pitch);
            RL.SetSoundPan(sound, pan);
        }
    }

    public void Stop()
    {
        if (Loop)
            RL.StopAudioStream(stream);
        else
            RL.StopSound(sound);
        playing = false;
    }

    public void Unload()
    {
        Stop();
        if (Loop)
            RL.UnloadAudioStream(stream);
        else
            RL.UnloadSoundAlias(sound);
    }

    private void Start(AudioSource s)
    {
        cursor = Math.Clamp((int)(s.time * Clip.frequency), 0, Math.Max(0, Clip.Samples.Length - 1));
        playing = true;
        if (Loop)
        {
            RL.StopAudioStream(stream);
            Feed();
            Feed();
            RL.PlayAudioStream(stream);
        }
        else
            RL.PlaySound(sound);
    }

    /// <summary>Fills every buffer the device has used up with the next stretch of the clip, wrapping at its end.</summary>
    private void Feed()
    {
        var samples = Clip.Samples;
        if (samples.Length == 0)
            return;
        while (RL.IsAudioStreamProcessed(stream))
        {
            for (var i = 0; i < chunk.Length; i++)
            {
                chunk[i] = samples[cursor];
                if (++cursor >= samples.Length)
                    cursor = 0;
            }
            fixed (float* p = chunk)
                RL.UpdateAudioStream(stream, p, chunk.Length);
        }
    }
}
