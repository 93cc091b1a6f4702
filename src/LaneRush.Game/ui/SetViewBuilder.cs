/*
 * Fills SetView's fields with controls of a settings screen built for use outside a race;
 * SetView.Awake attaches its handlers through those fields, so they must be assigned before it
 * runs.
 */
namespace LaneRush.Ui;

/// <summary>Builds the menu's settings panel around the game's settings screen.</summary>
internal static class SetViewBuilder
{
    public static SetView Build(Transform canvas)
    {
        var (view, cards) = CoverPanel.Begin<SetView>(canvas, "SetView", SettingsBuilder.CardSize);
        var screen = SettingsBuilder.Build(cards, inRace: false);
        screen.gameObject.SetActive(true);
        view.imgSet = screen.GetComponent<Image>()!;
        view.btnClose = screen.btnBack;
        (view.btnSound, view.btnMirrors, view.dropCamera, view.dropControl) = GameSettingsPage.Controls(screen);
        (view.On, view.Off) = (UiKit.PillOn, UiKit.PillOff);
        CoverPanel.Finish(view);
        return view;
    }
}
