namespace LaneRush.Race.Triggers;

/// <summary>A stopwatch label: minutes, seconds and hundredths since it started.</summary>
internal sealed class Timer : Behaviour
{
    public Text? timerLabel;
    public float timecount;
    public float time;
    public float starttime;
    public int fraction;
    public int minutes;
    public int seconds;
    private int shown = -1;

    protected override void Start() => starttime = Time.time;

    protected override void Update()
    {
        timecount = Time.time - starttime;
        minutes = (int)MathF.Floor(timecount / 60f);
        seconds = (int)MathF.Floor(timecount % 60f);
        fraction = (int)MathF.Floor(timecount * 100f % 100f);
        // The label is rewritten only when one of the three numbers changed
        var key = (minutes * 60 + seconds) * 100 + fraction;
        if (key == shown || timerLabel == null)
            return;
        shown = key;
        timerLabel.text = string.Format("{0:00} : {1:00} : {2:00}", minutes, seconds, fraction);
    }
}
