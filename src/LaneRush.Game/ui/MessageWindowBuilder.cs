using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>Builds the scene's toast: a plate at the top centre, on a canvas of its own over every other.</summary>
internal static class MessageWindowBuilder
{
    /// <summary>
    /// In the menu, just under the pages' top bars: the shop's prices and the garage's cards begin below it, so a
    /// "NOT Enough Coins" on the way into the shop covers no price.
    /// </summary>
    public static readonly Vector2 MenuTop = new(0f, -72f);

    /// <summary>In a race, under the clock and the objective.</summary>
    public static readonly Vector2 RaceTop = new(0f, -160f);

    public static MessageWindow Build(Vector2 top)
    {
        var canvas = Canvas.Create("MessageCanvas", MessageWindow.SortingOrder).transform;
        var plate = UiKit.Plate(canvas, "MessageWindow", UiKit.TopCenter, top, new Vector2(560f, 56f), UiTheme.Panel);
        plate.raycastTarget = false;
        var window = plate.gameObject.AddComponent<MessageWindow>();
        window.txt = UiKit.Figure(plate.transform, "txt", "", UiKit.Center, Vector2.Zero, new Vector2(530f, 56f), 28);
        window.txt.raycastTarget = false;
        return window;
    }
}
