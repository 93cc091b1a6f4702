using LaneRush.Traffic;

namespace LaneRush.Race;

/// <summary>
/// The rush of air past the car: silent at town speeds, rising in level and pitch from <see cref="FromKmh"/> to
/// <see cref="FullKmh"/>. It dies away when the race stops (a pause, the results, a crash).
/// </summary>
internal sealed class SpeedWind : Behaviour
{
    public const float FromKmh = 50f;
    public const float FullKmh = 200f;

    /// <summary>The level at full speed: under the engine, over the music.</summary>
    public const float MaxVolume = 0.55f;

    private AudioSource source = null!;

    /// <summary>Puts the wind on <paramref name="parent"/>; it starts with the race.</summary>
    public static SpeedWind Build(Transform parent)
    {
        var wind = new GameObject("SpeedWind", parent).AddComponent<SpeedWind>();
        var source = wind.gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        source.volume = 0f;
        source.clip = Resources.Load<AudioClip>(Assets.AudioClips.Folder + Assets.AudioClips.Ambient);
        wind.source = source;
        return wind;
    }

    /// <summary>How strong the wind is for a speed, 0 to 1.</summary>
    public static float Strength(float kmh)
    {
        var t = Mathf.Clamp01((kmh - FromKmh) / (FullKmh - FromKmh));
        return t * t * (3f - 2f * t);
    }

    protected override void Start() => MutedSources.Add(source);

    protected override void Update()
    {
        var mgr = GameMgr.Instance;
        var play = GamePlay.Instance;
        var car = mgr?.lineCarControl;
        var running = car != null && play != null && play.enabled && !mgr!.over;
        var strength = running ? Strength(car!.CurrentSpeed) : 0f;
        source.volume = Mathf.Lerp(source.volume, MaxVolume * strength, Mathf.Clamp01(Time.unscaledDeltaTime * (running ? 4f : 12f)));
        source.pitch = 0.9f + 0.9f * strength;
        if (source.volume > 0.002f && !source.isPlaying)
            source.Play();
        else if (source.volume <= 0.002f && source.isPlaying)
            source.Stop();
    }
}
