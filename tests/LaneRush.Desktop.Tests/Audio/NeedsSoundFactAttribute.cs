using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Audio;

/// <summary>A test that plays through a private PulseAudio null sink in the real window; skipped, with the reason, where that cannot be had.</summary>
public sealed class NeedsSoundFactAttribute : FactAttribute
{
    public NeedsSoundFactAttribute()
    {
        if (VirtualDisplay.Problem is { } noDisplay)
            Skip = "No X server for the sound test: " + noDisplay;
        else if (NullSink.Problem is { } noSound)
            Skip = "No PulseAudio null sink for the sound test: " + noSound;
    }
}
