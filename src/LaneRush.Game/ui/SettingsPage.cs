namespace LaneRush.Ui;

/// <summary>One page of the settings screen: the title on its tab and the code that fills it.</summary>
/// <param name="Title">The tab's text, upper case and short ("GAME", "SOUND").</param>
/// <param name="Build">Fills the page through the builder's rows; it runs once for each settings screen that is built (menu and race).</param>
internal sealed record SettingsPage(string Title, Action<SettingsPageBuilder> Build);
