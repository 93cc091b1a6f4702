using LaneRush.Util;

namespace LaneRush.Race.Triggers;

/// <summary>Shows an effect on the car while a traffic car, a wall or the police car is inside this volume.</summary>
internal sealed class TriggerStar : Behaviour
{
    public GameObject? effectTemplate;
    public GameObject? go;

    protected override void Start()
    {
        if (effectTemplate == null)
            return;
        go = GameObject.Instantiate(effectTemplate, transform);
        go.SetActive(false);
    }

    private static bool Reacts(Collider other) =>
        other.CompareTag(Tag.AI) || other.CompareTag(Tag.Wall) || other.CompareTag(Tag.Police);

    protected override void OnTriggerEnter(Collider other)
    {
        if (go == null || !Reacts(other))
            return;
        if (!go.activeSelf)
            go.SetActive(true);
        go.transform.position = transform.position;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (go != null && Reacts(other))
            go.SetActive(false);
    }
}
