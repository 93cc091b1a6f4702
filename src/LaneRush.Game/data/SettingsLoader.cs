namespace LaneRush.Data;

/// <summary>Switches the ambient sound and the camera's sun shafts and bloom from the graphics options at scene start.</summary>
internal sealed class SettingsLoader : Behaviour
{
    public const int On = 3;

    public AudioSource? AmbiantSound;
    public Camera? mainCamera;

    protected override void Start()
    {
        if (AmbiantSound != null)
        {
            if (GraphicsPrefs.Ambient.Read() == On)
                AmbiantSound.Play();
            else
                AmbiantSound.Stop();
        }
        if (mainCamera == null)
            mainCamera = GameObject.FindWithTag("MainCamera")?.GetComponent<Camera>();
        ApplyEffects();
    }

    /// <summary>Switches the scene camera's sun shafts and bloom as stored; the graphics options call it on each change.</summary>
    public void ApplyEffects()
    {
        if (mainCamera == null)
            return;
        Switch<SunShafts>(mainCamera.gameObject, GraphicsPrefs.Shaft.Read() == On);
        Switch<Bloom>(mainCamera.gameObject, GraphicsPrefs.Bloom.Read() == On);
    }

    private static void Switch<T>(GameObject camera, bool on) where T : Behaviour, new()
    {
        var effect = camera.GetComponent<T>();
        if (effect == null && on)
            effect = camera.AddComponent<T>();
        if (effect != null)
            effect.enabled = on;
    }
}
