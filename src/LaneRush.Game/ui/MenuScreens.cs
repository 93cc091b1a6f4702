using LaneRush.Cameras;

namespace LaneRush.Ui;

/// <summary>
/// The menu scene's screens, built in code on its canvas in three layers, drawn in this order: the full-screen
/// pages (main menu, garage, selection) over the showroom, the dialogs over them (settings, exit confirmation),
/// and the toast on a canvas of its own over everything. A new screen is one line here, in its layer, and a builder of its own
/// (<see cref="MenuPage.Begin"/> for a page, <see cref="MenuPage.Dialog"/> for a dialog).
/// </summary>
internal static class MenuScreens
{
    /// <summary>Builds the screens round the showroom's turntable <paramref name="carPos"/> and its orbit camera <paramref name="orbit"/>.</summary>
    public static void Build(Transform canvas, GameObject carPos, CameraMove? orbit)
    {
        var pages = UiKit.Fill(canvas, "Pages").transform;
        var dialogs = UiKit.Fill(canvas, "Dialogs").transform;
        var top = UiKit.Fill(canvas, "Top").transform;
        var toast = MessageWindowBuilder.Build(MessageWindowBuilder.MenuTop);
        MenuViewBuilder.Build(pages, toast);
        GarageScreens.Build(pages, dialogs, carPos);
        var select = MapViewBuilder.Build(pages);
        (select.carContatiner, select.orbit) = (carPos, orbit);
        SetViewBuilder.Build(dialogs);
        PopularizeViewBuilder.Build(dialogs);
        ShareViewBuilder.Build(dialogs).mainMenu = canvas.gameObject.AddComponent<MainMenu>();
        DemonstrationMark.Build(top);
        if (Array.IndexOf(MenuShowcase.Screens, ScreenShowcase.Requested) >= 0)
            new GameObject("MenuShowcase").AddComponent<MenuShowcase>();
    }
}
