using System.Numerics;
using LaneRush.Platform;
using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Benchmarks;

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
