using System.Numerics;

namespace LaneRush.Platform;

/// <summary>Silent audio that still advances every source and remembers the one-shots played.</summary>
public sealed class NullAudio : IAudioBackend
{
    /// <inheritdoc/>
    public bool DeviceReady => false;

    /// <summary>Names of the clips played once, in order, so tests can tell which sounds were asked for.</summary>
    public List<string> OneShots { get; } = new();

    /// <inheritdoc/>
    public void Update(Engine engine) => AudioSources.Advance(engine);

    /// <inheritdoc/>
    public void PlayOneShot(AudioClip clip, Vector3 position, float volume, float pitch, bool mute, float spatialBlend) =>
        OneShots.Add(clip.name);

    /// <inheritdoc/>
    public void Shutdown()
    {
    }
}
