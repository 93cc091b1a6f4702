namespace LaneRush.Ui;

/// <summary>Builds the scene's toast: a plate at the top centre, on a canvas of its own over every other.</summary>
public static class MessageWindowBuilder
{
    public static MessageWindow Build()
    {
        var canvas = Canvas.Create("MessageCanvas", MessageWindow.SortingOrder).transform;
        var plate = UiKit.Plate(canvas, "MessageWindow", UiKit.TopCenter, new Vector2(0f, -150f), new Vector2(620f, 84f), UiTheme.Panel);
        plate.raycastTarget = false;
        var window = plate.gameObject.AddComponent<MessageWindow>();
        window.txt = UiKit.Figure(plate.transform, "txt", "", UiKit.Center, Vector2.Zero, new Vector2(580f, 84f), 32);
        window.txt.raycastTarget = false;
        return window;
    }
}
