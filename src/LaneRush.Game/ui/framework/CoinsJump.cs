namespace LaneRush.Ui.Framework;

/// <summary>Bobs its UI element up and down along a curve of seconds since creation.</summary>
internal sealed class CoinsJump : Behaviour
{
    public AnimationCurve ac = null!;

    private Transform rect = null!;
    private Vector3 pos;
    private float timer;

    protected override void Awake()
    {
        rect = transform;
        pos = rect.localPosition;
    }

    protected override void Update()
    {
        timer += Time.deltaTime;
        rect.localPosition = new Vector3(pos.X, pos.Y + 20f * ac.Evaluate(timer), 0f);
    }
}
