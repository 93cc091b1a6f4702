namespace LaneRush.Tests.Platform;

/// <summary>A font test that reads the DejaVu fonts; skipped, with the reason, where they are not installed.</summary>
public sealed class NeedsDejaVuTheoryAttribute : TheoryAttribute
{
    public const string Folder = "/usr/share/fonts/truetype/dejavu";

    public NeedsDejaVuTheoryAttribute()
    {
        if (!File.Exists(Path.Combine(Folder, "DejaVuSans.ttf")))
            Skip = "The DejaVu fonts are not installed (apt-get install fonts-dejavu-core)";
    }
}
