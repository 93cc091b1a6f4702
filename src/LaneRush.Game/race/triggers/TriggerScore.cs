/*
 * Turns a traffic car's exit from this volume into an overtake, shown through GameMgr and marked
 * by a sound. Start prepares the audio source and hands this object to GameMgr, from which
 * OnTriggerExit reads the speed and the race state.
 */
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Race;

/// <summary>The overtaking volume that follows the player's car: a traffic car leaving it at 80 km/h or more is an overtake.</summary>
public sealed class TriggerScore : Behaviour
{
    private const string ClipPath = "Audio/CC";
    private const float OvertakeSpeed = 80f;

    public AudioSource? audioSource;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        audioSource.playOnAwake = false;
        var clip = ResManager.Instance != null ? ResManager.Instance.LoadAsset(ClipPath) as AudioClip : Resources.Load<AudioClip>(ClipPath);
        if (clip == null)
            Log.Error(ClipPath + " path!");
        audioSource.clip = clip;
        MutedSources.Add(audioSource);
        GameMgr.Instance.triggerScoreCar = gameObject;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tag.AI))
            return;
        var mgr = GameMgr.Instance;
        // Speed is judged at the moment of exit: a car left behind at 79 gives nothing, at 80 it
        // counts.
        if (mgr.currentSpeed >= OvertakeSpeed && !mgr.over)
        {
            mgr.ShowPass(other.transform.position.X);
            audioSource?.Play();
        }
    }
}
