using System.Numerics;

namespace LaneRush.Platform;

/// <summary>Plays what the audio sources ask for. Called once a frame, after the late updates.</summary>
public interface IAudioBackend
{
    /// <summary>False when no device could be opened; play then goes on silently.</summary>
    bool DeviceReady { get; }

    void Update(Engine engine);

    void PlayOneShot(AudioClip clip, Vector3 position, float volume, float pitch, bool mute, float spatialBlend);

    void Shutdown();
}
