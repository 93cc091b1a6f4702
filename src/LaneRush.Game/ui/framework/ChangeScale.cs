namespace LaneRush.Ui.Framework;

/// <summary>Pulses its object's scale along a curve of enabled seconds; re-enabling continues where it stopped.</summary>
internal sealed class ChangeScale : Behaviour
{
    public AnimationCurve anic = null!;

    private Vector3 temp;
    private float time;

    protected override void Update()
    {
        time += Time.deltaTime;
        var s = anic.Evaluate(time);
        temp.X = s;
        temp.Y = s;
        transform.localScale = temp;
    }
}
