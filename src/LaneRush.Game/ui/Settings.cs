namespace LaneRush.Ui;

/// <summary>
/// The graphics options: the ambient loop, sun shafts and bloom stored as 3 (on) or 0 (off) and applied at once
/// to the scene's options loader, the quality preset, and the resolution entry, which scales the 3D view.
/// </summary>
public sealed class Settings : Behaviour
{
    public const int On = SettingsLoader.On;
    public const string AmbientKey = "AmbientSound";
    public const string ShaftKey = "Shaft";
    public const string BloomKey = "amplifyColor";

    public Toggle AmbientSound = null!, Shaft = null!, amplifyColor = null!;
    public Dropdown resolutionDrop = null!, qualityDrop = null!;

    /// <summary>A switch is on exactly when its key holds 3; anything else stored reads off.</summary>
    public static bool IsOn(string key) => PlayerPrefs.GetInt(key, 0) == On;

    // Shown each time the page opens, so a choice made on the other settings screen shows too.
    protected override void OnEnable()
    {
        SettingsPageBuilder.SetToggle(AmbientSound, IsOn(AmbientKey));
        SettingsPageBuilder.SetToggle(Shaft, IsOn(ShaftKey));
        SettingsPageBuilder.SetToggle(amplifyColor, IsOn(BloomKey));
        qualityDrop.SetValueWithoutNotify(PlayerPrefs.GetInt(GraphicsPrefs.QualityKey, 0));
        resolutionDrop.SetValueWithoutNotify(PlayerPrefs.GetInt(GraphicsPrefs.ResolutionKey, 0));
    }

    public void Set_AmbientSound() => StartCoroutine(SaveAmbient());

    public void Set_Shaft() => StartCoroutine(Save(ShaftKey, Shaft));

    public void Set_AmplifyColor() => StartCoroutine(Save(BloomKey, amplifyColor));

    /// <summary>Stores the quality index and applies the preset; what each preset holds is the renderer's.</summary>
    public void SetQualityLevel()
    {
        Store(GraphicsPrefs.QualityKey, qualityDrop.value);
        RenderSettings.qualityLevel = qualityDrop.value;
    }

    /// <summary>Stores the resolution entry and draws the 3D view at its scale at once (the UI keeps full sharpness).</summary>
    public void SetResolution()
    {
        Store(GraphicsPrefs.ResolutionKey, resolutionDrop.value);
        RenderSettings.renderScale = GraphicsPrefs.ScaleOf(resolutionDrop.value);
    }

    /// <summary>Switches the scene camera's sun shafts and bloom as stored.</summary>
    public void UpdateSettings() => Loader()?.ApplyEffects();

    private IEnumerator SaveAmbient()
    {
        yield return new WaitForEndOfFrame();
        Store(AmbientKey, AmbientSound.isOn ? On : 0);
        var source = Loader()?.AmbiantSound;
        if (source == null)
            yield break;
        if (AmbientSound.isOn)
            source.Play();
        else
            source.Stop();
    }

    private IEnumerator Save(string key, Toggle toggle)
    {
        yield return new WaitForEndOfFrame();
        Store(key, toggle.isOn ? On : 0);
        UpdateSettings();
    }

    // Every settings change is on disk at once.
    private static void Store(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        PlayerPrefs.Save();
    }

    private static SettingsLoader? Loader() => GameObject.FindObjectOfType<SettingsLoader>();
}
