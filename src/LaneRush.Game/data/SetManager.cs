using LaneRush.App;

namespace LaneRush.Data;

/// <summary>Owns the settings and applies the mute and mirror switches to the objects registered with it.</summary>
internal sealed class SetManager
{
    public SetManager()
    {
        Instance = this;
        set = new Set { isFrist = true };
        AudioListener.mute = set.Mute;
    }

    public static SetManager Instance { get => RunSingletons.Current.SetManager!; set => RunSingletons.Current.SetManager = value; }

    public Set set { get; }

    /// <summary>The desktop's driving options and the bindings table.</summary>
    public ControlOptions controls { get; } = new();

    /// <summary>Window mode, size, vsync, frame cap and render scale.</summary>
    public DisplayOptions display { get; } = new();

    /// <summary>The three volumes.</summary>
    public SoundOptions sound { get; } = new();

    /// <summary>The interface options.</summary>
    public InterfaceOptions ui { get; } = new();

    /// <summary>The online board's address and the player's display name.</summary>
    public OnlineOptions online { get; } = new();

    /// <summary>The ghost switch.</summary>
    public GhostOptions ghosts { get; } = new();

    /// <summary>Every source the mute switch governs; entries of unloaded scenes stay and are skipped.</summary>
    public List<AudioSource> audioList { get; } = new();

    /// <summary>The objects the mirror switch shows or hides.</summary>
    public List<GameObject> mirrorList { get; } = new();

    public bool SoundMute
    {
        get => set.Mute;
        set
        {
            set.Mute = value;
            SetMetu(value);
        }
    }

    public bool UseMirrors { get => set.UseMirrors; set => set.UseMirrors = value; }
    public int CameraType { get => set.CameraPoint; set => set.CameraPoint = value; }
    public int ControlType { get => set.ControlType; set => set.ControlType = value; }
    public int RateNum { get => set.RateNum; set => set.RateNum = value; }

    /// <summary>
    /// Mutes the registered sources and, so that nothing of the game is left audible, all sound of the
    /// engine: sources nobody registered (boost, scrape, clock, coin counter), positional one-shots, and
    /// sources made later.
    /// </summary>
    public void SetMetu(bool b)
    {
        for (var i = 0; i < audioList.Count; i++)
        {
            var source = audioList[i];
            if (source != null && !source.gameObject.IsDestroyed)
                source.mute = b;
        }
        set.Mute = b;
        AudioListener.mute = b;
    }

    public void SetUseMirrors(bool b)
    {
        for (var i = 0; i < mirrorList.Count; i++)
        {
            var mirror = mirrorList[i];
            if (mirror != null && !mirror.IsDestroyed)
                mirror.SetActive(b);
        }
    }
}
