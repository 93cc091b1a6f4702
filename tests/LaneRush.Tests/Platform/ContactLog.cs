/*
 * Records the physics callbacks its object receives, in the order they arrive, so a test can step
 * the world and then read the list or count entries by prefix.
 */
namespace LaneRush.Tests.Platform;

/// <summary>Writes the trigger and collision calls its object hears, as "Enter:Other" and the like.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<string> heard = new();
    /// <summary>
    /// Set on Enter only; Stay and Exit leave it as it was.
    /// </summary>
    public Collision? lastCollision;
    /// <summary>
    /// Runs after the entry is in the list, so a handler can already find it there.
    /// </summary>
    public Action<Collider>? onTriggerEnter;

    protected internal override void OnTriggerEnter(Collider other)
    {
        heard.Add("TriggerEnter:" + other.name);
        onTriggerEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other) => heard.Add("TriggerStay:" + other.name);
    protected internal override void OnTriggerExit(Collider other) => heard.Add("TriggerExit:" + other.name);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        heard.Add("CollisionEnter:" + collision.gameObject.name);
        lastCollision = collision;
    }

    protected internal override void OnCollisionStay(Collision collision) => heard.Add("CollisionStay:" + collision.gameObject.name);
    protected internal override void OnCollisionExit(Collision collision) => heard.Add("CollisionExit:" + collision.gameObject.name);

    /// <summary>
    /// Matches the start of an entry, so "TriggerEnter:Box" also counts one for "Box2".
    /// </summary>
    public int Count(string prefix) => heard.Count(h => h.StartsWith(prefix, StringComparison.Ordinal));
}
