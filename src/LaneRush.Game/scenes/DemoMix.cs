using LaneRush.Assets;
using LaneRush.Audio;

namespace LaneRush.Scenes;

/// <summary>
/// A busy mix (<c>--scene DemoMix</c>): the music, the engine tone and the siren loop at full volume while horns,
/// chimes, coins and crashes pile on top of each other several times a second. Recorded, it shows what the
/// limiter and the volume options do with the loudest the game can get.
/// </summary>
internal sealed class DemoMix : Behaviour
{
    public const string Name = "DemoMix";
    public const float Every = 0.12f;

    private static readonly string[] Effects =
    {
        MusicName.medium_horn_0, AudioClips.Overtake, MusicName.coins, MusicName.Car_Horn2, MusicName.Collsion,
        MusicName.medium_horn_1, AudioClips.Overtake, MusicName.Success, MusicName.ZQ, MusicName.dq,
    };

    private readonly AudioClip?[] clips = new AudioClip?[Effects.Length];
    private float next;
    private int played;

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.AddComponent<AudioListener>();
        cam.AddComponent<DemoMix>();
    }

    protected override void Start()
    {
        SoundManager.Instance?.StopBGM();
        Loop(AudioClips.Folder + MusicName.BGMName0, AudioGroup.Music);
        Loop(AudioClips.Folder + AudioClips.Engine, AudioGroup.Effects);
        var siren = gameObject.AddComponent<AudioSource>();
        siren.loop = true;
        siren.clip = TrafficSiren.Build();
        siren.Play();
        for (var i = 0; i < Effects.Length; i++)
            clips[i] = Resources.Load<AudioClip>(AudioClips.Folder + Effects[i]);
        Log.Info("DemoMix ready");
    }

    protected override void Update()
    {
        next -= Time.deltaTime;
        if (next > 0f)
            return;
        next += Every;
        // Two at a time, so each lands on the last two still ringing.
        for (var k = 0; k < 2; k++)
            AudioSource.PlayClipAtPoint(clips[played++ % clips.Length], transform.position);
    }

    private void Loop(string path, AudioGroup group)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.loop = true;
        source.group = group;
        source.clip = Resources.Load<AudioClip>(path);
        source.Play();
    }
}
