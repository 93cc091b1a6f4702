using LaneRush.Audio;
using LaneRush.Race;
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Vehicle;

internal sealed partial class LineCarControl
{
    /// <summary>A traffic car faster than us by less than this is only nudged.</summary>
    public const float CrashSpeedDifference = 8f;
    public const float MotoWallCrashSpeed = 20f;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.gameObject;
        if (other.CompareTag(Tag.AI))
        {
            var sound = SoundManager.Instance;
            sound?.PlayAudio(Rng.Range(0, 1) == 0 ? MusicName.medium_horn_0 : MusicName.medium_horn_1);
            sound?.PlayAudio(MusicName.ZQ, transform.position);
            if (IsCrashInto(other))
                Crash(other);
        }
        else if (other.CompareTag(Tag.Wall))
        {
            if (!isMoto)
                SoundManager.Instance?.PlayAudio(MusicName.ZQ, transform.position);
            else if (speed > MotoWallCrashSpeed)
            {
                // A race that has already ended must not end a second time.
                if (!GameMgr.Instance.over)
                    Crash(null);
            }
            else
                zqAudioSource?.Play();
        }
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!collision.gameObject.CompareTag(Tag.Wall) || GameMgr.Instance.over)
            return;
        var dt = Time.deltaTime;
        speed -= 20f * dt;
        timer += dt;
        if (!isMoto && speed > 0f && timer > 10f / speed)
        {
            zqAudioSource?.Play();
            timer -= 10f / speed;
        }
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.gameObject.CompareTag(Tag.Wall))
            zqAudioSource?.Stop();
    }

    /// <summary>Only a car inside the front volume can be crashed into: by closing faster than 8 or head-on.</summary>
    public bool IsCrashInto(GameObject traffic)
    {
        if (GameMgr.Instance.over || tsf == null || !tsf.Check(traffic))
            return false;
        var ai = traffic.GetComponent<CarAI>();
        var closing = ai != null && speed - ai.speed > CrashSpeedDifference;
        return closing || Rotation.Angle(transform.forward, traffic.transform.forward) > 90f;
    }

    private void Crash(GameObject? traffic)
    {
        // A one-shot of its own, so the failure jingle that follows at once does not cut the crash off.
        SoundManager.Instance?.PlayAudio(MusicName.Collsion, transform.position + transform.forward * 2f);
        lineCarAudio?.source?.Stop();
        var mgr = GameMgr.Instance;
        mgr.over = true;
        // The wreck stops colliding before the ending runs, so nothing that ending does can leave it solid.
        if (rigi != null)
            rigi.isKinematic = true;
        if (collider != null)
            collider.isTrigger = true;
        mgr.CarCollisionOver(traffic);
    }
}
