using LaneRush.Services;

namespace LaneRush.Ui;

/// <summary>
/// A small line in the bottom-left corner while the made-up sibling games and ad account are in: a picture taken
/// then does not pass off the promotions as real. It sits below every screen's own bottom line.
/// </summary>
internal static class DemonstrationMark
{
    public const string Line = "DEMONSTRATION: THE SIBLING GAMES AND THE AD ACCOUNT ARE MADE UP";

    private static readonly Vector2 BottomLeft = new(0f, 0f);

    public static void Build(Transform canvas)
    {
        if (!AdsIds.Demonstration)
            return;
        var size = new Vector2(600f, 18f);
        var plate = UiKit.Plate(canvas, "DemonstrationMark", BottomLeft, Vector2.Zero, size);
        plate.raycastTarget = false;
        UiKit.Caption(plate.transform, Line, UiKit.Center, Vector2.Zero, size, TextAnchor.MiddleCenter, 13).raycastTarget = false;
    }
}
