namespace LaneRush.Ui;

/// <summary>Builds the settings screen's card with every page of <see cref="SettingsPages"/>.</summary>
internal static class SettingsBuilder
{
    public static readonly Vector2 CardSize = new(980f, 580f);
    private static readonly Vector2 PageSize = new(884f, 310f);
    private static readonly Vector2 TabSize = new(160f, 52f);

    /// <summary>The card, centred on <paramref name="parent"/>; <paramref name="inRace"/> tells the pages they are in the pause screen.</summary>
    public static SettingsScreen Build(Transform parent, bool inRace)
    {
        var card = UiFactory.Panel(parent, "imgSet", Vector2.Zero, CardSize);
        // Asleep until its fields are set; the caller shows or hides it.
        card.gameObject.SetActive(false);
        var c = card.transform;
        UiKit.Figure(c, "Title", "SETTINGS", UiKit.TopLeft, new Vector2(48f, -30f), new Vector2(400f, 70f), 52, TextAnchor.MiddleLeft);
        var all = SettingsPages.All;
        var tabs = new Button[all.Length];
        // The tabs share the page's width, at most their full size each.
        var tabWidth = MathF.Min(TabSize.X, (PageSize.X - 8f * (all.Length - 1)) / all.Length);
        var pages = new GameObject[all.Length];
        for (var i = 0; i < all.Length; i++)
        {
            tabs[i] = UiKit.Button(c, "Tab" + all[i].Title, all[i].Title, UiKit.TopLeft, new Vector2(48f + i * (tabWidth + 8f), -112f),
                new Vector2(tabWidth, TabSize.Y), UiTheme.Surface, tabWidth < TabSize.X ? 18 : 22);
            var page = UiKit.Node(c, "Page" + all[i].Title, UiKit.TopLeft, new Vector2(48f, -190f), PageSize);
            all[i].Build(new SettingsPageBuilder(page.transform, PageSize, inRace));
            pages[i] = page.gameObject;
        }
        var screen = card.gameObject.AddComponent<SettingsScreen>();
        screen.tabs = tabs;
        screen.pages = pages;
        screen.btnBack = UiKit.Button(c, "btnBack", "BACK", UiKit.TopLeft, new Vector2(48f, -506f), new Vector2(400f, 60f));
        card.gameObject.AddComponent<FocusScope>();
        return screen;
    }
}
