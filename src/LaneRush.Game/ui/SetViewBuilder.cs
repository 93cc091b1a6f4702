namespace LaneRush.Ui;

/// <summary>Builds the menu's settings panel around the game's settings screen.</summary>
public static class SetViewBuilder
{
    public static SetView Build(Transform canvas)
    {
        var (view, cards) = CoverPanel.Begin<SetView>(canvas, "SetView", SettingsBuilder.CardSize);
        var screen = SettingsBuilder.Build(cards, inRace: false);
        screen.gameObject.SetActive(true);
        view.imgSet = screen.GetComponent<Image>()!;
        view.btnClose = screen.btnBack;
        view.btnSound = screen.Control<Button>("btnSound");
        view.btnMirrors = screen.Control<Button>("btnMirrors");
        view.dropCamera = screen.Control<Dropdown>("dropCamera");
        view.dropControl = screen.Control<Dropdown>("dropControl");
        (view.On, view.Off) = (UiKit.PillOn, UiKit.PillOff);
        CoverPanel.Finish(view);
        return view;
    }
}
