namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// A test that opens the real window on a private X server, with the helper programs it names; skipped, with
/// the reason, where they cannot be had.
/// </summary>
public sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute(params string[] tools)
    {
        if (VirtualDisplay.Problem is { } why)
            Skip = "No X server for the window test: " + why;
        else if (Array.Find(tools, t => ChildApp.Which(t) == null) is { } missing)
            Skip = $"{missing} is not installed, so the test cannot drive or record the window";
    }
}
