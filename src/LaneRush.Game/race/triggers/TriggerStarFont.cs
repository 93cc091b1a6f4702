using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Race.Triggers;

/// <summary>The car's front volume: remembers which traffic cars are ahead, so only those can cause a crash.</summary>
internal sealed class TriggerStarFont : Behaviour
{
    // Room for every traffic car at once, so the first car ahead in a race does not grow it.
    public List<GameObject> cars = new(32);

    protected override void Start()
    {
        var car = transform.parent?.parent?.parent?.gameObject.GetComponent<LineCarControl>();
        if (car != null)
            car.tsf = this;
        else
            Log.Error("TriggerStarFont is not three levels below a LineCarControl");
    }

    public bool Check(GameObject go) => cars.Contains(go);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tag.AI))
            cars.Add(other.gameObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tag.AI))
            cars.Remove(other.gameObject);
    }
}
