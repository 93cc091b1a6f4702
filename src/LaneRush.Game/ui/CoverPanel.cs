using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The frame of a screen that covers the race: a holder that stays active (so the panel keeps running
/// while hidden), a dimmer as its hidden <c>UIRoot</c>, centred cards that shrink to fit short windows,
/// and the loading cover on top.
/// </summary>
internal static class CoverPanel
{
    /// <summary>Makes the frame with its panel; the holder waits inactive until <see cref="Finish"/>, so the panel wakes with its fields set.</summary>
    public static (T Panel, Transform Cards) Begin<T>(Transform canvas, string name, Vector2 cardSize) where T : PanelBase<T>, new()
    {
        var holder = UiKit.Fill(canvas, name).gameObject;
        holder.SetActive(false);
        var fit = holder.AddComponent<FitInCanvas>();
        var panel = holder.AddComponent<T>();
        var root = UiKit.Dimmer(holder.transform, name + "Root").transform;
        panel.UIRoot = root.gameObject;
        var cards = UiKit.Fill(root, "Cards").transform;
        (fit.content, fit.size) = (cards, cardSize);
        return (panel, cards);
    }

    /// <summary>The cover shown over everything while the next scene loads; hidden until then.</summary>
    public static GameObject Loading<T>(T panel) where T : PanelBase<T>
    {
        var root = panel.UIRoot.transform;
        var cover = UiFactory.Image(root, "load", Vector2.Zero, Vector2.Zero, UiTheme.Background);
        cover.rectTransform.Stretch();
        cover.raycastTarget = true;
        UiKit.Figure(cover.transform, "Label", "LOADING...", UiKit.Center, Vector2.Zero, new Vector2(500f, 80f), 48, TextAnchor.MiddleCenter, UiTheme.TextMuted);
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    /// <summary>Hides the screen and lets the panel wake.</summary>
    public static void Finish<T>(T panel) where T : PanelBase<T>
    {
        panel.UIRoot.SetActive(false);
        panel.gameObject.SetActive(true);
    }
}
