/*
 * Turns the gear model's Revs into the pitch of a looping engine clip, once per frame.
 * LineCarControl starts the clip through SetUpEngineAudioSource and eases p with the pedals, and
 * Update adds p to the rev-driven part. Without a source or a LineCarControl, both steps are
 * skipped quietly.
 */
using LaneRush.Data;

namespace LaneRush.Vehicle;

/// <summary>The engine sound: its pitch follows the rev value of the car's gear model.</summary>
internal sealed class LineCarAudio : Behaviour
{
    public float volume = 0.1f;
    public AudioClip? engineClip;
    public float pitchMultiplier = 1f;
    public float pitchMin = 1f;
    public float pitchMax = 2f;
    public float highPitchMultiplier = 0.25f;
    public float maxRolloffDistance = 500f;
    public float dopplerLevel = 1f;
    public LineCarControl? lineCarControl;
    public AudioSource? source;
    public float pitch;
    public float p;

    public AudioClip? AudioClip => engineClip;

    protected override void Awake() => lineCarControl = GetComponent<LineCarControl>();

    protected override void Update()
    {
        if (lineCarControl == null || source == null)
            return;
        // ULerp does not clamp, so the Min holds the top end; with the default range, Revs 0.5
        // gives 1.5.
        pitch = MathF.Min(pitchMax, LineCarControl.ULerp(pitchMin, pitchMax, lineCarControl.Revs));
        // With the defaults, a pitch of 1.5 contributes 0.25 * 1.5 = 0.375 on top of p.
        source.pitch = p + highPitchMultiplier * pitch * pitchMultiplier;
    }

    public void SetUpEngineAudioSource(AudioClip? clip)
    {
        if (source == null)
            return;
        source.clip = clip;
        source.volume = 1f;
        source.loop = true;
        source.Play();
        source.time = clip == null ? 0f : Rng.Range(0f, clip.length);
        source.minDistance = 5f;
        source.maxDistance = maxRolloffDistance;
        source.dopplerLevel = 0f;
        source.mute = Set.MuteValue.Read();
    }
}
