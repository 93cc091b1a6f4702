using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// The graphics options: the ambient loop, sun shafts and bloom stored as 3 (on) or 0 (off) and applied at once
/// to the scene's options loader, the quality preset, and the resolution entry, which scales the 3D view.
/// </summary>
internal sealed class Settings : Behaviour
{
    public const int On = SettingsLoader.On;

    // The page shows the indices as stored (its dropdowns keep them within their lists); the start applies them as choices.
    private static readonly StoredValue<int> ShownQuality = Stored.Int(GraphicsPrefs.QualityKey);
    private static readonly StoredValue<int> ShownResolution = Stored.Int(GraphicsPrefs.ResolutionKey);

    public Toggle AmbientSound = null!, Shaft = null!, amplifyColor = null!;
    public Dropdown resolutionDrop = null!, qualityDrop = null!;

    /// <summary>A switch is on exactly when its key holds 3; anything else stored reads off.</summary>
    public static bool IsOn(StoredValue<int> graphicsSwitch) => graphicsSwitch.Read() == On;

    // Shown each time the page opens, so a choice made on the other settings screen shows too.
    protected override void OnEnable()
    {
        SettingsPageBuilder.SetToggle(AmbientSound, IsOn(GraphicsPrefs.Ambient));
        SettingsPageBuilder.SetToggle(Shaft, IsOn(GraphicsPrefs.Shaft));
        SettingsPageBuilder.SetToggle(amplifyColor, IsOn(GraphicsPrefs.Bloom));
        qualityDrop.SetValueWithoutNotify(ShownQuality.Read());
        resolutionDrop.SetValueWithoutNotify(ShownResolution.Read());
    }

    public void Set_AmbientSound() => StartCoroutine(SaveAmbient());

    public void Set_Shaft() => StartCoroutine(Save(GraphicsPrefs.Shaft, Shaft));

    public void Set_AmplifyColor() => StartCoroutine(Save(GraphicsPrefs.Bloom, amplifyColor));

    /// <summary>Stores the quality index and applies the preset; what each preset holds is the renderer's.</summary>
    public void SetQualityLevel()
    {
        GraphicsPrefs.Quality.Save(qualityDrop.value);
        RenderSettings.qualityLevel = qualityDrop.value;
    }

    /// <summary>Stores the resolution entry and draws the 3D view at its scale at once (the UI keeps full sharpness).</summary>
    public void SetResolution()
    {
        GraphicsPrefs.Resolution.Save(resolutionDrop.value);
        RenderSettings.renderScale = GraphicsPrefs.ScaleOf(resolutionDrop.value);
    }

    /// <summary>Switches the scene camera's sun shafts and bloom as stored.</summary>
    public void UpdateSettings() => Loader()?.ApplyEffects();

    private IEnumerator SaveAmbient()
    {
        yield return new WaitForEndOfFrame();
        GraphicsPrefs.Ambient.Save(AmbientSound.isOn ? On : 0);
        var source = Loader()?.AmbiantSound;
        if (source == null)
            yield break;
        if (AmbientSound.isOn)
            source.Play();
        else
            source.Stop();
    }

    // Every settings change is on disk at once.
    private IEnumerator Save(StoredValue<int> graphicsSwitch, Toggle toggle)
    {
        yield return new WaitForEndOfFrame();
        graphicsSwitch.Save(toggle.isOn ? On : 0);
        UpdateSettings();
    }

    private static SettingsLoader? Loader() => GameObject.FindObjectOfType<SettingsLoader>();
}
