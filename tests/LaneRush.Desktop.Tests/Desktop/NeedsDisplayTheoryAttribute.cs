namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A table of cases that opens the real window on a private X server; skipped as <see cref="NeedsDisplayFactAttribute"/> is.</summary>
public sealed class NeedsDisplayTheoryAttribute : TheoryAttribute
{
    public NeedsDisplayTheoryAttribute(params string[] tools)
    {
        if (VirtualDisplay.Problem is { } why)
            Skip = "No X server for the window test: " + why;
        else if (Array.Find(tools, t => ChildApp.Which(t) == null) is { } missing)
            Skip = $"{missing} is not installed, so the test cannot drive or record the window";
    }
}
