/*
 * Copies the target's position each late update until Move is called, then eases both position and
 * rotation toward it for a short spell. The two flags flip together, so one mode is on at a time
 * and rotation changes only during a glide.
 */
using LaneRush.App;

namespace LaneRush.Cameras;

/// <summary>Sticks to its target; after <see cref="Move"/> it glides there for 0.12 s instead of jumping.</summary>
internal sealed class CamFollow : Behaviour
{
    public const float GlideTime = 0.12f;

    public static CamFollow? instance { get => RunSingletons.Current.CamFollow; internal set => RunSingletons.Current.CamFollow = value; }

    public Transform? target;
    private bool f = true;
    private bool move;
    private float time;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Move()
    {
        // The clock is left alone, so a second call mid-glide does not extend it.
        f = false;
        move = true;
    }

    protected override void LateUpdate()
    {
        var me = transform;
        if (target != null && f)
            me.position = target.position;
        if (!move)
            return;
        var dt = Time.deltaTime;
        time += dt;
        if (target != null)
        {
            me.position = Vector3.Lerp(me.position, target.position, Mathf.Clamp01(10f * dt));
            me.rotation = Rotation.Lerp(me.rotation, target.rotation, 10f * dt);
        }
        // At 60 frames a second this passes on the eighth frame, with about 23% of a still
        // target's gap left; the next frame's copy closes it.
        if (time > GlideTime)
        {
            move = false;
            f = true;
            time = 0f;
        }
    }
}
