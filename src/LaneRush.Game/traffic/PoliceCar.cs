/*
 * Steers a pursuing car by its z distance to the player, one step per frame. Update sets the speed
 * from that gap and, while catching up, refreshes the lane distances through RayHit. Calu turns
 * the distances into a target lane, and Move shifts the car towards that lane, or towards the
 * player's x once far enough ahead. The hit array carries scan results between frames, since rays
 * are cast only about every 0.2 seconds.
 */
using LaneRush.Race;
using LaneRush.Vehicle;

namespace LaneRush.Traffic;

/// <summary>
/// A police car that chases the player: it catches up, overtakes, drops back just below the player's
/// speed, and repeats; while close it takes the lane with the most free road, once well ahead it blocks
/// the player's lane.
/// </summary>
internal sealed class PoliceCar : Behaviour
{
    private const float ScanLength = 1000f;
    private const float ScanInterval = 0.2f;
    private const float ChaseAcceleration = 5f;
    private const float SideSpeed = 5f;
    private const float BlockLead = 20f;
    private const float LaneTolerance = 0.2f;

    public Transform? road;
    public Transform? body;
    public Transform? Wheel1;
    public Transform? Wheel2;
    public Transform? BlueLight;
    public Transform? RedLight;
    public Transform[] roadWays = Array.Empty<Transform>();
    private readonly float[] hit = new float[4];
    public float speed;
    public float angle;
    public float angleSpeed;
    public float gotoRoad;
    public int roadId;
    private float t;
    private Quaternion target = Quaternion.Identity;
    public LineCarControl? player;
    private float steer;
    private int ro;
    public AudioSource? audio;
    /// <summary>
    /// Lead the car must exceed before it slows. It is 10 while catching up and 0 while dropping
    /// back, so the car gets 10 units ahead, then falls level before accelerating again, instead of
    /// flickering around one distance.
    /// </summary>
    private float d = 10f;
    private float dis;
    private readonly int lm = Layers.RayMask;

    /// <summary>Free road of the chosen lane.</summary>
    public float ChosenDistance => dis;

    public float Steer => steer;

    /// <summary>Freezes (false) or releases (true) the chase and the siren, with the race's pause.</summary>
    public bool State
    {
        set
        {
            // Setting the current state again does nothing, so a repeated release does not restart
            // the siren.
            if (enabled == value)
                return;
            enabled = value;
            if (value)
                audio?.Play();
            else
                audio?.Stop();
        }
    }

    protected override void Start()
    {
        // First lane considered: on a two-way road lanes 0 and 1 are oncoming, so only 2 and 3
        // qualify.
        ro = RoadType.IsTwoWay ? 2 : 0;
        // Until the first scan all lanes tie as free, so Calu chooses lane ro.
        for (var i = 0; i < hit.Length; i++)
            hit[i] = ScanLength;
        audio?.Play();
    }

    protected override void Update()
    {
        player ??= GameMgr.Instance?.lineCarControl;
        if (player == null)
            return;
        var dt = Time.deltaTime;
        var pos = transform.position;
        var playerPos = player.transform.position;
        if (pos.Z > playerPos.Z + d)
        {
            // 3.6 * 0.277 is 0.9972, so a player speed of 30 gives a target of about 27.9,
            // approached gradually.
            speed = Mathf.Lerp(speed, player.speed * 3.6f * 0.277f - 2f, dt);
            d = 0;
        }
        else
        {
            d = 10f;
            speed += ChaseAcceleration * dt;
            if (road != null)
                road.position = new Vector3(road.position.X, pos.Y, pos.Z - 2f);
            t += dt;
            if (t > ScanInterval)
            {
                t = 0;
                RayHit();
            }
        }
        Calu();
        Move(dt, playerPos);
    }

    private void RayHit()
    {
        for (var i = 0; i < roadWays.Length && i < hit.Length; i++)
            hit[i] = Physics.Raycast(roadWays[i].position, Vector3.UnitZ, out var h, ScanLength, lm) ? h.distance : ScanLength;
    }

    private void Calu()
    {
        if (roadWays.Length < hit.Length)
            return;
        var best = ro;
        // Strictly greater keeps the lower index on a tie: on a one-way road, distances 40, 1000,
        // 1000, 15 give lane 1.
        for (var i = ro; i < hit.Length; i++)
            if (hit[i] > hit[best])
                best = i;
        gotoRoad = roadWays[best].position.X;
        dis = hit[best];
        roadId = best;
    }

    private void Move(float dt, Vector3 playerPos)
    {
        transform.position += transform.forward * (speed * dt);
        Spin(Wheel1, Vector3.UnitX, speed);
        Spin(Wheel2, Vector3.UnitX, speed);
        Spin(BlueLight, Vector3.UnitY, 10f);
        Spin(RedLight, Vector3.UnitY, 10f);

        var x = transform.position.X;
        if (transform.position.Z < playerPos.Z + BlockLead)
        {
            // The dead band of 0.2 on either side keeps the car from jittering about the lane
            // centre: a 0.02 s step moves it only 0.1.
            var dx = x - gotoRoad;
            if (dx >= LaneTolerance)
            {
                Side(-SideSpeed * dt);
                steer = -1;
            }
            else if (dx <= -LaneTolerance)
            {
                Side(SideSpeed * dt);
                steer = 1;
            }
            else
                steer = 0;
        }
        else
        {
            // Blocking shifts at a tenth of the forward speed, so 30 gives 3 units a second, and
            // steer eases towards aim instead of jumping.
            var dx = x - playerPos.X;
            var aim = 0f;
            if (dx >= LaneTolerance)
            {
                Side(-speed * 0.1f * dt);
                aim = -1;
            }
            else if (dx <= -LaneTolerance)
            {
                Side(speed * 0.1f * dt);
                aim = 1;
            }
            steer = Mathf.Lerp(steer, aim, 2f * dt);
        }

        target = Euler.FromDegrees(0, steer * angle, 0);
        if (body != null)
            body.rotation = Rotation.Lerp(body.rotation, target, dt * angleSpeed);
    }

    private void Side(float amount) => transform.position += transform.right * amount;

    private static void Spin(Transform? node, Vector3 axis, float degrees)
    {
        if (node != null)
            node.localRotation *= Rotation.AngleAxis(degrees, axis);
    }
}
