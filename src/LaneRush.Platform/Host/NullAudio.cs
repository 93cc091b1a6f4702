using System.Numerics;
using LaneRush.Platform.Audio;

namespace LaneRush.Platform.Host;

/// <summary>Silent audio that still advances every source and drops one-shots.</summary>
public sealed class NullAudio : IAudioBackend
{
    /// <inheritdoc/>
    public bool DeviceReady => false;

    /// <inheritdoc/>
    public void Update(Engine engine) => AudioSources.Advance(engine);

    /// <inheritdoc/>
    public void PlayOneShot(AudioClip clip, Vector3 position, float volume, float pitch, bool mute, float spatialBlend)
    {
    }

    /// <inheritdoc/>
    public void Shutdown()
    {
    }
}
