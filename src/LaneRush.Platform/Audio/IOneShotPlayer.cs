using System.Numerics;

namespace LaneRush.Platform.Audio;

/// <summary>Plays a clip once, on top of whatever the sources play: what an audio source asks of the device.</summary>
public interface IOneShotPlayer
{
    /// <summary>Plays a clip once at a world position; <paramref name="spatialBlend"/> 0 plays it flat, 1 fully positional.</summary>
    void PlayOneShot(AudioClip clip, Vector3 position, float volume, float pitch, bool mute, float spatialBlend);
}
