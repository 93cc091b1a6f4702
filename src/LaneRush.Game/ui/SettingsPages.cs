namespace LaneRush.Ui;

/// <summary>
/// The pages of the game's one settings screen, in tab order. The menu's settings and the pause screen's
/// settings both show all of them. To add a page, write a class with a <c>Build(SettingsPageBuilder)</c>
/// method that adds its rows (<see cref="SettingsPageBuilder.Switch"/>, <see cref="SettingsPageBuilder.Choice"/>,
/// <see cref="SettingsPageBuilder.Action"/>, <see cref="SettingsPageBuilder.Note"/>), bind the handlers there, and add
/// one line below. <see cref="SettingsPageBuilder.InRace"/> tells a page whether it is in the pause screen.
/// </summary>
internal static class SettingsPages
{
    public static readonly SettingsPage[] All =
    {
        new("GAME", GameSettingsPage.Build),
        new("GRAPHICS", GraphicsSettingsPage.Build),
        new("DISPLAY", DisplaySettingsPage.Build),
        new("SOUND", SoundSettingsPage.Build),
        new("CONTROLS", ControlsSettingsPage.Build),
        new("KEYS", KeysSettingsPage.Build),
        new("INTERFACE", InterfaceSettingsPage.Build),
        new("ABOUT", AboutSettingsPage.Build),
    };
}
