using LaneRush.Util;

namespace LaneRush.Traffic;

/// <summary>Rear sensor of a traffic car, a direct child of it: speeds the car up while another car follows close.</summary>
internal sealed class AISpeedTtigger : Behaviour
{
    private const float Acceleration = 4f;

    public CarAI? carAI;

    protected override void Awake() => carAI = transform.parent?.gameObject.GetComponent<CarAI>();

    protected override void OnTriggerStay(Collider other)
    {
        if (carAI != null && other.CompareTag(Tag.AI))
            carAI.speed += Acceleration * Time.deltaTime;
    }
}
