using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Race.Triggers;

/// <summary>
/// The overtaking volume that follows the player's car: a traffic car leaving it at 80 km/h or more is an overtake.
/// A car counts once a pass: it must leave through the back, still on the road (a car switched off inside, by the
/// pool or the crash, also leaves the volume), and it counts again only after it has come in from the front.
/// Every car that drops behind rushes past on its own side of the road, and the overtake's sound comes from there too.
/// </summary>
internal sealed class TriggerScore : Behaviour
{
    private const string ClipPath = "Audio/CC";
    private const float OvertakeSpeed = 80f;
    private const float PassByVolume = 0.7f;

    public AudioSource? audioSource;

    private AudioClip? passBy;

    // Cars counted on their present pass; room for a whole pool, so the race adds nothing to it.
    private readonly HashSet<Collider> counted = new(64);

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>() ?? new GameObject("PassSound", transform).AddComponent<AudioSource>();
        audioSource.playOnAwake = false;
        audioSource.spatialBlend = 1f;
        audioSource.dopplerLevel = 0f;
        var clip = ResManager.Instance != null ? ResManager.Instance.LoadAsset(ClipPath) as AudioClip : Resources.Load<AudioClip>(ClipPath);
        if (clip == null)
            Log.Error(ClipPath + " path!");
        audioSource.clip = clip;
        passBy = Resources.Load<AudioClip>(Assets.AudioClips.Folder + Assets.AudioClips.PassBy);
        MutedSources.Add(audioSource);
        GameMgr.Instance.triggerScoreCar = gameObject;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tag.AI) && other.transform.position.Z >= transform.position.Z)
            counted.Remove(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tag.AI) || !other.gameObject.activeInHierarchy)
            return;
        // Out through the front, the car passed the player: passing it back is a new pass.
        if (other.transform.position.Z >= transform.position.Z)
        {
            counted.Remove(other);
            return;
        }
        var mgr = GameMgr.Instance;
        if (!mgr.over)
            AudioSource.PlayClipAtPoint(passBy, other.transform.position, PassByVolume);
        if (mgr.currentSpeed >= OvertakeSpeed && !mgr.over && counted.Add(other))
        {
            mgr.ShowPass(other.transform.position.X);
            if (audioSource != null)
            {
                var at = audioSource.transform;
                at.localPosition = new Vector3(other.transform.position.X - transform.position.X, at.localPosition.Y, at.localPosition.Z);
                audioSource.Play();
            }
        }
    }
}
