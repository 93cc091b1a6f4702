using System.Numerics;
using LaneRush.Platform.Audio;

namespace LaneRush.Platform.Host;

/// <summary>Plays what the audio sources ask for. Called once a frame, after the late updates.</summary>
public interface IAudioBackend : IOneShotPlayer
{
    /// <summary>False when no device could be opened; play then goes on silently.</summary>
    bool DeviceReady { get; }

    /// <summary>Brings the device in line with every source's state for this frame and moves their playback on.</summary>
    void Update(Engine engine);

    /// <summary>Closes the device and frees every loaded sound; the engine calls it once, when it stops.</summary>
    void Shutdown();
}
