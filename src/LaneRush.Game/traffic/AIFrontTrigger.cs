using LaneRush.Util;

namespace LaneRush.Traffic;

/// <summary>Front sensor of a traffic car: slows the car while another car or the player is close ahead.</summary>
internal sealed class AIFrontTrigger : Behaviour
{
    private const float Braking = 4f;

    public CarAI? carAI;

    protected override void Awake() => carAI = transform.root.gameObject.GetComponent<CarAI>();

    protected override void OnTriggerStay(Collider other)
    {
        if (carAI != null && (other.CompareTag(Tag.AI) || other.CompareTag(Tag.Player)))
            carAI.speed -= Braking * Time.deltaTime;
    }
}
