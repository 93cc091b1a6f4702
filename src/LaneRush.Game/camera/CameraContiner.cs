/*
 * Each late update puts the object at the car's X and a set distance back along world Z, whatever
 * the car's heading. With no car it drifts along its own forward at 10 units a second.
 */
using LaneRush.App;

namespace LaneRush.Cameras;

/// <summary>Holds a fixed distance behind the car along the road, keeping its own height.</summary>
internal sealed class CameraContiner : Behaviour
{
    public static CameraContiner? Instance { get => RunSingletons.Current.CameraContiner; internal set => RunSingletons.Current.CameraContiner = value; }

    public Transform? car;
    public float distance;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer instance may have taken the slot, so only the current holder clears it.
        if (Instance == this)
            Instance = null;
    }

    protected override void LateUpdate()
    {
        var me = transform;
        if (car != null)
        {
            var c = car.position;
            me.position = new Vector3(c.X, me.position.Y, c.Z - distance);
        }
        else
            me.position += me.forward * (10f * Time.deltaTime);
    }
}
