namespace LaneRush.Ui;

/// <summary>Builds the menu's toast: a plate at the top centre over every page.</summary>
public static class MessageWindowBuilder
{
    public static MessageWindow Build(Transform canvas)
    {
        var plate = UiKit.Plate(canvas, "MessageWindow", UiKit.TopCenter, new Vector2(0f, -150f), new Vector2(620f, 84f), UiTheme.Panel);
        var window = plate.gameObject.AddComponent<MessageWindow>();
        window.txt = UiKit.Figure(plate.transform, "txt", "", UiKit.Center, Vector2.Zero, new Vector2(580f, 84f), 32);
        return window;
    }
}
