/*
 * Lays out the notices page: a text plate on the left, and paging buttons with a caption between
 * them on the right. Build creates the widgets first, then hands them to a NoticesView on the
 * plate, together with the lines and the number that fit. Button clicks and the plate's pointer
 * events all go to that view, which does the scrolling.
 */
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The about page: the game's version, its licence and the notices of every library, the runtime and the font a
/// release ships, in a window of lines that scrolls with the mouse, the keys and the gamepad.
/// </summary>
internal static class AboutSettingsPage
{
    private const int FontSize = 16;
    private const float LineHeight = 19f;
    private const float ButtonWidth = 110f;

    public static void Build(SettingsPageBuilder b)
    {
        var c = b.Content;
        var textWidth = b.Size.X - ButtonWidth - 16f;
        var plate = UiKit.Plate(c, "imgNotices", UiKit.TopLeft, Vector2.Zero, new Vector2(textWidth, b.Size.Y), UiTheme.Surface);
        // The plate has to be a raycast target to receive the pointer events hooked up below.
        plate.raycastTarget = true;
        // Rounded down so that no line is cut off: a height of 400 gives 384 / 19, so 20 lines.
        var visible = (int)((b.Size.Y - 16f) / LineHeight);
        var text = UiKit.Pin(UiFactory.Label(plate.transform, "txtNotices", "", Vector2.Zero, Vector2.Zero, FontSize, TextAnchor.UpperLeft),
            UiKit.TopLeft, new Vector2(14f, -8f), new Vector2(textWidth - 28f, visible * LineHeight));
        // Long lines run on instead of wrapping, so each entry takes one row and the visible count
        // holds.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var x = b.Size.X - ButtonWidth;
        var up = UiKit.Button(c, "btnNoticesUp", "UP", UiKit.TopLeft, new Vector2(x, 0f), new Vector2(ButtonWidth, 60f), UiTheme.SurfaceLight, 22);
        // Offsets run down from the top, so a page height of 400 puts this button at -340 and its
        // lower edge at -400, level with the plate.
        var down = UiKit.Button(c, "btnNoticesDown", "DOWN", UiKit.TopLeft, new Vector2(x, 60f - b.Size.Y), new Vector2(ButtonWidth, 60f),
            UiTheme.SurfaceLight, 22);
        var where = UiKit.Caption(c, "", UiKit.TopLeft, new Vector2(x, -70f), new Vector2(ButtonWidth, b.Size.Y - 140f), TextAnchor.MiddleCenter);

        var view = plate.gameObject.AddComponent<NoticesView>();
        view.txtLines = text;
        view.txtWhere = where;
        view.btnUp = up;
        view.btnDown = down;
        view.lines = AboutText.Lines();
        view.visible = visible;
        view.lineHeight = LineHeight;
        up.onClick.AddListener(() => view.Page(-1));
        down.onClick.AddListener(() => view.Page(1));
        view.ScrollBy(0);
        var trigger = EventTriggerListener.Get(plate.gameObject);
        trigger.AddListener(EventTriggerType.PointerDown, view.Down);
        trigger.AddListener(EventTriggerType.Drag, view.Drag);
        trigger.AddListener(EventTriggerType.Scroll, view.Scroll);
    }
}
