using LaneRush.Race;
using LaneRush.Util;

namespace LaneRush.Traffic;

/// <summary>A traffic spawn point serving one lane; it waits while a car is still inside its volume.</summary>
internal sealed class SpawnCar : Behaviour
{
    public float timer;
    public float restime;
    public bool can = true;
    public Way way;
    // Room for a few cars in the volume at once, so the first one in a race does not grow it.
    public List<GameObject> aiList = new(8);

    protected override void Awake() => restime = Rng.Range(2f, 3f);

    public void Spawn()
    {
        timer += Time.deltaTime;
        if (timer <= restime || !can)
            return;
        var pool = PoolW.Instance;
        if (pool != null && pool.caraiActive.Count < GameMgr.Instance.aiNum)
        {
            var car = pool.GetAICar();
            if (car != null)
            {
                car.transform.SetPositionAndRotation(transform.position, transform.rotation);
                car.way = way;
                car.BeforeGetObject();
            }
        }
        timer = 0;
        restime = Rng.Range(2f, 5f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tag.AI))
            return;
        can = false;
        aiList.Add(other.gameObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tag.AI))
            return;
        aiList.Remove(other.gameObject);
        if (aiList.Count == 0)
        {
            can = true;
            timer = 0;
            restime = Rng.Range(1f, 2f);
        }
    }
}
