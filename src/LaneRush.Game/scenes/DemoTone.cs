using LaneRush.Assets;

namespace LaneRush.Scenes;

/// <summary>
/// A sound check (<c>--scene DemoTone</c>): the engine tone at pitch 1 for 2.4 seconds, then at pitch 2 for 2.4
/// seconds, then the program quits. A recording of the sound device should show both notes, an octave apart.
/// </summary>
internal sealed class DemoTone : Behaviour
{
    public const string Name = "DemoTone";
    public const float Step = 2.4f;

    private AudioSource? source;
    private int stage = -1;

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.AddComponent<AudioListener>();
        cam.AddComponent<DemoTone>();
    }

    protected override void Start()
    {
        source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = true;
        source.clip = Resources.Load<AudioClip>(AudioClips.Folder + AudioClips.Engine);
        source.Play();
    }

    protected override void Update()
    {
        var t = Time.timeSinceLevelLoad;
        var want = t < Step ? 0 : t < 2 * Step ? 1 : 2;
        if (want == stage)
            return;
        stage = want;
        if (stage == 2)
        {
            source!.Stop();
            Engine.Current.Quit();
            return;
        }
        source!.pitch = stage + 1;
        Log.Info($"DemoTone pitch {stage + 1}");
    }
}
