namespace LaneRush.Tests.Platform;

/// <summary>Silent audio that writes down every one-shot it is asked to play, with its mute flag.</summary>
internal sealed class OneShotLog : IAudioBackend
{
    public List<(string Clip, bool Mute)> Played { get; } = new();

    public bool DeviceReady => false;

    public void Update(Engine engine) => AudioSources.Advance(engine);

    public void PlayOneShot(AudioClip clip, Vector3 position, float volume, float pitch, bool mute, float spatialBlend) =>
        Played.Add((clip.name, mute));

    public void Shutdown()
    {
    }
}
