using LaneRush.App;
using LaneRush.Data;
using LaneRush.Util;

namespace LaneRush.Audio;

/// <summary>
/// Background music and one-shot effects by clip name. The first manager to start is the live one;
/// a later one (a reloaded menu) stays inert. Mute follows the settings at every call, so a run that started muted
/// plays music and effects as soon as the sound is switched on.
/// </summary>
internal sealed class SoundManager : Behaviour
{
    public const string STR_MUTE = "Mute";

    private bool mute;
    private AudioSource btnAudioSource = null!;

    // Resource paths by clip name, so a sound played again builds no path.
    private readonly Dictionary<string, string> paths = new();
    private string pathsDir = "";

    public static SoundManager? Instance { get => RunSingletons.Current.SoundManager; set => RunSingletons.Current.SoundManager = value; }

    public AudioSource musicAudioCSource { get; private set; } = null!;

    /// <summary>Resource folder prefix of all clips.</summary>
    public string ResDir = "Audio/";

    public bool Mute
    {
        get => Muted;
        set
        {
            mute = value;
            if (SetManager.Instance is { } settings)
                settings.SoundMute = value;
            if (value)
                StopBGM();
        }
    }

    // The start value when no settings exist (a bare test rig); otherwise the live setting.
    private bool Muted => SetManager.Instance?.SoundMute ?? mute;

    public float BGMVolume { get => musicAudioCSource.volume; set => musicAudioCSource.volume = value; }

    protected override void Start()
    {
        if (Instance != null && !Instance.gameObject.IsDestroyed)
            return;
        Instance = this;
        musicAudioCSource = gameObject.AddComponent<AudioSource>();
        musicAudioCSource.loop = true;
        musicAudioCSource.group = AudioGroup.Music;
        musicAudioCSource.playOnAwake = false;
        btnAudioSource = gameObject.AddComponent<AudioSource>();
        btnAudioSource.loop = false;
        btnAudioSource.playOnAwake = false;
        btnAudioSource.volume = 1;
        var settings = SetManager.Instance;
        if (settings != null)
        {
            settings.audioList.Add(btnAudioSource);
            settings.audioList.Add(musicAudioCSource);
            mute = settings.SoundMute;
        }
        if (mute)
            StopBGM();
        PlayBGM(MusicName.BGMName0);
    }

    public void PlayAudio(string name)
    {
        if (Muted)
            return;
        var clip = Load(name);
        if (clip == null)
            return;
        btnAudioSource.clip = clip;
        btnAudioSource.Play();
    }

    /// <summary>Plays once at a world position on a source of its own, so such sounds overlap.</summary>
    public void PlayAudio(string name, Vector3 pos)
    {
        if (Muted)
            return;
        var clip = Load(name);
        if (clip != null)
            AudioSource.PlayClipAtPoint(clip, pos);
    }

    /// <summary>Loads the clip even when muted, so a later unmuted <see cref="PlayBGM()"/> has it.</summary>
    public void PlayBGM(string name)
    {
        var clip = Load(name);
        if (clip != null)
            musicAudioCSource.clip = clip;
        if (!Muted)
            musicAudioCSource.Play();
    }

    public void PlayBGM()
    {
        if (musicAudioCSource.clip == null)
            return;
        if (Muted)
            musicAudioCSource.Stop();
        else
            musicAudioCSource.Play();
    }

    public void StopBGM()
    {
        musicAudioCSource.clip = null;
        musicAudioCSource.Stop();
    }

    public bool isBGMPlaying() => musicAudioCSource.isPlaying;

    /// <summary>
    /// Makes the clip ready without playing it, so its first play in a race neither builds it nor allocates;
    /// a missing clip is reported when it is played, as before.
    /// </summary>
    public void Preload(string name) => ResManager.Instance?.LoadAsset(PathOf(name));

    private AudioClip? Load(string name)
    {
        var clip = ResManager.Instance?.LoadAsset(PathOf(name)) as AudioClip;
        if (clip == null)
            Log.Error("path!");
        return clip;
    }

    private string PathOf(string name)
    {
        if (pathsDir != ResDir)
        {
            paths.Clear();
            pathsDir = ResDir;
        }
        if (!paths.TryGetValue(name, out var path))
            paths[name] = path = ResDir + name;
        return path;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
