namespace LaneRush.Ui;

/// <summary>
/// A line at the foot of the screen while the made-up sibling games and ad account are in: a picture taken then
/// does not pass off the promotions as real.
/// </summary>
public static class DemonstrationMark
{
    public const string Line = "DEMONSTRATION: THE SIBLING GAMES AND THE AD ACCOUNT ARE MADE UP";

    private static readonly Vector2 BottomCenter = new(0.5f, 0f);

    public static void Build(Transform canvas)
    {
        if (!AdsIds.Demonstration)
            return;
        var size = new Vector2(900f, 26f);
        var plate = UiKit.Plate(canvas, "DemonstrationMark", BottomCenter, new Vector2(0f, 4f), size);
        plate.raycastTarget = false;
        UiKit.Caption(plate.transform, Line, UiKit.Center, Vector2.Zero, size, TextAnchor.MiddleCenter, 16).raycastTarget = false;
    }
}
