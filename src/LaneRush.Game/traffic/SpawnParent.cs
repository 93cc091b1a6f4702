/*
 * Gathers the spawn points below this object once, in Awake, and passes each spawn call on to
 * them. Points added later are not picked up, and before Awake the calls do nothing.
 */
namespace LaneRush.Traffic;

/// <summary>The spawn anchor that the race loop keeps 100 units ahead of the player, with its spawn points.</summary>
internal sealed class SpawnParent : Behaviour
{
    public GameObject? play;
    private SpawnCar[] spawnCars = Array.Empty<SpawnCar>();
    private SpawnProp[] spawnProp = Array.Empty<SpawnProp>();

    public IReadOnlyList<SpawnCar> SpawnCars => spawnCars;

    protected override void Awake()
    {
        var cars = new List<SpawnCar>();
        gameObject.GetComponentsInChildren(cars);
        spawnCars = cars.ToArray();
        var props = new List<SpawnProp>();
        gameObject.GetComponentsInChildren(props);
        spawnProp = props.ToArray();
    }

    /// <summary>
    /// Each point adds the frame time to its own timer, so a second call in one step would make
    /// cars come sooner.
    /// </summary>
    public void SpawnCar()
    {
        for (var i = 0; i < spawnCars.Length; i++)
            spawnCars[i].Spawn();
    }

    public void SpawnProp()
    {
        for (var i = 0; i < spawnProp.Length; i++)
            spawnProp[i].Spwan();
    }
}
