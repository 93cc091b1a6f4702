namespace LaneRush.Data;

/// <summary>
/// The master, music and effects volumes, 0 to 1, applied to the engine's mix at once and at every start (the sound
/// switch of the settings still mutes everything on its own), and whether a race plays its own music loop under
/// the engine. Every change is stored and flushed at once.
/// </summary>
public sealed class SoundOptions
{
    public const string FLOAT_VOLUME_MASTER = "FLOAT_VOLUME_MASTER";
    public const string FLOAT_VOLUME_MUSIC = "FLOAT_VOLUME_MUSIC";
    public const string FLOAT_VOLUME_EFFECTS = "FLOAT_VOLUME_EFFECTS";
    public const string STR_RACE_MUSIC = "STR_RACE_MUSIC";

    private float master, music, effects;
    private bool raceMusic;

    public SoundOptions()
    {
        master = StoredRange.Float(FLOAT_VOLUME_MASTER, 1f, 0f, 1f);
        music = StoredRange.Float(FLOAT_VOLUME_MUSIC, 1f, 0f, 1f);
        effects = StoredRange.Float(FLOAT_VOLUME_EFFECTS, 1f, 0f, 1f);
        raceMusic = StoredOption.Switch(STR_RACE_MUSIC, true);
        Apply();
    }

    public float Master { get => master; set => Set(FLOAT_VOLUME_MASTER, ref master, value); }
    public float Music { get => music; set => Set(FLOAT_VOLUME_MUSIC, ref music, value); }
    public float Effects { get => effects; set => Set(FLOAT_VOLUME_EFFECTS, ref effects, value); }

    /// <summary>A race plays its music loop under the engine; off, a race has only the engine and its effects.</summary>
    public bool RaceMusic
    {
        get => raceMusic;
        set => StoredOption.Store(STR_RACE_MUSIC, raceMusic = value);
    }

    /// <summary>Hands the three volumes to the running engine's mix.</summary>
    public void Apply()
    {
        var mix = Engine.Current.AudioMix;
        mix.Master = master;
        mix.Music = music;
        mix.Effects = effects;
    }

    private void Set(string key, ref float field, float value)
    {
        field = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
        StoredOption.Store(key, field);
        Apply();
    }
}
