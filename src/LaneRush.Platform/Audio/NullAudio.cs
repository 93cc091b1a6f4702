using System.Numerics;

namespace LaneRush.Platform;

/// <summary>Silent audio that still advances every source and remembers the one-shots played.</summary>
public sealed class NullAudio : IAudioBackend
{
    public bool DeviceReady => false;

    public List<string> OneShots { get; } = new();

    public void Update(Engine engine) => AudioSources.Advance(engine);

    public void PlayOneShot(AudioClip clip, Vector3 position, float volume, float pitch, bool mute, float spatialBlend) =>
        OneShots.Add(clip.name);

    public void Shutdown()
    {
    }
}
