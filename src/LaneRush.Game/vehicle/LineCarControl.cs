/*
 * Runs the player's vehicle from pedal and steering input. Awake finds the parts and sets them up
 * for driving or for the garage, Start loads the clips, and each Move turns the steering visuals,
 * applies the pedals to speed, shifts the transform and then updates gears and needles. GameMgr's
 * over flag, which a crash sets, switches Move from driving to rolling out. The collision handlers
 * share speed with Move and lower it during wall contact, so it can change between steps.
 */
using LaneRush.Audio;
using LaneRush.Race;
using LaneRush.Race.Triggers;
using LaneRush.Util;

namespace LaneRush.Vehicle;

/// <summary>
/// Drives the player's vehicle along its lane: it only translates, while the body leans, the steering
/// wheel turns and the needles move. Collisions with traffic and walls decide crashes.
/// </summary>
internal sealed partial class LineCarControl : Behaviour
{
    /// <summary>
    /// The gear code writes each band's width as 0.2, which is 1 / 5; change both together or the
    /// bands no longer cover the speed range.
    /// </summary>
    public const int NoOfGears = 5;
    /// <summary>
    /// In units per second; times 3.6 this is 28 km/h.
    /// </summary>
    public const float MinSpeed = 7.77778f;
    public const float KmhToUnits = 0.27778f;
    private const string DefaultResDir = "Audio/";

    public bool isMoto;
    public Transform? cameraTransform;
    public Transform? cameraFollow1;
    public Transform? cameraFollow2;
    public Transform? cameraFollow3;
    public Transform? cameraContnier;
    public Transform? shadow;
    public GameObject? gragerLight;
    public GameObject? carLight;
    public GameObject? backCamera;
    public TriggerStarFont? tsf;
    public LineCarAudio? lineCarAudio;
    public Rigidbody? rigi;
    public Collider? collider;
    public Transform Body = null!;
    public GameObject? hand;
    public GameObject? rearLight;
    public Transform[] wheelMesh = Array.Empty<Transform>();
    public Transform? steeringWheel;
    public float steery;
    public Transform? speedPointer;
    public Transform? gearPointer;
    public AudioSource? fullAudioSource;
    public AudioSource? zqAudioSource;
    public AudioClip? zqClip;
    public GameObject? flame;
    public ExhaustEmitter? ps;
    public ExhaustEmitter? em;
    public float mc;
    public GameObject[] star = Array.Empty<GameObject>();
    public float maxSteerAngle = 45f;
    /// <summary>
    /// Units per second, while MaxSpeed is in km/h; the factors 3.6 and KmhToUnits convert between
    /// them.
    /// </summary>
    public float speed;
    public float Brake;
    public float Acc;
    /// <summary>
    /// Counts seconds of boost, since PedalStep takes dt off it while useFull is set.
    /// </summary>
    public float Fuel;
    public float MaxSpeed;
    public bool start;
    public int m_GearNum;
    public float m_GearFactor;
    public float Revs;
    public float overZ;
    public bool useFull;
    /// <summary>
    /// PedalStep rewrites the sign and keeps the magnitude, so the size set here is the largest
    /// pitch in degrees.
    /// </summary>
    public float bodyRotationY;
    public float bodyRotationX;
    public float bodyRotationZ;
    public float bodyRotationSpeed = 4f;
    public float pitch = 0.08f;
    public float camerZ = 0.6f;
    public float f;
    public Quaternion target = Quaternion.Identity;
    public Quaternion wheelTarget = Quaternion.Identity;
    public bool wheelControl;
    public int Xspeed = 25;
    /// <summary>
    /// 1 while the boost burns, otherwise 0; Move adds it to the pedals when it works out f.
    /// </summary>
    public int full;
    public float motoX;
    public float motoY;
    public float motoZ;
    public float speedPointerAngleZ;
    public float gearPoniterAngleZ;
    public float gear1AngleZ = 96.5f;
    public float gear2AngleZ = 62.5f;
    public float gear3AngleZ = 28.5f;
    public float gear4AngleZ = -4.5f;
    public float gear5AngleZ = -38.5f;
    /// <summary>
    /// Time spent scraping a wall, which OnCollisionStay uses up to space out the scrape sounds.
    /// </summary>
    public float timer;

    public float CurrentSpeed => speed * 3.6f;

    protected override void Awake()
    {
        // A bare controller (a test rig, a stand-in) still needs a body to lean.
        if (Body == null)
            Body = transform.Find("Body") ?? new GameObject("Body", transform).transform;
        lineCarAudio = GetComponent<LineCarAudio>();
        if (speedPointer != null)
            speedPointerAngleZ = speedPointer.localEulerAngles.Z;
        // Boost and scrape each get their own source, so stopping one in BoostRanDry or
        // OnCollisionExit leaves the other playing.
        fullAudioSource = gameObject.AddComponent<AudioSource>();
        zqAudioSource = gameObject.AddComponent<AudioSource>();
        fullAudioSource.playOnAwake = false;
        zqAudioSource.playOnAwake = false;
        rigi = GetComponent<Rigidbody>();
        collider = GetComponent<Collider>();
        // In the garage the vehicle is on show: the engine audio is not started here, and the
        // scrape source, camera container, shadow, hand and exhaust are switched off.
        if (Engine.Current.Scenes.Active.name != "Garage")
        {
            gragerLight = transform.Find("Light")?.gameObject;
            gragerLight?.SetActive(false);
            carLight = transform.Find("Body/CarLight")?.gameObject;
            carLight?.SetActive(false);
            if (lineCarAudio != null)
            {
                lineCarAudio.SetUpEngineAudioSource(lineCarAudio.AudioClip);
                lineCarAudio.enabled = true;
                if (lineCarAudio.source != null)
                    lineCarAudio.source.enabled = true;
            }
            hand?.SetActive(true);
        }
        else
        {
            zqAudioSource.enabled = false;
            cameraContnier?.gameObject.SetActive(false);
            shadow?.gameObject.SetActive(false);
            hand?.SetActive(false);
            ps?.gameObject.SetActive(false);
        }
    }

    protected override void Start()
    {
        zqAudioSource!.clip = zqClip;
        // Without a SoundManager the default folder is used, and Resources is tried when
        // ResManager is absent or finds nothing. An asset of another type leaves the clip null.
        var path = (SoundManager.Instance?.ResDir ?? DefaultResDir) + MusicName.dq;
        fullAudioSource!.clip = (ResManager.Instance?.LoadAsset(path) ?? Resources.Load(path)) as AudioClip;
        fullAudioSource.playOnAwake = false;
        Xspeed = 25;
        // Only a moto gets em, which BoostRanDry uses to set the exhaust rate.
        if (isMoto)
            em = ps;
        Body.localPosition = Vector3.Zero;
    }

    /// <summary>One physics step of driving: steer −1…1 (negative left), accel 0 or 1, brake 0 or 1.</summary>
    /// <summary>One physics step; <paramref name="sideways"/> false leaves the side position to the caller (lane steering).</summary>
    public void Move(float steer, float accel, int brake, bool sideways = true)
    {
        var dt = Time.deltaTime;
        steer = Mathf.Clamp(steer, -1f, 1f);
        accel = Mathf.Clamp(accel, 0f, 1f);
        SteeringVisuals(steer, dt);
        // Pedals come before the speed limits below, so whatever they add or remove is still
        // brought into range in the same step.
        PedalStep(accel, brake, dt);
        // Any pedal or the boost gives 1 and coasting gives 0, which lets the body settle back to
        // level pitch.
        f = Mathf.Clamp01(brake + accel + full);

        if (GameMgr.Instance.over)
        {
            // The body slides back from the transform by 20 units per second, and overZ keeps the
            // running total.
            overZ += 20f * dt;
            Body.localPosition = new Vector3(0, 0, -overZ);
            // The pedal step may push a coasting wreck below zero; it stops instead of rolling backwards.
            speed = MathF.Max(0f, Mathf.Lerp(speed, 0f, 5f * dt));
            transform.position += transform.forward * (speed * dt);
        }
        else
        {
            // A MaxSpeed of 200 holds speed at about 55.56 units per second.
            if (speed * 3.6f >= MaxSpeed)
                speed = MaxSpeed * KmhToUnits;
            // Braking, coasting or scraping a wall cannot stop the car during a race; the next
            // step lifts it back to this floor.
            if (speed < MinSpeed)
                speed = MinSpeed;
            Advance(steer, dt, sideways);
            target = Euler.FromDegrees(bodyRotationX * f, steer * bodyRotationY, steer * bodyRotationZ);
            Body.rotation = Rotation.Lerp(Body.rotation, target, bodyRotationSpeed * dt);
            if (cameraFollow1 != null)
                cameraFollow1.localPosition = Vector3.Lerp(cameraFollow1.localPosition, new Vector3(0, 0, camerZ), Mathf.Clamp01(10f * dt));
        }
        CalculateRevs();
        GearChanging();
        SetPointerAngle();
    }

    private void SteeringVisuals(float steer, float dt)
    {
        // wheelControl takes precedence over isMoto, so a moto with it set gets neither the camera
        // sway nor the shake.
        if (wheelControl)
        {
            wheelTarget = Body.rotation * Euler.FromDegrees(21f, 0f, -steer * maxSteerAngle);
            if (steeringWheel != null)
                steeringWheel.localRotation = Rotation.Lerp(steeringWheel.localRotation, wheelTarget, 5f * dt);
        }
        else if (isMoto)
        {
            if (steeringWheel != null)
                steeringWheel.rotation = transform.rotation * Euler.FromDegrees(motoX, motoY, steer * maxSteerAngle + motoZ);
            if (cameraTransform != null)
            {
                // At full steering the camera drifts 0.08 units to the side and tilts by 8
                // degrees, easing towards both.
                var x = Mathf.Lerp(cameraTransform.localPosition.X, steer * 0.08f, 20f * dt);
                cameraTransform.localPosition = new Vector3(x, 0, 0);
                cameraTransform.localRotation = Rotation.Lerp(cameraTransform.localRotation, Euler.FromDegrees(0, 0, steer * -8f), 2f * dt);
            }
            // A fresh random offset each step shakes the camera in proportion to speed: at 40
            // units per second it stays within 0.001 units.
            if (cameraContnier != null)
                cameraContnier.localPosition = InsideUnitSphere() * (speed * 0.000025f);
        }
        else if (steeringWheel != null)
            steeringWheel.rotation = transform.rotation * Euler.FromDegrees(21f, steery, -steer * maxSteerAngle);
    }

    private void PedalStep(float accel, int brake, float dt)
    {
        // Taking magnitudes first lets every branch set the sign outright, whatever the previous
        // step left behind.
        var x = MathF.Abs(bodyRotationX);
        var z = MathF.Abs(camerZ);
        var audio = lineCarAudio;
        if (useFull)
        {
            // The boost is tested first and overrides both pedals, so braking does not slow the
            // car while it burns.
            speed += 10f * dt;
            Fuel -= dt;
            full = 1;
            bodyRotationX = -x;
            camerZ = z;
            if (Fuel <= 0f)
                BoostRanDry(x);
        }
        else if (brake == 0 && accel == 1f)
        {
            // The pedal branches compare exact values: an accel of 0.5 matches none of them and
            // leaves speed as it is.
            speed += Acc * dt;
            bodyRotationX = -x;
            // LineCarAudio adds p to the engine pitch, so holding the throttle raises the note and
            // the other pedal states let it fall back.
            if (audio != null)
                audio.p = Mathf.Lerp(audio.p, pitch, 10f * dt);
            camerZ = z;
        }
        else if (brake == 1 && accel == 0f)
        {
            speed -= Brake * dt;
            bodyRotationX = -x;
            EaseEnginePitch(audio, dt);
            camerZ = -z;
        }
        else if (brake == 0 && accel == 0f)
        {
            speed -= 2f * dt;
            bodyRotationX = -x;
            EaseEnginePitch(audio, dt);
            camerZ = -z;
        }
        else if (brake == 1 && accel == 1f)
        {
            // With both pedals down the brake decides the speed, but the body pitches the opposite
            // way from braking alone.
            speed -= Brake * dt;
            bodyRotationX = x;
            EaseEnginePitch(audio, dt);
            camerZ = z;
        }
    }

    private static void EaseEnginePitch(LineCarAudio? audio, float dt)
    {
        // With a dt of 0.02 each call removes a fifth of what is left of p.
        if (audio != null)
            audio.p = Mathf.Lerp(audio.p, 0f, 10f * dt);
    }

    // The tank ran dry while burning: the boost ends here, once, and the button's release must not end it again.
    private void BoostRanDry(float x)
    {
        // Move applies its cap after this, so during a race a car at the boosted top speed loses
        // the extra 20 km/h in the same step.
        MaxSpeed -= 20f;
        useFull = false;
        fullAudioSource?.Stop();
        full = 0;
        // Overrides the negative pitch that PedalStep set just before the call.
        bodyRotationX = x;
        if (isMoto)
        {
            mc = 20f;
            if (em != null)
                em.rateOverTime = mc;
            flame?.SetActive(false);
        }
        else if (flame != null)
            flame.transform.localPosition = new Vector3(0, 0, 0.4f);
    }

    private void Advance(float steer, float dt, bool sideways)
    {
        if (GameMgr.Instance.currentCameraParentIndex == 0)
            transform.position += transform.forward * (speed * dt * DetMath.Acos(steer * 16f / 360f * 6.28f));
        else
        {
            transform.position += transform.forward * (speed * dt);
            var spin = Rotation.AngleAxis(speed, Vector3.UnitX);
            for (var i = 0; i < wheelMesh.Length; i++)
                wheelMesh[i].localRotation *= spin;
        }
        // Side speed grows with forward speed: full steering with Xspeed 25 gives Asin(0.436),
        // about 0.45, so 30 units per second forward moves the car about 13.5 sideways.
        if (sideways)
            transform.position += transform.right * (speed * dt * DetMath.Asin(steer * Xspeed / 360f * 6.28f));
    }

    /// <summary>
    /// Draws points from a cube and rejects those outside the unit sphere, which keeps the spread
    /// even; about half are accepted, so the loop usually ends within a few tries.
    /// </summary>
    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f)
                return v;
        }
    }
}
