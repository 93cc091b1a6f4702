namespace LaneRush.Race;

/// <summary>A time-bonus zone: while anything is inside it the clock gains time; it switches off 50 units behind the car.</summary>
public sealed class AddTime : Behaviour
{
    private const float BehindLimit = -50f;

    protected override void Update()
    {
        var car = GameMgr.Instance.lineCarControl;
        if (car != null && transform.position.Z - car.transform.position.Z < BehindLimit)
            gameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) => GameMgr.Instance.addTime = true;

    protected override void OnTriggerExit(Collider other) => GameMgr.Instance.addTime = false;

    // A zone switched off with something still inside hears no exit; the bonus must end with the zone
    protected override void OnDisable() => GameMgr.Instance.addTime = false;
}
