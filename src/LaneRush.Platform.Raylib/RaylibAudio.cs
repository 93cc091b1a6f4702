using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Audio;
using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Rendering;

/// <summary>
/// Plays the audio sources on the sound device: each source's state (clip, play, stop, pause, loop, pitch,
/// volume, mute, distance roll-off from the listener, Doppler shift) is mirrored to a voice every frame, and one-shots play on
/// aliases of their clip, at the engine mix's volume for the source's group. A limiter on the final mix keeps
/// overlapping sounds from clipping. Without a device it logs one warning and keeps every source's state going silently.
/// The backend owns every voice and loaded clip: a source holds its voice only while the voice lives, and nothing
/// is freed while a voice made from it may still play.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private const float SpeedOfSound = 343f;

    // Raylib mixes to two channels, at 48 kHz unless the device asks otherwise.
    private readonly MixLimiter limiter = new(48000, 2);
    private readonly AudioCallback<float> limit;
    private readonly List<Voice> voices = new();
    private readonly List<ClipSound> clips = new();
    private int frame;
    private bool closed;
    private Vector3? lastEar;

    public RaylibAudio()
    {
        RL.SetAudioStreamBufferSizeDefault(Voice.StreamFrames);
        // Without a device the sound libraries say so in many lines of their own; the warning below is the one line.
        AlsaErrors.Silence();
        RaylibLog.BeforeAudio();
        RL.InitAudioDevice();
        RaylibLog.AfterAudio();
        DeviceReady = RL.IsAudioDeviceReady();
        limit = buffer => limiter.Process(buffer);
        if (DeviceReady)
            RL.AttachAudioMixedProcessor(limit);
        else
            Log.Warning("No audio device; the game runs without sound");
    }

    public bool DeviceReady { get; }

    public void Update(Engine engine)
    {
        AudioSources.Advance(engine);
        if (!DeviceReady)
            return;
        frame++;
        var (ear, right) = Listener(engine);
        var dt = engine.Clock.UnscaledDeltaTime;
        var earVelocity = Speed(lastEar, ear, dt);
        lastEar = ear;
        var all = engine.LiveBehaviours;
        var mix = engine.AudioMix;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not AudioSource s || s.clip == null)
                continue;
            var v = ((IBackendResource)s).BackendHandle as Voice;
            if (v == null || v.Clip != s.clip || v.Loop != s.loop)
            {
                if (v != null)
                    Release(voices.IndexOf(v));
                if (!s.isPlaying)
                    continue;
                v = new Voice(s, SoundOf(s.clip), s.loop);
                voices.Add(v);
                ((IBackendResource)s).BackendHandle = v;
            }
            v.SeenFrame = frame;
            var position = s.transform.position;
            var velocity = Speed(v.LastPosition, position, dt);
            v.LastPosition = position;
            v.Sync(s.GainAt(ear) * mix.GainOf(s.group), Pan(s, ear, right), Doppler(s, position, velocity, ear, earVelocity));
        }
        // A source that was destroyed, switched off or left behind by a scene change loses its voice; it gets a
        // new one if it plays again.
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].SeenFrame != frame)
                Release(i);
    }

    public void PlayOneShot(AudioClip clip, Vector3 position, float volume, float pitch, bool mute, float spatialBlend)
    {
        if (!DeviceReady || mute || clip.Samples.Length == 0)
            return;
        if (closed || !Engine.HasCurrent)
            return;
        var s = SoundOf(clip).NextOneShot();
        var gain = volume * Engine.Current.AudioMix.GainOf(AudioGroup.Effects);
        if (spatialBlend > 0)
        {
            var (ear, _) = Listener(Engine.Current);
            var d = Vector3.Distance(ear, position);
            gain *= Mathf.LerpUnclamped(1f, Math.Clamp(1f - (d - 1f) / 499f, 0f, 1f), Math.Clamp(spatialBlend, 0, 1));
        }
        RL.SetSoundVolume(s, gain);
        RL.SetSoundPitch(s, Math.Clamp(MathF.Abs(pitch), 0.05f, 4f));
        RL.SetSoundPan(s, spatialBlend > 0 ? PanOf(position, spatialBlend) : 0.5f);
        RL.PlaySound(s);
    }

    public void Shutdown() => Dispose();

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        for (var i = voices.Count - 1; i >= 0; i--)
            Release(i);
        // Voices play aliases of the loaded clips, so the clips go after them.
        foreach (var c in clips)
        {
            c.Unload();
            ((IBackendResource)c.Clip).BackendHandle = null;
        }
        clips.Clear();
        if (!DeviceReady)
            return;
        RL.DetachAudioMixedProcessor(limit);
        RL.CloseAudioDevice();
    }

    /// <summary>Unloads a voice and takes it from its source, so the source can never reach the freed stream again.</summary>
    private void Release(int index)
    {
        var v = voices[index];
        voices.RemoveAt(index);
        v.Unload();
        if (((IBackendResource)v.Source).BackendHandle == v)
            ((IBackendResource)v.Source).BackendHandle = null;
    }

    private ClipSound SoundOf(AudioClip clip)
    {
        if (((IBackendResource)clip).BackendHandle is ClipSound c)
            return c;
        c = new ClipSound(clip);
        clips.Add(c);
        ((IBackendResource)clip).BackendHandle = c;
        return c;
    }

    private static (Vector3 Ear, Vector3 Right) Listener(Engine engine)
    {
        var all = engine.LiveBehaviours;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is AudioListener l && l.isActiveAndEnabled)
                return (l.transform.position, l.transform.right);
        var cam = Camera.main;
        return cam != null ? (cam.transform.position, cam.transform.right) : (Vector3.Zero, Vector3.UnitX);
    }

    /// <summary>The speed between two frames; a jump faster than any car (a pooled car put back ahead) counts as standing still.</summary>
    private static Vector3 Speed(Vector3? last, Vector3 now, float dt)
    {
        if (last is not { } l || dt <= 0)
            return Vector3.Zero;
        var v = (now - l) / dt;
        return v.LengthSquared() > 120f * 120f ? Vector3.Zero : v;
    }

    /// <summary>
    /// The pitch factor of a source moving relative to the listener, scaled by its Doppler level: above 1 while
    /// they close in, below while they part. Flat (2D) sources and sources without Doppler keep their pitch.
    /// </summary>
    private static float Doppler(AudioSource s, Vector3 position, Vector3 velocity, Vector3 ear, Vector3 earVelocity)
    {
        if (s.dopplerLevel <= 0 || s.spatialBlend <= 0)
            return 1f;
        var d = ear - position;
        if (d.LengthSquared() < 1e-4f)
            return 1f;
        var dir = Vector3.Normalize(d);
        var sourceToward = Math.Clamp(Vector3.Dot(velocity, dir), -SpeedOfSound * 0.5f, SpeedOfSound * 0.5f);
        var earToward = Math.Clamp(-Vector3.Dot(earVelocity, dir), -SpeedOfSound * 0.5f, SpeedOfSound * 0.5f);
        var factor = (SpeedOfSound + earToward) / (SpeedOfSound - sourceToward);
        return 1f + (factor - 1f) * Math.Clamp(s.dopplerLevel * s.spatialBlend, 0f, 5f);
    }

    private static float Pan(AudioSource s, Vector3 ear, Vector3 right) =>
        s.spatialBlend <= 0 ? 0.5f : AudioPan.Of(s.transform.position - ear, right, s.spatialBlend);

    private static float PanOf(Vector3 position, float spatialBlend)
    {
        var (ear, right) = Listener(Engine.Current);
        return AudioPan.Of(position - ear, right, spatialBlend);
    }
}
