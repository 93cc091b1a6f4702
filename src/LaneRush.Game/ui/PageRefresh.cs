using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// Shows a settings page's stored values each time the page comes up. Pages are built with their scene, before
/// the bootstrap has made the settings, so they read them here and in their handlers, never while being built.
/// </summary>
internal sealed class PageRefresh : Behaviour
{
    public Action<SetManager>? refresh;

    /// <summary>Adds the refresh to <paramref name="page"/>'s node.</summary>
    public static void On(SettingsPageBuilder page, Action<SetManager> refresh) =>
        page.Content.gameObject.AddComponent<PageRefresh>().refresh = refresh;

    protected override void OnEnable()
    {
        if (SetManager.Instance != null)
            refresh?.Invoke(SetManager.Instance);
    }
}
