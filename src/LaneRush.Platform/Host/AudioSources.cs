using LaneRush.Platform.Audio;

namespace LaneRush.Platform.Host;

/// <summary>Walks the live audio sources; shared by every backend.</summary>
public static class AudioSources
{
    /// <summary>Advances the playback position of every live source by this frame's unscaled time.</summary>
    public static void Advance(Engine engine)
    {
        var all = engine.LiveBehaviours;
        var dt = engine.Clock.UnscaledDeltaTime;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is AudioSource s && s.isActiveAndEnabled)
                s.Advance(dt);
    }
}
