using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Audio;

/// <summary>
/// What plays one audio source. A looping source streams its clip in a seamless ring (the engine tone, the
/// music, the ticking clock); any other plays a sound alias from the start on each Play. The audio backend owns
/// every voice: it makes one for a source that starts playing and unloads it when the source goes, and a voice
/// once unloaded refuses every call, since its stream's buffers are freed.
/// </summary>
internal sealed unsafe class Voice
{
    /// <summary>Frames in each of a stream's two buffers, and so in each chunk written to one.</summary>
    public const int StreamFrames = 1024;

    // A stream has two buffers: no more than two can be waiting for samples, whatever the library reports.
    private const int MaxChunksPerFeed = 2;

    private readonly float[] chunk = new float[StreamFrames];
    private AudioStream stream;
    private Sound sound;
    private int cursor;
    private int playCount;
    private bool playing;
    private bool unloaded;

    public Voice(AudioSource source, ClipSound clip, bool loop)
    {
        Source = source;
        Clip = clip.Clip;
        Loop = loop;
        if (loop)
        {
            // The library sizes a stream's buffers when it is made: at least one chunk each, never smaller.
            RL.SetAudioStreamBufferSizeDefault(StreamFrames);
            stream = RL.LoadAudioStream((uint)Clip.frequency, 32, 1);
        }
        else
            sound = RL.LoadSoundAlias(clip.Sound);
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool Loop { get; }
    public int SeenFrame { get; set; }

    /// <summary>Where the source was last frame, for its speed toward the listener; null before the first frame.</summary>
    public System.Numerics.Vector3? LastPosition { get; set; }

    public void Sync(float gain, float pan, float doppler)
    {
        ObjectDisposedException.ThrowIf(unloaded, this);
        var s = Source;
        var wantPlay = s.isPlaying && s.isActiveAndEnabled;
        if (wantPlay && (!playing || s.PlayCount != playCount))
            Start();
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

    /// <summary>Stops and frees what plays the source; later calls are refused. Unloading twice does nothing.</summary>
    public void Unload()
    {
        if (unloaded)
            return;
        Stop();
        unloaded = true;
        if (Loop)
            RL.UnloadAudioStream(stream);
        else
            RL.UnloadSoundAlias(sound);
    }

    private void Stop()
    {
        if (Loop)
            RL.StopAudioStream(stream);
        else
            RL.StopSound(sound);
        playing = false;
    }

    private void Start()
    {
        cursor = Math.Clamp((int)(Source.time * Clip.frequency), 0, Math.Max(0, Clip.Samples.Length - 1));
        playing = true;
        if (Loop)
        {
            RL.StopAudioStream(stream);
            Feed();
            RL.PlayAudioStream(stream);
        }
        else
            RL.PlaySound(sound);
    }

    /// <summary>Fills each buffer the device has used up with the next stretch of the clip, wrapping at its end.</summary>
    private void Feed()
    {
        var samples = Clip.Samples;
        if (samples.Length == 0)
            return;
        for (var n = 0; n < MaxChunksPerFeed && RL.IsAudioStreamProcessed(stream); n++)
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
