/*
 * Sets up a world and box objects for physics tests; every box carries a ContactLog, which Heard
 * fetches afterwards.
 */
namespace LaneRush.Tests.Platform;

/// <summary>Boxes for physics tests, in a world whose frames are one physics step (0.02 s) long.</summary>
internal static class PhysicsFixture
{
    public static TestWorld World()
    {
        var w = new TestWorld();
        w.Host.FrameTime = 0.02f;
        return w;
    }

    public static GameObject Box(string name, Vector3 position, Vector3 size, BodyKind kind = BodyKind.Static,
        bool trigger = false, int layer = 0)
    {
        var obj = new GameObject(name) { layer = layer };
        obj.transform.position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        // A static box has only its collider. The other kinds get a Rigidbody, kinematic for
        // BodyKind.Kinematic alone.
        if (kind != BodyKind.Static)
            obj.AddComponent<Rigidbody>().isKinematic = kind == BodyKind.Kinematic;
        obj.AddComponent<ContactLog>();
        return obj;
    }

    /// <summary>
    /// Relies on Box having added the log; an object built another way may have none.
    /// </summary>
    public static ContactLog Heard(this GameObject obj) => obj.GetComponent<ContactLog>()!;
}
