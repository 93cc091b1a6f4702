using LaneRush.App;

namespace LaneRush.Traffic;

/// <summary>The traffic pool: every traffic car of the race is made once at race start, then taken out and handed back.</summary>
internal sealed class PoolW : Behaviour
{
    private const int CopiesPerTemplate = 2;

    public static PoolW? Instance { get => RunSingletons.Current.PoolW; set => RunSingletons.Current.PoolW = value; }

    public List<CarAI> caraiActive = new();
    public List<CarAI> caraiNoActive = new();

    protected override void Awake() => Instance = this;

    /// <summary>Makes the pool's cars from <paramref name="ais"/>, their lamps' halos shown when <paramref name="halos"/> (after dark).</summary>
    public void Init(GameObject[] ais, bool halos = false)
    {
        // Room for the whole pool on both sides, so activating cars during the race never grows a list.
        caraiActive = new List<CarAI>(ais.Length * CopiesPerTemplate);
        caraiNoActive = new List<CarAI>(ais.Length * CopiesPerTemplate);
        foreach (var template in ais)
        {
            for (var i = 0; i < CopiesPerTemplate; i++)
            {
                var car = GameObject.Instantiate(template);
                car.SetActive(false);
                car.transform.Find("Body/" + Assets.TrafficTemplates.HalosName)?.gameObject.SetActive(halos);
                var ai = car.GetComponent<CarAI>();
                if (ai != null)
                    caraiNoActive.Add(ai);
                else
                    Log.Error("Traffic template " + template.name + " has no CarAI");
            }
        }
    }

    /// <summary>A random free car, now active and last in the active list; none when every car is out.</summary>
    public CarAI? GetAICar()
    {
        if (caraiNoActive.Count == 0)
            return null;
        var index = Rng.Range(0, caraiNoActive.Count - 1);
        var car = caraiNoActive[index];
        caraiNoActive.RemoveAt(index);
        caraiActive.Add(car);
        car.gameObject.SetActive(true);
        return car;
    }

    public void HideAICar(GameObject go)
    {
        go.SetActive(false);
        var car = go.GetComponent<CarAI>();
        if (car == null)
            return;
        // Looked up by reference: the list's own search makes the type's comparer the first time a car comes back.
        for (var i = 0; i < caraiActive.Count; i++)
            if (ReferenceEquals(caraiActive[i], car))
            {
                caraiActive.RemoveAt(i);
                caraiNoActive.Add(car);
                return;
            }
    }
}
