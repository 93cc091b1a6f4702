/*
 * Builds a player car in memory, with no model or sound file behind it, for race tests that need a
 * car to drive. Template makes the root, adds its physics, sound and control components, then
 * hangs named empty nodes below it through Child and stores them in the control's fields. A node
 * therefore has to exist before the field or the child that refers to it.
 */
using LaneRush.Data;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Race;

/// <summary>A player-car template with every part the race loop touches, and nothing to look at.</summary>
internal static class TestCar
{
    public static GameObject Template(bool moto)
    {
        var root = GameObject.CreateTemplate(moto ? "TestMoto" : "TestCar");
        root.tag = "Player";
        root.AddComponent<Rigidbody>().useGravity = false;
        root.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1f, 4f);
        var audio = root.AddComponent<LineCarAudio>();
        audio.source = root.AddComponent<AudioSource>();
        // The sample array is left at its zeros, so the engine clip is present but silent.
        audio.engineClip = new AudioClip("Engine", new float[800], 8000);
        root.AddComponent<PlayShare>().bodyMaterial = new Material("Body", Color.white);
        var car = root.AddComponent<LineCarControl>();
        car.isMoto = moto;
        var body = Child(root, "Body");
        car.Body = body;
        Child(body.gameObject, "CarLight");
        Child(root, "Light");
        car.cameraFollow1 = Child(root, "CameraFollow1", new Vector3(0, 2, -6));
        car.cameraFollow2 = Child(root, "CameraFollow2", new Vector3(0, 1.2f, 0.3f));
        car.cameraFollow3 = Child(root, "CameraFollow3", new Vector3(0, 3, -9));
        car.cameraContnier = Child(root, "CameraContainer", new Vector3(0, 2, -6));
        // The camera hangs below its container at local zero, so moving the container carries the
        // camera along.
        car.cameraTransform = Child(car.cameraContnier.gameObject, "Camera");
        car.backCamera = Child(root, "BackCamera").gameObject;
        car.flame = Child(body.gameObject, "Flame").gameObject;
        car.star = new[] { Child(body.gameObject, "Star0").gameObject, Child(body.gameObject, "Star1").gameObject };
        return root;
    }

    /// <summary>
    /// The parent goes into the constructor, which makes the position assigned next relative to
    /// that parent.
    /// </summary>
    private static Transform Child(GameObject parent, string name, Vector3 position = default)
    {
        var go = new GameObject(name, parent.transform);
        go.transform.localPosition = position;
        return go.transform;
    }
}
