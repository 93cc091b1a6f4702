using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// The graphics page of the settings screen: the three visual extras, the quality preset and the resolution
/// entry, which is a render scale of the 3D view (a slow machine trades sharpness for frame rate).
/// </summary>
internal static class GraphicsSettingsPage
{
    public static readonly string[] QualityOptions = { "AUTO", "LOW", "MEDIUM", "HIGH" };
    public static readonly string[] ResolutionOptions = { "100 %", "75 %", "50 %" };

    public static void Build(SettingsPageBuilder b)
    {
        var settings = b.Content.gameObject.AddComponent<Settings>();
        settings.AmbientSound = b.Toggle("AmbientSound", "AMBIENT SOUND", Settings.IsOn(GraphicsPrefs.Ambient));
        settings.Shaft = b.Toggle("Shaft", "SUN SHAFTS", Settings.IsOn(GraphicsPrefs.Shaft));
        settings.amplifyColor = b.Toggle("amplifyColor", "BLOOM", Settings.IsOn(GraphicsPrefs.Bloom));
        settings.qualityDrop = b.Choice("qualityDrop", "QUALITY", QualityOptions);
        settings.resolutionDrop = b.Choice("resolutionDrop", "3D RESOLUTION", ResolutionOptions);
        b.Note("A lower 3D resolution draws the road faster; menus stay sharp.");
        settings.AmbientSound.onValueChanged.AddListener(_ => settings.Set_AmbientSound());
        settings.Shaft.onValueChanged.AddListener(_ => settings.Set_Shaft());
        settings.amplifyColor.onValueChanged.AddListener(_ => settings.Set_AmplifyColor());
        settings.qualityDrop.onValueChanged.AddListener(_ => settings.SetQualityLevel());
        settings.resolutionDrop.onValueChanged.AddListener(_ => settings.SetResolution());
    }
}
