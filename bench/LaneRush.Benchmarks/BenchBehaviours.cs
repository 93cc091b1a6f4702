using System.Collections;
using System.Numerics;
using LaneRush.Platform;

namespace LaneRush.Benchmarks;

/// <summary>Scenery that turns every frame and follows up in the late update, as signs and wheels do.</summary>
public sealed class Spinner : Behaviour
{
    public float degreesPerSecond = 90f;
    private float angle;

    protected override void Update()
    {
        angle += degreesPerSecond * Time.deltaTime;
        transform.localRotation = Quaternion.CreateFromYawPitchRoll(angle * MathF.PI / 180f, 0, 0);
    }

    protected override void LateUpdate() => transform.localScale = Vector3.One;
}

/// <summary>A light that blinks through a routine with a cached wait, as the game's HUD effects do.</summary>
public sealed class Blinker : Behaviour
{
    private readonly WaitForSeconds wait = new(0.25f);
    public int blinks;

    protected override void Start() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        while (true)
        {
            blinks++;
            yield return wait;
            yield return null;
        }
    }
}

/// <summary>A traffic car: drives its lane in the physics step and wraps round to the start of the road.</summary>
public sealed class Driver : Behaviour
{
    public float speed = 20f;
    public float drift;
    public float roadLength = 240f;

    protected override void FixedUpdate()
    {
        var p = transform.position + new Vector3(drift, 0, speed) * Time.deltaTime;
        if (p.Z > roadLength)
            p.Z -= roadLength;
        transform.position = p;
    }
}

/// <summary>Counts the cars that pass through its volume.</summary>
public sealed class Sensor : Behaviour
{
    public int inside;
    public int seen;

    protected override void OnTriggerEnter(Collider other)
    {
        inside++;
        seen++;
    }

    protected override void OnTriggerExit(Collider other) => inside--;
}

/// <summary>Recycles cars as the traffic pool does: every half second one car is switched off, moved ahead and switched on.</summary>
public sealed class Recycler : Behaviour
{
    public GameObject[] cars = Array.Empty<GameObject>();
    private float timer;
    private int next;

    protected override void Update()
    {
        timer += Time.deltaTime;
        if (timer < 0.5f || cars.Length == 0)
            return;
        timer = 0;
        var car = cars[next];
        next = (next + 1) % cars.Length;
        car.SetActive(false);
        var p = car.transform.position;
        car.transform.position = new Vector3(p.X, p.Y, (p.Z + 60f) % 240f);
        car.SetActive(true);
    }
}
