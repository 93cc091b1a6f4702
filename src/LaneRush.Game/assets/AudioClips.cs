namespace LaneRush.Assets;

/// <summary>
/// Every sound of the game, synthesised in code: one clip per <see cref="MusicName"/> entry, the overtake clip
/// "CC" and the looping engine tone "Engine" (its pitch follows the revs), registered under
/// <see cref="Folder"/>. A clip is made the first time it is loaded and kept for the rest of the process.
/// </summary>
public static class AudioClips
{
    public const string Folder = "Audio/";
    public const string Overtake = "CC";
    public const string Engine = "Engine";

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
    };

    private static readonly Dictionary<string, AudioClip> Made = new();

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

    /// <summary>The clip of that name, made on first use.</summary>
    public static AudioClip Get(string name)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var clip))
            {
                clip = new AudioClip(name, Makers[name](), AudioClipsSynth.Rate);
                Made[name] = clip;
            }
            return clip;
        }
    }
}
