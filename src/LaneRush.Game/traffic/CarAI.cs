using LaneRush.Race;
using LaneRush.Util;

namespace LaneRush.Traffic;

/// <summary>
/// A traffic car. It never moves on its own: the race loop calls <see cref="AIUpdate"/> once per physics
/// step, a spawn point calls <see cref="BeforeGetObject"/> when it puts the car on the road.
/// </summary>
internal sealed class CarAI : AI
{
    private const float RayLength = 10f;
    private const float RayInterval = 0.2f;
    private const float RayAcceleration = 10f;
    private const float SideSpeed = 0.25f;
    private const float LaneTolerance = 0.2f;
    private const float ImpactSpeed = 15f;

    public AIType type;
    public Way way;
    public float[] roadWay = Array.Empty<float>();
    public float speed;
    public float timer;
    public float restimer;
    public bool change;
    public Rigidbody? rig;
    public float temp;
    public bool addSpeed;
    public bool minSpeed;
    public float t;
    private readonly int lm = Layers.RayMask;

    /// <summary>Freezes (false) or releases (true) the car for a pause.</summary>
    public bool State
    {
        set
        {
            if (rig != null)
                rig.isKinematic = !value;
            enabled = value;
        }
    }

    protected override void Awake()
    {
        // The road's own table, so a lane change always aims at the current lane centres
        if (RoadSetting.Instance != null)
            roadWay = RoadSetting.Instance.roadWay;
        rig = GetComponent<Rigidbody>();
    }

    protected override void Start() => Orient();

    /// <summary>Readies the car for a new run; the spawn point has placed it and set <see cref="way"/>.</summary>
    public void BeforeGetObject()
    {
        var mgr = GameMgr.Instance;
        speed = Rng.Range(mgr.aiSpeed, mgr.aiSpeed + 10f);
        restimer = Rng.Range(6, 9);
        timer = 0;
        type = (AIType)Rng.Range(0, 1);
        if (mgr.police)
            type = AIType.Vertical;
        Orient();
    }

    public void AIUpdate()
    {
        var dt = Time.deltaTime;
        if (type == AIType.Chanage)
            MoveChanage(dt);
        else
            MoveVertical(dt);
        t += dt;
        if (t > RayInterval)
        {
            t = 0;
            var pos = transform.position;
            var fwd = transform.forward;
            minSpeed = Physics.Raycast(pos, fwd, RayLength, lm);
            addSpeed = Physics.Raycast(pos, -fwd, RayLength, lm);
        }
        if (addSpeed)
            speed += RayAcceleration * dt;
        if (minSpeed)
            speed -= RayAcceleration * dt;
    }

    private void MoveVertical(float dt) => transform.position += transform.forward * (speed * dt);

    private void MoveChanage(float dt)
    {
        timer += dt;
        if (timer >= restimer)
        {
            change = true;
            restimer = 10000;
            RandomWay();
        }
        transform.position += transform.forward * (speed * dt);
        if (!change)
            return;
        var d = transform.position.X - temp;
        // Stepped along world x so that oncoming cars, which face -z, also close in on the target
        if (d >= LaneTolerance)
            transform.position += new Vector3(-SideSpeed * dt, 0, 0);
        else if (d < -LaneTolerance)
            transform.position += new Vector3(SideSpeed * dt, 0, 0);
        else
        {
            change = false;
            timer = 0;
            restimer = Rng.Range(3, 4);
        }
    }

    private void RandomWay()
    {
        int lane;
        if (RoadType.IsTwoWay)
        {
            var r = Rng.Range(0, 1);
            lane = way is Way.One or Way.Two ? r : 2 + r;
        }
        else
            lane = Rng.Range(0, 3);
        way = (Way)lane;
        if (lane < roadWay.Length)
            temp = roadWay[lane];
        else
            Log.Error("The road has no lane " + lane);
    }

    /// <summary>On a two-way road the first two lanes face the player, the last two drive with him.</summary>
    private void Orient()
    {
        if (!RoadType.IsTwoWay)
            return;
        transform.rotation = way is Way.Three or Way.Foure
            ? Quaternion.Identity
            : Rotation.AngleAxis(180f, Vector3.UnitY);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.tag == Tag.Player && rig != null)
            rig.velocity = new Vector3(0, 0, ImpactSpeed);
    }
}
