
namespace LaneRush.Data;

/// <summary>
/// The master, music and effects volumes, 0 to 1, applied to the engine's mix at once and at every start (the sound
/// switch of the settings still mutes everything on its own), and whether a race plays its own music loop under
/// the engine. Every change is stored and flushed at once.
/// </summary>
internal sealed class SoundOptions
{
    public const string FLOAT_VOLUME_MASTER = "FLOAT_VOLUME_MASTER";
    public const string FLOAT_VOLUME_MUSIC = "FLOAT_VOLUME_MUSIC";
    public const string FLOAT_VOLUME_EFFECTS = "FLOAT_VOLUME_EFFECTS";
    public const string STR_RACE_MUSIC = "STR_RACE_MUSIC";

    private static readonly StoredValue<float> MasterValue = Stored.Float(FLOAT_VOLUME_MASTER, 1f, 0f, 1f);
    private static readonly StoredValue<float> MusicValue = Stored.Float(FLOAT_VOLUME_MUSIC, 1f, 0f, 1f);
    private static readonly StoredValue<float> EffectsValue = Stored.Float(FLOAT_VOLUME_EFFECTS, 1f, 0f, 1f);
    private static readonly StoredValue<bool> RaceMusicValue = Stored.Switch(STR_RACE_MUSIC, true);

    private float master, music, effects;
    private bool raceMusic;

    public SoundOptions()
    {
        master = MasterValue.Read();
        music = MusicValue.Read();
        effects = EffectsValue.Read();
        raceMusic = RaceMusicValue.Read();
        Apply();
    }

    public float Master { get => master; set => Set(MasterValue, ref master, value); }
    public float Music { get => music; set => Set(MusicValue, ref music, value); }
    public float Effects { get => effects; set => Set(EffectsValue, ref effects, value); }

    /// <summary>A race plays its music loop under the engine; off, a race has only the engine and its effects.</summary>
    public bool RaceMusic
    {
        get => raceMusic;
        set => RaceMusicValue.Save(raceMusic = value);
    }

    /// <summary>Hands the three volumes to the running engine's mix.</summary>
    public void Apply()
    {
        var mix = Engine.Current.AudioMix;
        mix.Master = master;
        mix.Music = music;
        mix.Effects = effects;
    }

    private void Set(StoredValue<float> stored, ref float field, float value)
    {
        field = float.IsNaN(value) ? stored.Default : Math.Clamp(value, stored.Min, stored.Max);
        stored.Save(field);
        Apply();
    }
}
