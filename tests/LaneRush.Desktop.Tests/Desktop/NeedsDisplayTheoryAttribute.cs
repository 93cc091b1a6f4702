namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A table of window tests on a private X server; skipped, with the reason, where there is none.</summary>
public sealed class NeedsDisplayTheoryAttribute : TheoryAttribute
{
    public NeedsDisplayTheoryAttribute()
    {
        if (VirtualDisplay.Problem is { } why)
            Skip = "No X server for the window test: " + why;
    }
}
