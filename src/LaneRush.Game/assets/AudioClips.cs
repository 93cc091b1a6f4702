using LaneRush.Audio;

namespace LaneRush.Assets;

/// <summary>
/// Every sound of the game, synthesised in code: one clip per <see cref="MusicName"/> entry, the overtake clip
/// "CC", the rush of a car passing close by "PassBy" and the looping engine tone "Engine" (its pitch follows the revs), registered under
/// <see cref="Folder"/>. A clip is made the first time an engine loads it and kept for that engine's life; the
/// samples behind it are synthesised once per process, as the same name always gives the same sound.
/// </summary>
internal static class AudioClips
{
    public const string Folder = "Audio/";
    public const string Overtake = "CC";
    public const string Engine = "Engine";
    public const string Ambient = "Ambient";
    public const string PassBy = "PassBy";

    private static readonly Dictionary<string, Func<float[]>> Makers = new()
    {
        [MusicName.BGMName0] = AudioClipsMusic.Drive,
        [MusicName.BGMName1] = AudioClipsMusic.Cruise,
        [MusicName.ZQ] = AudioClipsEffects.Scrape,
        [MusicName.medium_horn_0] = () => AudioClipsEffects.Horn(64, 68, 0.45f),
        [MusicName.medium_horn_1] = () => AudioClipsEffects.Horn(62, 67, 0.6f),
        [MusicName.Collsion] = AudioClipsEffects.Crash,
        [MusicName.dq] = AudioClipsEffects.Boost,
        [MusicName.MoneyCounter] = AudioClipsEffects.Counter,
        [MusicName.ClockTicking] = AudioClipsEffects.Clock,
        [MusicName.Failed] = AudioClipsEffects.Failure,
        [MusicName.Success] = AudioClipsEffects.Success,
        [MusicName.coins] = AudioClipsEffects.Coins,
        [MusicName.click] = AudioClipsEffects.Click,
        [MusicName.Car_Horn2] = () => AudioClipsEffects.Horn(60, 64, 0.5f),
        [Overtake] = AudioClipsEffects.Overtake,
        [Engine] = AudioClipsEffects.Engine,
        [Ambient] = AudioClipsAmbient.Wind,
        [PassBy] = AudioClipsEffects.PassBy,
    };

    private static readonly Dictionary<string, float[]> Synthesised = new();

    /// <summary>Every clip name this registers, without the folder.</summary>
    public static IEnumerable<string> Names => Makers.Keys;

    public static void Register()
    {
        foreach (var name in Makers.Keys)
        {
            var n = name;
            Resources.Register(Folder + n, () => Get(n));
        }
    }

    /// <summary>The running engine's clip of that name, made on first use.</summary>
    public static AudioClip Get(string name) =>
        Platform.Host.Engine.Current.Cache.Get(Folder + name, () => new AudioClip(name, Samples(name), AudioClipsSynth.Rate));

    private static float[] Samples(string name) => Synthesise(name, Makers[name]);

    /// <summary>
    /// The samples kept under <paramref name="key"/>, made by <paramref name="make"/> the first time any engine of
    /// the process asks: a sound made in code is the same every time, and making it again for every race would cost
    /// a headless check more than a minute of its racing.
    /// </summary>
    public static float[] Synthesise(string key, Func<float[]> make)
    {
        lock (Synthesised)
        {
            if (!Synthesised.TryGetValue(key, out var samples))
            {
                samples = make();
                Synthesised[key] = samples;
            }
            return samples;
        }
    }
}
