using LaneRush.Util;

namespace LaneRush.Race.Triggers;

/// <summary>
/// A time-bonus zone: while the player's car or a traffic car is inside it the clock gains time; it
/// switches off 50 units behind the car.
/// </summary>
internal sealed class AddTime : Behaviour
{
    private const float BehindLimit = -50f;

    // The zone's body makes it hear every trigger it overlaps, so it keeps the vehicles inside itself:
    // one flag set and cleared by any collider let a sensor or a car leaving first cut the bonus
    private readonly List<GameObject> vehicles = new();

    protected override void Update()
    {
        var car = GameMgr.Instance.lineCarControl;
        if (car != null && transform.position.Z - car.transform.position.Z < BehindLimit)
            gameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsVehicle(other) || vehicles.Contains(other.gameObject))
            return;
        vehicles.Add(other.gameObject);
        GameMgr.Instance.addTime = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (vehicles.Remove(other.gameObject) && vehicles.Count == 0)
            GameMgr.Instance.addTime = false;
    }

    // A zone switched off with a car still inside hears no exit; the bonus must end with the zone
    protected override void OnDisable()
    {
        vehicles.Clear();
        GameMgr.Instance.addTime = false;
    }

    private static bool IsVehicle(Collider other) => other.CompareTag(Tag.Player) || other.CompareTag(Tag.AI);
}
