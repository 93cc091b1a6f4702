using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The frame of a full-screen page of the menu (main menu, garage, selection) that lies over the showroom:
/// a holder that stays active (so the panel keeps running while hidden) and a transparent <c>UIRoot</c> that
/// fills the canvas and holds the focus while shown. Dialogs over the pages use <see cref="CoverPanel"/>.
/// </summary>
internal static class MenuPage
{
    /// <summary>Makes the page with its panel; the holder waits inactive until <see cref="CoverPanel.Finish"/>.</summary>
    public static (T Panel, Transform Root) Begin<T>(Transform canvas, string name) where T : PanelBase<T>, new()
    {
        var holder = UiKit.Fill(canvas, name).gameObject;
        holder.SetActive(false);
        var panel = holder.AddComponent<T>();
        var root = UiKit.Fill(holder.transform, name + "Root");
        root.gameObject.AddComponent<FocusScope>().page = true;
        panel.UIRoot = root.gameObject;
        return (panel, root.transform);
    }

    /// <summary>A dialog over the pages: <see cref="CoverPanel.Begin"/> with the focus held by its dimmer.</summary>
    public static (T Panel, Transform Cards) Dialog<T>(Transform canvas, string name, Vector2 cardSize) where T : PanelBase<T>, new()
    {
        var (panel, cards) = CoverPanel.Begin<T>(canvas, name, cardSize);
        panel.UIRoot.AddComponent<FocusScope>();
        return (panel, cards);
    }

    /// <summary>The scope of a page or dialog made here, for its back action and first focus.</summary>
    public static FocusScope Scope<T>(T panel) where T : PanelBase<T> => panel.UIRoot.GetComponent<FocusScope>()!;

    /// <summary>A page's big title at the top left, with a muted line under it.</summary>
    public static void Title(Transform root, string title, string subtitle)
    {
        // Short, so a page's own parts have room below it on the smallest canvas a UI size leaves.
        UiKit.Figure(root, "Title", title, UiKit.TopLeft, new Vector2(64f, -24f), new Vector2(700f, 64f), 56, TextAnchor.MiddleLeft);
        // Up to two lines, clear of a BACK button in the top-right corner.
        UiKit.Caption(root, subtitle, UiKit.TopLeft, new Vector2(66f, -88f), new Vector2(600f, 48f), TextAnchor.UpperLeft, 20);
    }
}
